/*
 * Checks how window pixels become points on a 1280 by 720 screen and how a bad command line is
 * reported.
 */
using Velquist.Desktop;

namespace Velquist.Tests.Desktop;

public class DesktopTests
{
    /// <summary>
    /// A 640 by 1000 window halves the picture to 360 high with 320 above it, so pixel 10 lies in
    /// the bar and is clamped to the top, 720.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 0, 720)]
    [InlineData(2560, 720, 640, 720, 0, 0)]
    [InlineData(640, 1000, 320, 500, 640, 360)]
    [InlineData(640, 1000, 640, 10, 1280, 720)]
    public void WindowPixelsMapToTheSameScreenAtAnySize(int width, int height, float x, float y, float screenX, float screenY) =>
        Assert.Equal(new(screenX, screenY), new Letterbox(width, height).ToScreen(new(x, y)));

    [Theory]
    [InlineData("--frobnicate", "Unknown option")]
    [InlineData("--scene Nowhere", "no scene \"Nowhere\"")]
    [InlineData("--help --data-dir", "needs a value")]
    public void ABadCommandLineIsExplainedInOneLine(string line, string explanation)
    {
        Assert.False(LaunchOptions.TryParse(line.Split(' '), out _, out var problem));
        Assert.Contains(explanation, problem);
        Assert.DoesNotContain('\n', problem);
    }
}
