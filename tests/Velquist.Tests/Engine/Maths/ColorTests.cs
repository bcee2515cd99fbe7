/*
 * Checks that Color.Hex doubles short digits, so "#f804" equals "#ff880044", takes alpha as 255
 * when absent and refuses five digits.
 */
namespace Velquist.Tests.Engine.Maths;

public class ColorTests
{
    [Theory]
    [InlineData("#f80", 255)]
    [InlineData("#f804", 0x44)]
    [InlineData("#ff8800", 255)]
    [InlineData("#ff880044", 0x44)]
    public void HexReadsShortAndLongForms(string text, byte alpha) =>
        Assert.Equal(Color.Bytes(255, 0x88, 0, alpha), Color.Hex(text));

    [Fact]
    public void HexRefusesAMissingDigit() => Assert.Throws<FormatException>(() => Color.Hex("#ff880"));
}
