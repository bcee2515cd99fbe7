using SkiaSharp;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>
/// The solid blocks of the tiles that show part of one picture, gathered so that many boxes can be tested quickly.
/// </summary>
internal sealed class SolidMap
{
    private readonly List<Blocks> masks = [];
    private SKRectI cells;

    /// <summary>False if that part of the picture is nowhere solid.</summary>
    public bool Read(TileCache tiles, Picture picture, TileGrid grid, SKRect area)
    {
        masks.Clear();
        cells = area.IntersectsWith(grid.Ink) ? grid.Cover(area) : default;
        var any = false;
        for (var row = cells.Top; row < cells.Bottom; row++)
        {
            for (var column = cells.Left; column < cells.Right; column++)
            {
                masks.Add(tiles.SolidBlocks(picture, grid, column, row));
                any |= !masks[^1].IsEmpty;
            }
        }

        return any;
    }

    /// <summary>Whether the box between two corners, in texels, is solid throughout.</summary>
    public bool Covers(Vector2 min, Vector2 max)
    {
        var origin = new Vector2(cells.Left, cells.Top) * Tile.SIZE;
        var (first, last) = ((min - origin) / Blocks.SIZE, (max - origin) / Blocks.SIZE);
        if (first.X < 0 || first.Y < 0 || last.X >= cells.Width * Blocks.ACROSS || last.Y >= cells.Height * Blocks.ACROSS)
        {
            return false;
        }

        for (var y = (int)first.Y; y <= (int)last.Y; y++)
        {
            for (var x = (int)first.X; x <= (int)last.X; x++)
            {
                if (!masks[(y / Blocks.ACROSS * cells.Width) + (x / Blocks.ACROSS)].Has(x % Blocks.ACROSS, y % Blocks.ACROSS))
                {
                    return false;
                }
            }
        }

        return true;
    }
}
