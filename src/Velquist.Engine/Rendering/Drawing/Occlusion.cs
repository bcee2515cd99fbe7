using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>Records, cell by cell, the nearest solid picture in a view, so that nothing is painted underneath it.</summary>
internal sealed class Occlusion
{
    private const int COLUMNS = 48;
    private const int ROWS = 27;
    private const int FEWEST_CELLS_ACROSS = 3;
    private const int NOTHING = -1;

    /// <summary>Fewer hidden cells than this between two open ones are painted over rather than stepped round.</summary>
    private const int NARROWEST_GAP = 3;

    /// <summary>For each cell, the place in the drawing order of the picture that covers it.</summary>
    private readonly int[] coveredBy = new int[COLUMNS * ROWS];
    private readonly SolidMap solid = new();
    private readonly List<SKRect> openings = [];

    /// <summary>The runs of open cells in the row being looked at: first column and the one past the last.</summary>
    private readonly List<(int First, int End)> runs = [];

    /// <summary>The rectangles that may still grow downwards: their columns and their first row.</summary>
    private readonly List<(int First, int End, int TopRow)> growing = [];
    private SKRect view;
    private SKSize cell;

    /// <summary>The place in the drawing order that questions are asked about.</summary>
    public int Depth { get; set; }

    public void Reset(SKRect area)
    {
        view = area;
        cell = new SKSize(area.Width / COLUMNS, area.Height / ROWS);
        Array.Fill(coveredBy, NOTHING);
    }

    /// <summary>Marks what the picture at <see cref="Depth"/> hides. Pictures must come from front to back.</summary>
    public void Hide(TileCache tiles, Picture picture, in Placement placement)
    {
        var toScreen = placement.ToScreen * Projection.FlipY;
        var area = SKRect.Intersect(toScreen.Apply(placement.Grid.Ink), placement.View);
        var cells = CellsUnder(area);
        if (Math.Min(cells.Width, cells.Height) < FEWEST_CELLS_ACROSS
            || !solid.Read(tiles, picture, placement.Grid, toScreen.Inverse.Apply(area)))
        {
            return;
        }

        // Every cell maps to a box of the same size, so only its corner need be carried across.
        var toTexels = placement.Grid.ToTexels * toScreen.Inverse;
        var box = (toTexels with { X = 0, Y = 0 }).Apply(SKRect.Create(cell));
        var isClipped = placement.View != view;
        for (var row = cells.Top; row < cells.Bottom; row++)
        {
            for (var column = cells.Left; column < cells.Right; column++)
            {
                ref var cover = ref coveredBy[(row * COLUMNS) + column];
                if (cover == NOTHING && Box(column, row) is var square && (!isClipped || placement.View.Contains(square)))
                {
                    var corner = toTexels.Apply(square.Left, square.Top);
                    cover = solid.Covers(corner + new Vector2(box.Left, box.Top), corner + new Vector2(box.Right, box.Bottom))
                        ? Depth
                        : NOTHING;
                }
            }
        }
    }

    /// <summary>Marks a part of the screen that is painted solid at <see cref="Depth"/>.</summary>
    public void Hide(SKRect area)
    {
        for (var index = 0; index < coveredBy.Length; index++)
        {
            if (coveredBy[index] == NOTHING && (area == view || area.Contains(Box(index % COLUMNS, index / COLUMNS))))
            {
                coveredBy[index] = Depth;
            }
        }
    }

    /// <summary>Whether anything drawn in that part of the screen at <see cref="Depth"/> would be seen.</summary>
    public bool Shows(SKRect area)
    {
        var cells = CellsUnder(area);
        for (var row = cells.Top; row < cells.Bottom; row++)
        {
            if (RowOf(cells, row).ContainsAnyInRange(NOTHING, Depth))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether every part of that area of the screen, which must lie in the view, would be seen at <see cref="Depth"/>.</summary>
    public bool ShowsAll(SKRect area)
    {
        if (!view.Contains(area))
        {
            return false;
        }

        var cells = CellsUnder(area);
        for (var row = cells.Top; row < cells.Bottom; row++)
        {
            if (RowOf(cells, row).ContainsAnyExceptInRange(NOTHING, Depth))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The box around all that can be seen at <see cref="Depth"/>.</summary>
    public SKRect OpenArea()
    {
        SKRect? open = null;
        for (var row = 0; row < ROWS; row++)
        {
            var line = RowOf(SKRectI.Create(COLUMNS, ROWS), row);
            if (line.IndexOfAnyInRange(NOTHING, Depth) is var first and >= 0)
            {
                var span = SKRect.Union(Box(first, row), Box(line.LastIndexOfAnyInRange(NOTHING, Depth), row));
                open = SKRect.Union(open ?? span, span);
            }
        }

        return open is { } found ? SKRect.Intersect(SKRectI.Ceiling(found, outwards: true), view) : SKRect.Empty;
    }

    /// <summary>
    /// Upright rectangles that between them cover, each pixel once, what can be seen of the area at <see cref="Depth"/>.
    /// A rectangle grows downwards for as long as the open cells below fit inside it, and painting the hidden ones with
    /// them costs less than another draw would. Valid until the next call.
    /// </summary>
    public ReadOnlySpan<SKRect> Openings(SKRect area)
    {
        openings.Clear();
        growing.Clear();
        var cells = CellsUnder(area);
        var mostWaste = (int)(Tile.DRAW_CALL_PIXELS / (cell.Width * cell.Height));
        for (var row = cells.Top; row <= cells.Bottom; row++)
        {
            ReadRuns(row, cells);
            var claimed = 0UL;
            for (var index = growing.Count - 1; index >= 0; index--)
            {
                var (first, end, top) = growing[index];
                var (fits, open, taken) = (true, 0, 0UL);
                for (var run = 0; run < runs.Count; run++)
                {
                    if (runs[run].First < end && runs[run].End > first)
                    {
                        fits &= runs[run].First >= first && runs[run].End <= end;
                        open += runs[run].End - runs[run].First;
                        taken |= 1UL << run;
                    }
                }

                if (fits && open > 0 && end - first - open <= mostWaste)
                {
                    claimed |= taken;
                    continue;
                }

                openings.Add(SKRect.Intersect(SKRect.Union(Box(first, top), Box(end - 1, row - 1)), area));
                growing.RemoveAt(index);
            }

            for (var run = 0; run < runs.Count; run++)
            {
                if ((claimed & (1UL << run)) == 0)
                {
                    growing.Add((runs[run].First, runs[run].End, row));
                }
            }
        }

        return CollectionsMarshal.AsSpan(openings);
    }

    /// <summary>The runs of open cells in a row of the box, passing over gaps too narrow to be worth a draw of their own.</summary>
    private void ReadRuns(int row, SKRectI cells)
    {
        runs.Clear();
        for (var column = cells.Left; row < cells.Bottom && column < cells.Right;)
        {
            var first = Cells(row, column, cells.Right).IndexOfAnyInRange(NOTHING, Depth);
            if (first < 0)
            {
                return;
            }

            var end = column + first;
            while (true)
            {
                var length = Cells(row, end, cells.Right).IndexOfAnyExceptInRange(NOTHING, Depth);
                end = length < 0 ? cells.Right : end + length;
                var gap = Cells(row, end, cells.Right).IndexOfAnyInRange(NOTHING, Depth);
                if (gap is < 0 or > NARROWEST_GAP)
                {
                    break;
                }

                end += gap;
            }

            runs.Add((column + first, end));
            column = end;
        }
    }

    private ReadOnlySpan<int> Cells(int row, int first, int end) => coveredBy.AsSpan((row * COLUMNS) + first, end - first);

    private ReadOnlySpan<int> RowOf(SKRectI cells, int row) => coveredBy.AsSpan((row * COLUMNS) + cells.Left, cells.Width);

    private SKRect Box(int column, int row) =>
        SKRect.Create(view.Left + (column * cell.Width), view.Top + (row * cell.Height), cell.Width, cell.Height);

    private SKRectI CellsUnder(SKRect area) => new(
        (int)Math.Clamp((area.Left - view.Left) / cell.Width, 0, COLUMNS),
        (int)Math.Clamp((area.Top - view.Top) / cell.Height, 0, ROWS),
        (int)Math.Clamp(MathF.Ceiling((area.Right - view.Left) / cell.Width), 0, COLUMNS),
        (int)Math.Clamp(MathF.Ceiling((area.Bottom - view.Top) / cell.Height), 0, ROWS));
}
