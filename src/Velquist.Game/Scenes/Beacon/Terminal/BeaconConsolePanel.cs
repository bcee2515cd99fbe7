/*
 * Runs a console whose saved StateIndex decides which page the main page's right button opens.
 * Taps and finished writes are dispatched on the current page, and SwitchScreen hides that page,
 * shows the next and has it write. Repairs, data replacement, the response and the shutdown each
 * save a higher index, while alignment is read from the satellites scene's own state. Steps that
 * reach beyond the console are reported through RaiseStateChanged.
 */
using Velquist.Game.Scenes.Beacon.Terminal.Drives;
using Velquist.Game.Scenes.Room.Consoles;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.Beacon.Terminal;

/// <summary>The console on top of the beacon. Its saved index is the chapter's progress.</summary>
public sealed class BeaconConsolePanel : ConsolePanel
{
    // Progress below the first of these is the number of drives repaired.
    public const int DRIVES_REPAIRED = BeaconRepairConsoleScreen.HARD_DRIVE_COUNT;
    /// <summary>
    /// These carry on from the drive count, so they must stay above DRIVES_REPAIRED and in this
    /// order: RestoreState and TakeNextStep compare by size, and saved progress holds the bare
    /// numbers.
    /// </summary>
    public const int DATA_REPLACED = 12;
    public const int RESPONSE_RECEIVED = 13;
    public const int SHUT_DOWN = 14;

    /// <summary>The satellites scene's state once every satellite points the right way.</summary>
    public const int SATELLITES_ALIGNED = (int)Space.Satellites.SatellitesHandler.State.Complete;

    // What the console reports.
    public const string ALIGN = "Align";
    public const string COMPLETE = "Complete";

    private const string LEFT = "ButtonLeft";
    private const string RIGHT = "ButtonRight";
    private const string UNDO = "ButtonUndo";
    private const float ANSWERED_LIGHT_SCALE = 0.012f;

    public required VirtualCamera camera;
    public required VirtualCamera foregroundCamera;
    public required LightFollowPath signalFollowPath;

    public Screen screen;

    /// <summary>The pages, in the order of <see cref="ConsolePanel.screens"/>.</summary>
    public enum Screen
    {
        Main,
        About,
        Repair,
        ReplaceData,
        DeletingData,
        Align,
        AlienResponse,
        Hospital,
    }

    public static int SatellitesState => PlayerData.SharedInstance.gameState[GameScene.Satellites].stateIndex;

    public override PanelType PanelType => PanelType.Other;

    public override ConsoleScreen ActiveScreen => screens[(int)screen];

    public BeaconRepairConsoleScreen RepairPage => (BeaconRepairConsoleScreen)screens[(int)Screen.Repair];

    public override float MaxTouchDistance => 12;

    public override float MaxGamepadThumbstickDistance => 12;

    public override Vector2 ScreenRendererScale => new(0.17f, 0.16f);

    public void RestoreState()
    {
        // Progress of 0 needs no restoring, and neither does anything from DRIVES_REPAIRED up to
        // 12; 13 and 14 both bring back the answered light.
        if (StateIndex is > 0 and < DRIVES_REPAIRED)
        {
            RepairPage.hardDriveIndex = StateIndex;
        }
        else if (StateIndex >= RESPONSE_RECEIVED)
        {
            ReceivedAlienResponse();
        }
    }

    public void ReceivedAlienResponse()
    {
        var (light, red) = (signalFollowPath.lightTexture, new Color(1, 0, 0));
        signalFollowPath.intensity = 3;
        signalFollowPath.Reset();
        // A restored light takes its final look at once, and returning here skips the save, which
        // would otherwise lower a saved SHUT_DOWN (14) to 13.
        if (RestoringState)
        {
            light.Color = red;
            light.Node.LocalScale = new(ANSWERED_LIGHT_SCALE);
            return;
        }

        Run(new LightTextureColorAnimation(light, 0.5f, red));
        Run(new ScaleAnimation(light.Node, 0.5f, ANSWERED_LIGHT_SCALE));
        SaveState(RESPONSE_RECEIVED);
    }

    public void OnAndroidReplicatingAnimationEnd()
    {
        // From here on the right button leads to Align instead of ReplaceData.
        SaveState(DATA_REPLACED);
        Turn(true);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (screen == Screen.Repair && timeSinceLastButtonSelected > TIME_BEFORE_CURSOR_HINT)
        {
            RepairPage.CheckCursorHint();
        }
    }

    public override void OnGamepadDPadChange(Vector2 dPadInput)
    {
        if (screen == Screen.Repair && dPadInput != Vector2.Zero)
        {
            // Sideways wins on a diagonal, so (1, -1) steers right. Up can be the default because
            // zero input was ruled out above.
            Steer(dPadInput switch
            {
                { X: < 0 } => GridDirection.Left,
                { X: > 0 } => GridDirection.Right,
                { Y: < 0 } => GridDirection.Down,
                _ => GridDirection.Up,
            });
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Each repair is saved as it happens, so RestoreState can resume at that drive; the last
        // one returns to the main page, whose next step is then ReplaceData.
        RepairPage.onRepair += repaired =>
        {
            SaveState(repaired);
            if (repaired == DRIVES_REPAIRED)
            {
                SwitchScreen(Screen.Main);
            }
        };
    }

    protected override void OnWriteFinished(ConsoleScreen consoleScreen)
    {
        // About runs on into Hospital and then back to Main without a button. Align only reports
        // and leaves its page showing, and the other pages wait for a tap.
        switch (screen)
        {
            case Screen.About:
                SwitchScreen(Screen.Hospital);
                break;
            case Screen.Align:
                RaiseStateChanged(ALIGN);
                break;
            case Screen.Hospital:
                SwitchScreen(Screen.Main);
                break;
        }
    }

    protected override bool TapButton(ConsoleButton consoleButton)
    {
        var button = consoleButton.Node.Name;
        // "DPadLeft" is cut to "Left" and parses as a direction, while "ButtonLeft" does not parse
        // and goes on to the switch below, so a steered page can still have ordinary buttons.
        if (ActiveScreen is ISteeredScreen && Enum.TryParse(button.Replace("DPad", ""), out GridDirection direction))
        {
            Steer(direction);
            return false;
        }

        switch (screen, button)
        {
            case (Screen.Main, LEFT):
                SwitchScreen(Screen.About);
                break;
            case (Screen.Main, RIGHT):
                TakeNextStep();
                break;
            case (Screen.Repair, LEFT):
                RepairPage.Reset();
                SwitchScreen(Screen.Main);
                break;
            case (Screen.Repair, UNDO):
                RepairPage.Undo();
                break;
            case (Screen.ReplaceData, RIGHT):
                SwitchScreen(Screen.DeletingData);
                break;
            case (Screen.About, RIGHT) or (Screen.ReplaceData or Screen.DeletingData, LEFT):
                SwitchScreen(Screen.Main);
                break;
            // Whichever button gets here shuts down. The save comes first, so that listeners to
            // the state change find SHUT_DOWN already set.
            case (Screen.AlienResponse, _):
                SaveState(SHUT_DOWN);
                RaiseStateChanged();
                break;
        }

        return true;
    }

    private void TakeNextStep()
    {
        // With the data replaced and the satellites aligned, the console reports COMPLETE and
        // stays on its page. At the same index with the satellites not yet aligned, the switch
        // below opens Align.
        if (StateIndex == DATA_REPLACED && SatellitesState == SATELLITES_ALIGNED)
        {
            RaiseStateChanged(COMPLETE);
            return;
        }

        SwitchScreen(StateIndex switch
        {
            < DRIVES_REPAIRED => Screen.Repair,
            DRIVES_REPAIRED => Screen.ReplaceData,
            DATA_REPLACED => Screen.Align,
            _ => Screen.AlienResponse,
        });
    }

    /// <summary>Directions may follow each other as fast as the player can press.</summary>
    private void Steer(GridDirection direction)
    {
        ((ISteeredScreen)ActiveScreen).Move(direction);
        ignoreTimeSinceLastButton = true;
    }

    private void SwitchScreen(Screen next)
    {
        // ActiveScreen is looked up through the screen field, so the old page must be hidden
        // before the field changes. Assigned first, the new page would be the one hidden and the
        // old one would stay up.
        ActiveScreen.Toggle(false);
        screen = next;
        ActiveScreen.Toggle(true);
        ActiveScreen.Write();
    }
}
