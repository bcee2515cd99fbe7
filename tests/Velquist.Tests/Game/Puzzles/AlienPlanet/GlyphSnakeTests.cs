/*
 * Parses a text map into a glyph's target points, then replays moves of either end on a fresh
 * snake and compares its cells and solved state.
 */
using Velquist.Game.Puzzles.AlienPlanet.Language;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Tests.Game.Puzzles.AlienPlanet;

public class GlyphSnakeTests
{
    /// <summary>
    /// In the third map the cell RD is crossed twice, to the right on layer 0 and then down on
    /// layer 1, hence 110 and 111.
    /// </summary>
    [Theory]
    [InlineData("SR R D x x\nx x E x x", "000 100 200 210")]
    [InlineData("\t  SR|R | D\r\n\r\n   x  x|E ", "000 100 200 210")]
    [InlineData("x D L\nSR RD U\nx E", "010 110 210 200 100 111 120")]
    public void AMapGivesTheColumnRowAndLayerOfEachPoint(string map, string expected) => Assert.Equal(
        expected,
        string.Join(' ', GlyphSnakeDataReader.Parse(map).finalPoints.Select(point => $"{point.x}{point.y}{point.layerIndex}")));

    /// <summary>
    /// The chain starts as 00 10 20 30. In RRDD the tail steps to 40, the second R is refused at
    /// the grid's edge, and two steps down give 30 40 41 42.
    /// </summary>
    [Theory]
    [InlineData(true, "U", "00 10 20 30", false)]
    [InlineData(false, "L", "10 20 30 20", false)]
    [InlineData(true, "DR", "11 01 00 10", false)]
    [InlineData(false, "RRDD", "30 40 41 42", false)]
    [InlineData(false, "D", "10 20 30 31", true)]
    [InlineData(true, "RDDRRDULL", "12 22 32 33", true)]
    public void TheChainFollowsTheDraggedEndAndWinsOnlyInTheGlyphsOwnShape(bool byHead, string moves, string cells, bool solved)
    {
        var snake = GlyphSnakeDataReader.Parse("SR R D\nx x E");
        foreach (var move in moves)
        {
            snake.Move((GridDirection)"URDL".IndexOf(move), byHead ? snake.glyphs[0] : snake.glyphs[^1], byHead);
        }

        Assert.Equal(cells, string.Join(' ', snake.glyphs.Select(glyph => $"{glyph.x}{glyph.y}")));
        Assert.Equal(solved, snake.IsPuzzleComplete());
    }
}
