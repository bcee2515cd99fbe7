namespace Velquist.Game.Framework.Layout;

/// <summary>
/// One cinematic band as a single mesh: as a picture it was a draw for each of its tiles, seven or eight across the screen.
/// </summary>
/// <remarks>
/// The leading end of a band 6000 units long, centred on the node: the rest never comes into view. It is solid black to its
/// very end, which stands just past the edge of the screen when the band is in, so no corner of the scene shows through; on
/// the way in and out its end is cut at a slant like the corners of the consoles. A faint cyan line runs along its inner edge.
/// </remarks>
internal static class BandMesh
{
    private const float START = 2978;
    private const float END = 3001.6f;
    private const float CUT_START = 3001.2f;
    private const float OUTER_EDGE = 0.6f;
    private const float INNER_EDGE = -0.5f;
    private const float CUT_HEIGHT = 0.4f;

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
                new(START, OUTER_EDGE), new(END, OUTER_EDGE), new(END, INNER_EDGE + CUT_HEIGHT),
                new(CUT_START, INNER_EDGE), new(START, INNER_EDGE),
                new(START, lineTop), new(CUT_START, lineTop), new(CUT_START, lineBottom), new(START, lineBottom),
            ],
            Colors = [.. Enumerable.Repeat(Color.Black, 5), .. Enumerable.Repeat(LineColor, 4)],

            // The body as a fan from its outer corner, then the line over it, in the same call.
            Triangles = [0, 1, 2, 0, 2, 3, 0, 3, 4, 5, 6, 7, 5, 7, 8],
            Solid = Rect.Between(new(START, INNER_EDGE), new(CUT_START, OUTER_EDGE)),
            SortingOrder = order,
        };
    }
}
