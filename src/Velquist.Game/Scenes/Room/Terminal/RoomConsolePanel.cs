/*
 * Runs the console's pages and turns button taps into page changes or reports to the room.
 * SwitchScreen shows and writes a page, and TapButton reads a tap by the pair of current page and
 * button name. RaiseStateChanged leaves the console: with a component's name it opens that repair,
 * without one it tells the room that the reboot is done.
 */
using Velquist.Game.Framework.Analytics;
using Velquist.Game.Scenes.Room.Consoles;
using Velquist.Game.Scenes.Room.Repairs;
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Room.Terminal;

/// <summary>The laboratory's console. It reports the name of a chosen repair, or nothing once the reboot is written.</summary>
public sealed class RoomConsolePanel : ConsolePanel
{
    public const string LEFT_BUTTON = "ButtonLeft";
    public const string RIGHT_BUTTON = "ButtonRight";

    /// <summary>Followed by the fault's number, from 1.</summary>
    public const string REPAIR_BUTTON = "ButtonRepair";

    public required VirtualCamera camera;
    public required CircuitTexture[] lightCircuits;

    /// <summary>
    /// The numbers index the screens array, so this order and that of the built pages must agree.
    /// </summary>
    public enum Screen
    {
        Main,
        About,
        Repair,
        Reboot,
    }

    public Screen screen { get; private set; }

    public override PanelType PanelType => PanelType.Other;

    public override float MaxTouchDistance => 100;

    public override float MaxGamepadThumbstickDistance => 48;

    public override Vector2 ScreenRendererScale => Vector2.One;

    public override ConsoleScreen ActiveScreen => screens[(int)screen];

    private static RoomHandler Room => HandlerAs<RoomHandler>();

    public override void Turn(bool on)
    {
        base.Turn(on);
        foreach (var circuit in lightCircuits)
        {
            circuit.Turn(on);
        }

        if (on)
        {
            ShowTextHints();
        }
        else
        {
            HideTextHints();
        }
    }

    public void SwitchScreen(Screen screen)
    {
        // ActiveScreen is worked out from the screen property, so the old page must be hidden
        // before the property changes.
        ActiveScreen.Toggle(false);
        this.screen = screen;
        ActiveScreen.Toggle(true);
        ActiveScreen.Write();
    }

    protected override void OnWriteFinished(ConsoleScreen consoleScreen)
    {
        // Other pages may finish writing too, but only the reboot's end moves the story on.
        if (screen == Screen.Reboot)
        {
            RaiseStateChanged();
        }
    }

    protected override bool TapButton(ConsoleButton consoleButton)
    {
        switch (screen, consoleButton.Node.Name)
        {
            case (Screen.Main, LEFT_BUTTON):
                SwitchScreen(Screen.About);
                break;
            // Must stand before the unguarded case for the same button, which takes the tap while
            // faults remain.
            case (Screen.Main, RIGHT_BUTTON) when Room.AllAndroidErrorsSolved():
                SwitchScreen(Screen.Reboot);
                GameEvent.LogTutorialExit();
                break;
            case (Screen.Main, RIGHT_BUTTON):
                SwitchScreen(Screen.Repair);
                break;
            case (Screen.Repair, var name) when name.StartsWith(REPAIR_BUTTON, StringComparison.Ordinal):
                Room.themeIntro.Fade(fadeIn: false, 2.5f);
                // ButtonRepair2 ends in '2', and '2' - '1' is 1, the component's number. Only the
                // last character is read, so fault numbers must stay single digits.
                RaiseStateChanged(((AndroidRepairComponent)(name[^1] - '1')).ToString());
                break;
            // On the repair page the fault buttons are caught above, so what arrives here leads
            // back to the main page.
            case (Screen.About or Screen.Repair, _):
                SwitchScreen(Screen.Main);
                break;
        }

        // A tap that matches no case, such as a fault button on the main page, still counts as
        // handled.
        return true;
    }
}
