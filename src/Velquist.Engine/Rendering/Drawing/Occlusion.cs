using SkiaSharp;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>Tracks, from front to back, which part of a view solid pictures have not yet hidden.</summary>
internal sealed class Occlusion
{
    private const int COLUMNS = 16;
    private const int ROWS = 9;

    private readonly List<SKRect> openCells = [];

    /// <summary>The box around what can still be seen.</summary>
    public SKRect Open { get; private set; }

    public void Reset(SKRect view)
    {
        Open = view;
        openCells.Clear();
        var size = new SKSize(MathF.Ceiling(view.Width / COLUMNS), MathF.Ceiling(view.Height / ROWS));
        for (var i = 0; i < COLUMNS * ROWS; i++)
        {
            var corner = view.Location + new SKPoint(i % COLUMNS * size.Width, i / COLUMNS * size.Height);
            if (view.Contains(corner))
            {
                openCells.Add(SKRect.Intersect(SKRect.Create(corner, size), view));
            }
        }
    }

    public void Hide(TileCache tiles, Picture picture, in Placement placement)
    {
        // Only a whole tile is ever solid, so a smaller picture hides nothing.
        var grid = placement.Grid;
        if (Math.Min(grid.Ink.Width, grid.Ink.Height) * grid.Density < Tile.SIZE)
        {
            return;
        }

        var toPicture = (placement.ToScreen * Projection.FlipY).Inverse;
        SKRect? open = null;
        for (var i = openCells.Count - 1; i >= 0; i--)
        {
            var cell = openCells[i];
            if (placement.View.Contains(cell) && tiles.IsSolid(picture, grid, toPicture.Apply(cell)))
            {
                openCells.RemoveAt(i);
            }
            else
            {
                open = SKRect.Union(open ?? cell, cell);
            }
        }

        Open = open ?? SKRect.Empty;
    }
}
