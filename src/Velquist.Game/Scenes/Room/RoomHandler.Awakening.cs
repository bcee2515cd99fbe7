/*
 * Leads from the finished reboot to the android free to walk. StartReleasingCables hands control
 * to the cable panel, WakeUp starts the standing up, and OnWakeUpEnd passes control to the walking
 * panel. WakeUp's StartWorking is matched by the StopWorking in OnWakeUpEnd, so the second must
 * follow the first.
 */
using Velquist.Game.Scenes.Room.Cables;
using Velquist.Game.Scenes.Room.Walking;

namespace Velquist.Game.Scenes.Room;

// From the reboot, through the pulling of the cables, to the android's first words.
public sealed partial class RoomHandler
{
    /// <summary>Things on this layer pass through each other.</summary>
    public const string CABLE_LAYER = "Foreground4";

    public required VirtualCamera releasingCablesCamera;
    public required VirtualCamera androidWalkingCamera;
    public required AndroidCablePanel androidCablePanel;
    public required AndroidWalkingPanel androidWalkingPanel;
    public required Node[] repairCompletedTransforms;

    private void OnRebootComplete()
    {
        // Runs beside the sequence in StartReleasingCables: the button goes dark at 1.8 s, just
        // before the console shuts down at 2 s.
        Run(new BlockAnimation(1.8f, () => consolePowerButtonPanel.powerButton.Turn(false)));
        DisableAndroidPuzzleObjects();
        StartReleasingCables();
    }

    private void StartReleasingCables()
    {
        Enter(State.ReleasingCables);
        SetCurrentPanel(androidCablePanel);
        var lightUp = new BlockAnimation(1, () => android.side.TurnTransforms(true, repairCompletedTransforms));
        if (RestoringState)
        {
            // A restored game skips the console's shutdown and the camera move, but the circuits
            // must still be lit.
            releasingCablesCamera.BringToFront();
            RunWorking(nameof(StartReleasingCables), lightUp);
            return;
        }

        RunWorking(nameof(StartReleasingCables), new SequenceAnimation(
            new BlockAnimation(2, ShutDownConsole, 2),
            new BlockAnimation(releasingCablesCamera.TakeOver, 4),
            lightUp));
    }

    private void ShutDownConsole()
    {
        consolePanel.Turn(false);
        Play("AndroidReboot");
        Haptics.Play(HapticType.Success);
    }

    private void WakeUp()
    {
        StartWorking("AndroidStandUp", displayBands: true);
        releasingCablesCamera.SwitchTo(androidWalkingCamera);
        themeIntro.Fade(fadeIn: false, 2.5f);
        // Has to be on before WakeUp, whose clip this animator plays.
        android.side.animator.Enabled = true;
        android.side.WakeUp();
    }

    private void OnWakeUpEnd()
    {
        androidTextConsole.Write(["Room.AndroidAwakens.1", "Room.AndroidAwakens.2"]);
        Enter(State.AndroidWalking);
        SetCurrentPanel(androidWalkingPanel);
        // Delayed, so the room still counts as working for 5.5 s after the walking panel takes
        // over.
        Run(new BlockAnimation(5.5f, StopWorking));
        SetAndroidFree();
        androidWalkingPanel.ShowRateGameCommentObject();
    }

    private void SetAndroidFree()
    {
        android.side.Idle();
        StartBeaconQuakeAnimation();
        vaultDoorPanel.Node.Active = true;
    }
}
