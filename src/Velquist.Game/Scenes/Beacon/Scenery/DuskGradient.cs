namespace Velquist.Game.Scenes.Beacon.Scenery;

/// <summary>
/// The dusk sky: night above fading down into the glow of the horizon. It is one band of triangles rather than a picture,
/// because a picture this large is drawn in dozens of pieces, and the sky is in nearly every view.
/// </summary>
public static class DuskGradient
{
    private const float LEFT = -2300;
    private const float RIGHT = 2300;

    /// <summary>The heights at which the shades are pure, in the art's units with its origin on the horizon.</summary>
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

    public static MeshRenderer Build(int order)
    {
        // A strip of rows from the bottom up, two vertices to a row.
        (float Y, Color Color)[] rows =
        [
            (BOTTOM, shades[^1].Color),
            .. shades.Reverse().Select(shade => (HeightOf(shade.Share), shade.Color)),
        ];
        var firstOpaque = shades.First(shade => shade.Color.A >= 1).Share;
        return new MeshRenderer
        {
            Vertices = [.. rows.SelectMany(row => new[] { new Vector2(LEFT, row.Y), new Vector2(RIGHT, row.Y) })],
            Colors = [.. rows.SelectMany(row => new[] { row.Color, row.Color })],
            Solid = Rect.Between(new(LEFT, BOTTOM), new(RIGHT, HeightOf(firstOpaque))),
            SortingOrder = order,
        };

        static float HeightOf(float share) => float.Lerp(TOP, HORIZON_GLOW, share);
    }
}
