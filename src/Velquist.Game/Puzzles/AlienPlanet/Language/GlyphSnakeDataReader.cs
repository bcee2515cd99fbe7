/*
 * Turns the bundle's GlyphSnakes.xml into one GlyphSnake for each child of its root, in document
 * order. Read takes the text of each child's first Map, and Parse has ReadMapStructure cut it into
 * cells before the GlyphSnake constructor walks the stroke from the start cell.
 */
using System.Xml.Linq;

namespace Velquist.Game.Puzzles.AlienPlanet.Language;

/// <summary>Reads the snakes' maps.</summary>
public static class GlyphSnakeDataReader
{
    private const StringSplitOptions TIDY = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static List<GlyphSnake> Read(AssetBundle? assetBundle)
    {
        var root = assetBundle?.Find("GlyphSnakes.xml", XElement.Load)
            ?? throw new FileNotFoundException("The snakes are missing.");
        return [.. root.Elements().Select(snake => Parse(snake.Elements("Map").First().Value))];
    }

    public static GlyphSnake Parse(string mapTxt)
    {
        ReadMapStructure(mapTxt, out var map, out var startX, out var startY);
        return new(map, startX, startY);
    }

    /// <summary>Splits a map into cells and takes the S off the one where it starts; with no S, the start is (-1, -1).</summary>
    public static void ReadMapStructure(string mapTxt, out string[,] map, out int startX, out int startY)
    {
        map = new string[GlyphSnake.MAP_SIZE, GlyphSnake.MAP_SIZE];
        (startX, startY) = (-1, -1);
        foreach (var (y, row) in mapTxt.Split(['\r', '\n', '\t'], TIDY).Index())
        {
            // Blanks and bars both part cells and empty entries are dropped, so a cell that the
            // stroke misses still needs some mark, or those after it slide left. A sixth cell or
            // row runs past the array and throws.
            foreach (var (x, cell) in row.Split(['|', ' '], TIDY).Index())
            {
                map[x, y] = cell;
                if (cell.StartsWith('S'))
                {
                    (map[x, y], startX, startY) = (cell[1..], x, y);
                }
            }
        }
    }
}
