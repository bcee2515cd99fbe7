using SkiaSharp;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>Records, cell by cell, the nearest solid picture in a view, so that nothing is painted underneath it.</summary>
internal sealed class Occlusion
{
    private const int COLUMNS = 48;
    private const int ROWS = 27;
    private const int FEWEST_CELLS_ACROSS = 3;
    private const int NOTHING = -1;

    /// <summary>For each cell, the place in the drawing order of the picture that covers it.</summary>
    private readonly int[] coveredBy = new int[COLUMNS * ROWS];
    private readonly SolidMap solid = new();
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

    private ReadOnlySpan<int> RowOf(SKRectI cells, int row) => coveredBy.AsSpan((row * COLUMNS) + cells.Left, cells.Width);

    private SKRect Box(int column, int row) =>
        SKRect.Create(view.Left + (column * cell.Width), view.Top + (row * cell.Height), cell.Width, cell.Height);

    private SKRectI CellsUnder(SKRect area) => new(
        (int)Math.Clamp((area.Left - view.Left) / cell.Width, 0, COLUMNS),
        (int)Math.Clamp((area.Top - view.Top) / cell.Height, 0, ROWS),
        (int)Math.Clamp(MathF.Ceiling((area.Right - view.Left) / cell.Width), 0, COLUMNS),
        (int)Math.Clamp(MathF.Ceiling((area.Bottom - view.Top) / cell.Height), 0, ROWS));
}
