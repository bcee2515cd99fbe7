using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Beacon.Scenery;

/// <summary>
/// The haze around the setting sun, in rings of triangles rather than in the sun's picture: so large and faint a picture is
/// drawn in dozens of pieces, and the sun is in nearly every view. It shines as brightly as the sun's disc does.
/// </summary>
public sealed class SunGlow : Component, ILateFrameHook
{
    /// <summary>Nothing of the haze shows below this height, in the art's units with the sun's centre at the origin.</summary>
    private const float CUT_OFF_BELOW = -200;
    private const float REACH = 1700;

    /// <summary>Each haze from its pure centre outwards, with its size; the colours stay as they are inside the first ring.</summary>
    private static readonly (Vector2 Radii, (float Share, Color Color)[] Shades)[] hazes =
    [
        (new(1340, 960),
        [
            (0.3f, Color.Hex("#ffb870").WithAlpha(0.72f)), (0.51f, Color.Hex("#ff9462").WithAlpha(0.34f)),
            (0.76f, Color.Hex("#f0645c").WithAlpha(0.11f)), (1, Color.Hex("#d84c64").WithAlpha(0)),
        ]),
        (new(600, 600),
        [
            (0.8f, Color.Hex("#ffe2a4").WithAlpha(0.75f)), (0.88f, Color.Hex("#ffc885").WithAlpha(0.25f)),
            (1, Color.Hex("#ffb070").WithAlpha(0)),
        ]),
    ];

    public required PictureRenderer disc;
    public required MeshRenderer haze;

    /// <summary>A haze for the disc, under <paramref name="node"/>, which must be drawn before the disc.</summary>
    public static SunGlow Build(Node node, PictureRenderer disc, int order)
    {
        var clipped = node.Add("Haze");
        clipped.Attach(new RenderGroup { Clip = Rect.Between(new(-REACH, CUT_OFF_BELOW), new(REACH, REACH)) });
        return node.Attach(new SunGlow { disc = disc, haze = clipped.Attach(Rings(order)) });
    }

    public void OnLateFrame() => (haze.Color, haze.Intensity) = (disc.Color, disc.Intensity);

    private static MeshRenderer Rings(int order)
    {
        var mesh = new RadialMesh();
        foreach (var (radii, stops) in hazes)
        {
            mesh.Rings(radii, stops);
        }

        return mesh.Build(order);
    }
}
