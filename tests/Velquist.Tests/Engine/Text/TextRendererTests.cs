/*
 * Checks how text is split into lines, coloured by tags and placed as cells in a box, by reading
 * back the renderer's characters.
 */
namespace Velquist.Tests.Engine.Text;

public class TextRendererTests
{
    /// <summary>
    /// Spaces yield no characters, and an overlong word starts a new line and is cut every five
    /// cells. A final line feed leaves an empty line.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("abcde", "abcde")]
    [InlineData("abcde ", "abcde")]
    [InlineData("ab cd ef", "abcd|ef")]
    [InlineData("a bcdefghijkl", "a|bcdef|ghijk|l")]
    [InlineData("a\r\n\nb\n", "a||b|")]
    [InlineData("<color=red>abc</color>de", "abcde")]
    [InlineData("<b>", "<b>")]
    public void LinesBreakInABoxFiveCellsWide(string source, string expected)
    {
        var text = new TextRenderer { Text = source, FontSize = 7 };
        text.Box = text.CellSize * 5;
        var lines = Enumerable.Range(0, text.LineCount)
            .Select(line => string.Concat(text.Characters.Where(c => c.Line == line).Select(c => c.Symbol)));
        Assert.Equal(expected, string.Join('|', lines));
    }

    [Fact]
    public void TagsNestAndAlignmentPlacesTheCells()
    {
        var text = new TextRenderer
        {
            Text = "a<color=#ffffff>b<color=black>c</color>d</color></color>e",
            FontSize = 10,
            Box = new(100, 100),
            Alignment = TextAlignment.BottomRight,
        };
        // The second closing tag before "e" has nothing left to close and changes nothing.
        Assert.Equal([null, Color.White, Color.Black, Color.White, null], text.Characters.Select(c => c.Color));
        // The box is centred on the origin, so its right edge is 50 and a cell six wide starts at
        // 44.
        Assert.Equal(new Rect(44, -50, 6, 12), text.Characters[^1].Quad);

        (text.Box, text.Alignment) = (Vector2.Zero, TextAlignment.TopLeft);
        Assert.Equal(new Rect(0, -12, 6, 12), text.Characters[0].Quad);
    }
}
