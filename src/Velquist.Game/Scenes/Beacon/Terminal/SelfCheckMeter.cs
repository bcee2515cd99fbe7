namespace Velquist.Game.Scenes.Beacon.Terminal;

/// <summary>
/// The head of the beacon's main page: its self-check, a percentage over a bar that fills as the check runs. A bare number
/// flickering past reads as noise from across the platform; a filling bar reads as progress at a glance.
/// </summary>
public static class SelfCheckMeter
{
    /// <summary>As wide as "BEACON SELF-CHECK 100%", so that the bar underlines the heading.</summary>
    public const int CELLS = 22;

    /// <summary>
    /// The bar is a row of separate lamps, as on the cabinet's own strip: whole blocks would join into one slab that the
    /// tube's bow breaks into steps, and would meet the heading above.
    /// </summary>
    private const char LAMP = '▮';
    private const string UNLIT = "#2e5a66";
    private const int WHOLE = 100;

    /// <summary>The heading and its bar at a share of the check, from 0 to 100, with a blank line after.</summary>
    public static string Page(string header, int percent)
    {
        percent = Math.Clamp(percent, 0, WHOLE);
        var filled = percent * CELLS / WHOLE;
        var unlit = new string(LAMP, CELLS - filled);
        return $"\n{header} {percent}%\n{new string(LAMP, filled)}<color={UNLIT}>{unlit}</color>\n\n";
    }
}
