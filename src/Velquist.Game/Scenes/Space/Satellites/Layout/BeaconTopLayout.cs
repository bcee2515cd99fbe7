using Velquist.Game.Scenes.Room.Protagonist.Layout;
using Velquist.Game.Scenes.Space.Satellites.Scenery;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Space.Satellites.Layout;

/// <summary>
/// The android on the walkway at the beacon's top, seen only as the flight in comes down to it. The lamp stands on its
/// left, the side it faces, and lights that side in cyan; the rest of it is in the night's shade.
/// </summary>
internal static class BeaconTopLayout
{
    /// <summary>Its height on the walkway: large beside the lamp, so that the close view reads it.</summary>
    private const float ANDROID_SCALE = 0.02f;

    /// <summary>Over the lamp's glow, so that the flash does not wash it out.</summary>
    private const int ANDROID_ORDER = 20;

    /// <summary>Above all of the android's own pieces (it draws at 70 to 105 from its order), so the bands make one run.</summary>
    private const int BAND_ORDER = ANDROID_ORDER + 106;

    /// <summary>How deep the shade reaches into each piece from the side away from the lamp, and how dark it is.</summary>
    private const float SHADE_DEPTH = 0.4f;
    private const float SHADE_ALPHA = 0.45f;

    /// <summary>The walkway's cyan under the lamp's steady glow: the art already has it faintly.</summary>
    private const float WALKWAY_STEADY = 0.5f;

    /// <summary>Where its feet stand, on the walkway.</summary>
    private static readonly Vector2 WALKWAY = new(21, 69);

    /// <summary>Starlight and the far sun's glow: cool, and dim enough for the lamp's cyan to read on it.</summary>
    private static readonly Color NIGHT_SHADE = Color.Hex("#959bc4");

    private static readonly Color SHADE = Color.Hex("#140a26").WithAlpha(SHADE_ALPHA);

    /// <summary>The limbs on its far side stand in the body's shadow.</summary>
    private static readonly Color FAR_SHADE = Color.Hex("#686c9a");

    /// <summary>
    /// The pieces whose lamp-facing edge catches the light, with how deep the band reaches into each and how bright it is.
    /// The far limbs are left out: the near ones cover their front edges. Each band is the piece's own picture, so it
    /// keeps to its outline and moves with it.
    /// </summary>
    private static readonly (string Part, float Depth, float Steady)[] LIT_EDGES =
    [
        ("Cranium", 0.25f, 0.6f), ("Jaw", 0.35f, 0.6f), ("Chest", 0.4f, 0.8f),
        ("Pelvis", 0.45f, 0.7f), ("RightArm", 0.45f, 0.75f), ("RightLowerArm", 0.45f, 0.75f),
        ("RightLeg", 0.45f, 0.8f), ("RightLowerLeg", 0.45f, 0.75f), ("RightFoot3", 0.45f, 0.6f),
    ];

    /// <summary>It watches the lamp that it has just set signalling.</summary>
    /// <param name="beacon">The beacon's art, whose walkway the lamp lights while the android stands on it.</param>
    public static Node AddAndroid(Node earth, Node beacon, LightTexture flash)
    {
        var android = AndroidLayout.Build(earth, withBack: false, withFront: false, ANDROID_ORDER);
        android.ScaleTo(ANDROID_SCALE);
        android.Face(false);
        android.SetLocalPosition(WALKWAY);
        var side = android.side.Node;
        foreach (var picture in side.AllBelow<PictureRenderer>().Where(picture => picture.Blend == Blend.Normal))
        {
            picture.Tint = IsFarLimb(picture.Node, side) ? FAR_SHADE : NIGHT_SHADE;
        }

        var walkway = beacon.Art("Spill");
        walkway.Enabled = false;
        var pieces = LIT_EDGES.Select(edge => (Part: side.Descendant(edge.Part), edge.Depth, edge.Steady)).ToArray();
        Array.ForEach(pieces, piece => AddShade(piece.Part));
        android.Node.Attach(new Lamplight
        {
            flash = flash,
            lit = [(walkway, WALKWAY_STEADY), .. pieces.Select(piece => (AddBand(piece.Part, piece.Depth), piece.Steady))],
            walkway = walkway,
        });
        android.Node.Active = false;
        return android.Node;
    }

    /// <summary>
    /// A copy of the piece's picture, added in cyan over the part of it that faces the lamp. The art faces +x, and the
    /// mirrored android faces the lamp, so that is the piece's right-hand edge in its own units.
    /// </summary>
    private static PictureRenderer AddBand(Node part, float depth) =>
        Overlay(part, "Lamplight", Blend.Additive, LightLayout.POWER, 1 - depth, 1);

    /// <summary>The other side of the piece, away from the lamp, in the night's shadow.</summary>
    private static void AddShade(Node part) => Overlay(part, "Shade", Blend.Normal, SHADE, 0, SHADE_DEPTH);

    /// <summary>A copy of the piece's picture over a slice of it, from one share of its width to another.</summary>
    private static PictureRenderer Overlay(Node part, string name, Blend blend, Color color, float from, float to)
    {
        var picture = part.Art();
        var bounds = picture.Bounds;
        var overlay = part.Add(name).Show(picture.Picture, BAND_ORDER, blend: blend);
        overlay.Color = color;
        overlay.Clip = new(bounds.X + (bounds.Width * from), bounds.Y, bounds.Width * (to - from), bounds.Height);
        return overlay;
    }

    private static bool IsFarLimb(Node part, Node side)
    {
        for (var node = part; node != side && node is not null; node = node.Parent)
        {
            if (node.Name is "LeftShoulder" or "LeftLeg")
            {
                return true;
            }
        }

        return false;
    }
}
