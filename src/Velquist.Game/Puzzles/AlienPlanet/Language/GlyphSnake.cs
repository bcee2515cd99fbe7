using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Puzzles.AlienPlanet.Language;

/// <summary>A glyph cut into a chain of pieces, which is dragged by either end until it has the glyph's shape again.</summary>
public sealed class GlyphSnake
{
    public const int MAP_SIZE = 5;

    /// <summary>The glyph's stroke, cell by cell. Rows count down from the top.</summary>
    public readonly List<GridPoint> finalPoints = [];

    /// <summary>The pieces, head first.</summary>
    public readonly List<Glyph> glyphs = [];

    /// <param name="map">By column and row, a letter for each visit: where the stroke goes next. It is used up.</param>
    /// <param name="startX">The column in which the stroke begins.</param>
    /// <param name="startY">The row in which the stroke begins.</param>
    public GlyphSnake(string[,] map, int startX, int startY)
    {
        BuildFinalPoints(map, startX, startY);
        BuildGlyphs();
    }

    /// <summary>Drags one end a cell, unless that would leave the board. Pieces may lie on each other.</summary>
    public void Move(GridDirection direction, Glyph touchGlyph, bool touchedFirstGlyph)
    {
        var (x, y) = direction switch
        {
            GridDirection.Up => (touchGlyph.x, touchGlyph.y - 1),
            GridDirection.Right => (touchGlyph.x + 1, touchGlyph.y),
            GridDirection.Down => (touchGlyph.x, touchGlyph.y + 1),
            _ => (touchGlyph.x - 1, touchGlyph.y),
        };
        if (x is < 0 or >= MAP_SIZE || y is < 0 or >= MAP_SIZE)
        {
            return;
        }

        foreach (var glyph in touchedFirstGlyph ? glyphs : Enumerable.Reverse(glyphs))
        {
            (glyph.x, glyph.y, x, y) = (x, y, glyph.x, glyph.y);
        }
    }

    /// <summary>Whether a piece lies beside the one before it as it does in the glyph.</summary>
    public bool IsLinkCorrect(int index) => OffsetOf(index) == OffsetOf(index - 1);

    /// <summary>The shape counts wherever it lies on the board, but not turned or mirrored.</summary>
    public bool IsPuzzleComplete() => Enumerable.Range(1, glyphs.Count - 1).All(IsLinkCorrect);

    private (int X, int Y) OffsetOf(int index) =>
        (glyphs[index].x - finalPoints[index].x, glyphs[index].y - finalPoints[index].y);

    private void BuildFinalPoints(string[,] map, int x, int y)
    {
        do
        {
            AddFinalPoint(x, y);
            var letter = map[x, y][0];
            map[x, y] = map[x, y][1..];
            (x, y) = letter switch
            {
                'L' => (x - 1, y),
                'R' => (x + 1, y),
                'U' => (x, y - 1),
                'D' => (x, y + 1),
                _ => (x, y),
            };
        }
        while (!map[x, y].StartsWith('E'));

        AddFinalPoint(x, y);
    }

    private void AddFinalPoint(int x, int y) => finalPoints.Add(new(x, y, (GetFinalPointAt(x, y)?.layerIndex + 1) ?? 0));

    private GridPoint? GetFinalPointAt(int x, int y) => finalPoints.FindLast(point => point.x == x && point.y == y);

    // The pieces start along the top row, come back along the second, and so on.
    private void BuildGlyphs()
    {
        foreach (var (index, point) in finalPoints.Index())
        {
            var (row, along) = Math.DivRem(index, MAP_SIZE);
            glyphs.Add(new(row % 2 == 0 ? along : MAP_SIZE - 1 - along, row, point.x, point.y, point.layerIndex));
        }
    }

    /// <summary>A cell of the stroke, and how often the stroke has been there before.</summary>
    public sealed record GridPoint(int x, int y, int layerIndex);
}
