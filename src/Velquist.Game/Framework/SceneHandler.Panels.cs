/*
 * Switches which panel gets input and per-frame updates. SetCurrentPanel exits and unregisters the
 * old panel, then registers the new one and, unless told otherwise, runs it. The options menu and
 * the exit dialog do not exit the panel they cover, so it can be handed back later with run false.
 * A dialog also pauses time, which lasts until ResumeTime is called.
 */
using Velquist.Game.Framework.Analytics;

namespace Velquist.Game.Framework;

// The one panel that is current.
public abstract partial class SceneHandler
{
    public SceneHandlerPanel? currentPanel { get; private set; }

    public SceneHandlerPanel? GetCurrentPanel() => currentPanel;

    /// <summary>
    /// Leaves the current panel for another, or for none.
    /// Without <paramref name="run"/> it only gets the input back.
    /// </summary>
    public void SetCurrentPanel(SceneHandlerPanel? panel, bool run = true)
    {
        if (currentPanel is { } previous)
        {
            HideCursorHint();
            if (!OpensOverPanels(panel))
            {
                // Going to no panel still exits the old one, but sends no exit event.
                Leave(previous, log: panel is not null);
            }

            // A covered panel is unregistered too, because updates go on while a menu is open.
            UnregisterForUpdate(previous);
        }

        currentPanel = panel;
        if (panel is null)
        {
            return;
        }

        RegisterForUpdate(panel);
        if (panel is DialogPanel)
        {
            PauseTime();
        }

        if (run)
        {
            gamepad.Reset();
            panel.Run();
            LogByType(panel, GameEvent.LogPuzzleRun, GameEvent.LogPuzzleSetRun);
        }
    }

    private static void Leave(SceneHandlerPanel panel, bool log)
    {
        panel.HideTextHints();
        panel.Exit();
        if (log)
        {
            LogByType(panel, GameEvent.LogPuzzleExit, GameEvent.LogPuzzleSetExit);
        }
    }

    private static void LogByType(SceneHandlerPanel panel, Action<string> logPuzzle, Action<string> logPuzzleSet)
    {
        if (panel.PanelType == PanelType.Puzzle)
        {
            logPuzzle(panel.StateKey);
        }
        else if (panel.PanelType == PanelType.PuzzleSet)
        {
            logPuzzleSet(panel.StateKey);
        }
    }
}
