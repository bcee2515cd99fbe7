namespace Velquist.Game.Scenes.Auditorium.Layout;

/// <summary>
/// The dark before the fuse box is mended: a wash that thins from the projector towards the door. It is one strip of
/// triangles rather than a picture, because a picture as wide as the view is drawn in dozens of pieces.
/// </summary>
public static class BoothGloom
{
    /// <summary>Above the booth and below the walls' own shading.</summary>
    private const int ORDER = HallOrder.BOOTH + 2250;

    /// <summary>The shades from left to right; beyond the first and last they stay as they are.</summary>
    private const float FIRST_SHADE = -4820;
    private const float LAST_SHADE = -3590;

    private static readonly Rect area = Rect.Between(new(-4846, 3196), new(-3564, 3592));

    private static readonly (float Share, Color Color)[] shades =
    [
        (0, Color.Hex("#0c1430").WithAlpha(0.56f)),
        (0.62f, Color.Hex("#0c1430").WithAlpha(0.46f)),
        (0.78f, Color.Hex("#101a38").WithAlpha(0.14f)),
        (0.9f, Color.Hex("#1a1230").WithAlpha(0.16f)),
        (1, Color.Hex("#0c1430").WithAlpha(0.3f)),
    ];

    public static MeshRenderer Add(Node booth)
    {
        // A strip of columns from the left, two vertices to a column.
        (float X, Color Color)[] columns =
        [
            (area.Min.X, shades[0].Color),
            .. shades.Select(shade => (float.Lerp(FIRST_SHADE, LAST_SHADE, shade.Share), shade.Color)),
            (area.Max.X, shades[^1].Color),
        ];
        return booth.Add("Gloom").Attach(new MeshRenderer
        {
            Vertices = [.. columns.SelectMany(column => new[] { new Vector2(column.X, area.Min.Y), new Vector2(column.X, area.Max.Y) })],
            Colors = [.. columns.SelectMany(column => new[] { column.Color, column.Color })],
            SortingOrder = ORDER,
        });
    }
}
