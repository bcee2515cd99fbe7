/*
 * Pairs the ink of a speaker's text with the accent that tints the plate behind it; ConsoleLayout
 * reads both when it builds a console.
 */
namespace Velquist.Game.Toolkit.Text.Layout;

/// <summary>The colours in which someone's lines are shown.</summary>
public sealed record Speaker(Color Ink, Color Accent)
{
    public static Speaker Android { get; } = new(Color.Hex("#dcf9ff"), Color.Hex("#5fe9ff"));

    public static Speaker Scientist { get; } = new(Color.Hex("#f6e7c1"), Color.Hex("#e0b36a"));

    public static Speaker TempleAndroid { get; } = new(Color.Hex("#ffd3d6"), Color.Hex("#ff4d5e"));

    public static Speaker OutsideVoice { get; } = new(Color.Hex("#fff3d6"), Color.Hex("#ffb454"));
}
