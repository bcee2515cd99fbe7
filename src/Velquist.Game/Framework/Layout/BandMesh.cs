namespace Velquist.Game.Framework.Layout;

/// <summary>
/// One cinematic band as a single mesh: as a picture it was a draw for each of its tiles, seven or eight across the screen.
/// </summary>
/// <remarks>
/// Solid black and a little wider than the screen, so that no corner of the scene shows past its ends as it slides in or
/// out. A faint cyan line runs along its inner edge.
/// </remarks>
internal static class BandMesh
{
    /// <summary>How far the band reaches in from its node towards the middle of the screen.</summary>
    public const float REACH = -INNER_EDGE;

    private const float OUTER_EDGE = 0.6f;
    private const float INNER_EDGE = -0.5f;

    /// <summary>Past either side of the screen, so that an edge pixel never shows the scene beside the band.</summary>
    private const float END = (Overlay.PIXEL * Screen.WIDTH / 2) + (4 * Overlay.PIXEL);

    private const float LINE_CENTRE = -0.494f;
    private const float LINE_WIDTH = 0.014f;
    private const float LINE_ALPHA = 0.16f;

    private static readonly Color LineColor = Color.Hex("#5fe9ff").WithAlpha(LINE_ALPHA);

    public static MeshRenderer Build(int order)
    {
        var (lineTop, lineBottom) = (LINE_CENTRE + (LINE_WIDTH / 2), LINE_CENTRE - (LINE_WIDTH / 2));
        return new MeshRenderer
        {
            Vertices =
            [
                new(-END, INNER_EDGE), new(END, INNER_EDGE), new(END, OUTER_EDGE), new(-END, OUTER_EDGE),
                new(-END, lineBottom), new(END, lineBottom), new(END, lineTop), new(-END, lineTop),
            ],
            Colors = [.. Enumerable.Repeat(Color.Black, 4), .. Enumerable.Repeat(LineColor, 4)],

            // The body, then the line over it, in the same call.
            Triangles = [0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7],
            Solid = Rect.Between(new(-END, INNER_EDGE), new(END, OUTER_EDGE)),
            SortingOrder = order,
        };
    }
}
