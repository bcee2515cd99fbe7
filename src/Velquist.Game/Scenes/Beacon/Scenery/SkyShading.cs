namespace Velquist.Game.Scenes.Beacon.Scenery;

/// <summary>Colour sums done as a mesh's corners are blended: weighted by opacity.</summary>
public static class SkyShading
{
    /// <summary>From one colour to the other, as a triangle shades between two corners.</summary>
    public static Color Mix(Color from, Color to, float share)
    {
        var mixed = Color.Lerp(Premultiplied(from), Premultiplied(to), share);
        return Straight(mixed);
    }

    /// <summary>One colour laid over another.</summary>
    public static Color Over(Color top, Color below) => Straight(Premultiplied(top) + (Premultiplied(below) * (1 - top.A)));

    private static Color Premultiplied(Color color) => new(color.R * color.A, color.G * color.A, color.B * color.A, color.A);

    private static Color Straight(Color color) =>
        color.A <= 0 ? Color.Clear : new(color.R / color.A, color.G / color.A, color.B / color.A, color.A);
}
