/*
 * Gives the beacon console's pages their localized text, typing animations and option switches. A
 * page turns its options on with Offer or OfferDirections, builds its words with WithOptions, and
 * hands the animations from Type and Append to Run, since creating one does not start it. The
 * order matters: WithOptions lists the options on offer at the moment of the call.
 */
using Velquist.Game.Scenes.Room.Consoles;
using Velquist.Game.Toolkit.Geometry;
using Velquist.Game.Toolkit.Text;

namespace Velquist.Game.Scenes.Beacon.Terminal;

/// <summary>What the beacon console's pages share: their words, and how they type them.</summary>
public abstract class BeaconConsoleScreen : ConsoleScreen
{
    protected const string KEYS = "Beacon.Console.";

    /// <summary>The console's text under that key.</summary>
    public static string Text(string key) => Localization.Text(KEYS + key);

    protected static string GlobalText(string key) => PlayerData.SharedInstance.texts[KEYS + key];

    protected static ConsoleWriteAnimation Type(
        TextRenderer display, string text, bool erase = true, float interval = TYPING_INTERVAL) =>
        new(display, interval, text, erase, false);

    /// <summary>
    /// Erases what the screen shows before typing, while Append passes false for erase and carries
    /// on after it.
    /// </summary>
    protected ConsoleWriteAnimation Type(string text, float interval = TYPING_INTERVAL) =>
        Type(consolePanel.screenText, text, true, interval);

    protected ConsoleWriteAnimation Append(string text, float interval = TYPING_INTERVAL) =>
        Type(consolePanel.screenText, text, false, interval);

    /// <summary>
    /// The key comes from the enum name, so Up looks up "MoveUp"; renaming a GridDirection value
    /// breaks the lookup.
    /// </summary>
    protected ConsoleScreenOption MoveOption(GridDirection direction) => options[$"Move{direction}"];

    protected void Offer(string option, ActivationState state = ActivationState.On) => options[option].SetActivationState(state);

    protected void OfferDirections(ActivationState state)
    {
        foreach (var direction in Enum.GetValues<GridDirection>())
        {
            MoveOption(direction).SetActivationState(state);
        }
    }

    /// <summary>The text, followed by a line for each option on offer.</summary>
    protected string WithOptions(string text)
    {
        WriteAllOptions(ref text);
        return text;
    }
}
