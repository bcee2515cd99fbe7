namespace Velquist.Game.Scenes.Beacon.Scenery;

/// <summary>The dusk sky: night above fading down into the glow of the horizon, in the art's units with its origin on the horizon.</summary>
public static class DuskGradient
{
    /// <summary>Where the sky is painted.</summary>
    public static readonly Rect Area = Rect.Between(new(-2300, BOTTOM), new(2300, TOP));

    /// <summary>The heights at which the shades are pure.</summary>
    private const float TOP = 1750;
    private const float HORIZON_GLOW = -100;
    private const float BOTTOM = -900;

    /// <summary>From the top down; below the last, the glow stays as it is.</summary>
    private static readonly (float Share, Color Color)[] shades =
    [
        (0, Color.Hex("#0d0a26").WithAlpha(0)),
        (0.16f, Color.Hex("#150f30").WithAlpha(0.42f)),
        (0.32f, Color.Hex("#241645").WithAlpha(0.74f)),
        (0.47f, Color.Hex("#4a2156").WithAlpha(0.95f)),
        (0.6f, Color.Hex("#7c2f5c")),
        (0.72f, Color.Hex("#b8465c")),
        (0.83f, Color.Hex("#ee7655")),
        (0.92f, Color.Hex("#ffa863")),
        (1, Color.Hex("#ffc57e")),
    ];

    /// <summary>Below this height the sky is opaque.</summary>
    public static float OpaqueBelow => HeightOf(shades.First(shade => shade.Color.A >= 1).Share);

    /// <summary>The sky's colour at that height, as the gradient's stops would blend it.</summary>
    public static Color At(float y)
    {
        var share = (TOP - y) / (TOP - HORIZON_GLOW);
        if (share <= 0)
        {
            return shades[0].Color;
        }

        for (var stop = 1; stop < shades.Length; stop++)
        {
            if (share <= shades[stop].Share)
            {
                var (above, below) = (shades[stop - 1], shades[stop]);
                return SkyShading.Mix(above.Color, below.Color, (share - above.Share) / (below.Share - above.Share));
            }
        }

        return shades[^1].Color;
    }

    private static float HeightOf(float share) => float.Lerp(TOP, HORIZON_GLOW, share);
}
