namespace Velquist.Game.Scenes.Beacon.Scenery;

/// <summary>
/// The haze around the setting sun, in rings of triangles rather than in the sun's picture: so large and faint a picture is
/// drawn in dozens of pieces, and the sun is in nearly every view. It shines as brightly as the sun's disc does.
/// </summary>
public sealed class SunGlow : Component, ILateFrameHook
{
    private const int SEGMENTS = 72;

    /// <summary>
    /// Triangles blend their corners' colours weighted by opacity, where a gradient does not, so between its stops rings
    /// are added whose colours keep to the gradient's.
    /// </summary>
    private const int RINGS_BETWEEN_STOPS = 4;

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
        List<Vector2> vertices = [];
        List<Color> colors = [];
        List<int> triangles = [];
        foreach (var (radii, stops) in hazes)
        {
            (float Share, Color Color)[] shades =
            [
                stops[0],
                .. stops.Zip(stops.Skip(1)).SelectMany(pair => Enumerable.Range(1, RINGS_BETWEEN_STOPS).Select(ring =>
                {
                    var along = ring / (float)RINGS_BETWEEN_STOPS;
                    return (float.Lerp(pair.First.Share, pair.Second.Share, along),
                        Color.Lerp(pair.First.Color, pair.Second.Color, along));
                })),
            ];
            var centre = vertices.Count;
            vertices.Add(Vector2.Zero);
            colors.Add(shades[0].Color);
            foreach (var (share, color) in shades)
            {
                for (var segment = 0; segment < SEGMENTS; segment++)
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * segment / SEGMENTS);
                    vertices.Add(radii * share * new Vector2(cos, sin));
                    colors.Add(color);
                }
            }

            for (var segment = 0; segment < SEGMENTS; segment++)
            {
                triangles.AddRange([centre, Ring(0, segment), Ring(0, segment + 1)]);
                for (var ring = 1; ring < shades.Length; ring++)
                {
                    var (inner, innerNext) = (Ring(ring - 1, segment), Ring(ring - 1, segment + 1));
                    var (outer, outerNext) = (Ring(ring, segment), Ring(ring, segment + 1));
                    triangles.AddRange([inner, outer, innerNext, innerNext, outer, outerNext]);
                }
            }

            int Ring(int ring, int segment) => centre + 1 + (ring * SEGMENTS) + (segment % SEGMENTS);
        }

        return new MeshRenderer { Vertices = [.. vertices], Colors = [.. colors], Triangles = [.. triangles], SortingOrder = order };
    }
}
