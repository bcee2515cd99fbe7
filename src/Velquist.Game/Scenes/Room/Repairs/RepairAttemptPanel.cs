using Velquist.Game.Scenes.Room.Terminal;

namespace Velquist.Game.Scenes.Room.Repairs;

/// <summary>
/// One of the android's three repairs, which the player may leave for the console and take up again.
/// It saves 0 before it is begun, its own step numbers while it runs, and <see cref="COMPLETE"/> at the end.
/// </summary>
public abstract class RepairAttemptPanel : SceneHandlerPanel
{
    public const int COMPLETE = -1;

    private const float RETURN_TIME = 2.5f;

    /// <summary>The view of the whole repair.</summary>
    public required VirtualCamera camera;

    /// <summary>The android's circuits that light up when this repair is done.</summary>
    public required Node[] repairCompleteAndroidTransforms;

    /// <summary>Where the player was on last leaving for the console.</summary>
    public SceneHandlerPanel? lastPanel { get; private set; }

    public VirtualCamera? lastCamera { get; private set; }

    public bool firstTimeRun { get; private set; } = true;

    public bool IsComplete => StateIndex == COMPLETE;

    /// <summary>Its <see cref="AndroidRepairComponent"/>.</summary>
    public abstract int ErrorIndex { get; }

    public abstract bool CanReturn { get; }

    /// <summary>Whether the look of the finished steps has been built already.</summary>
    protected bool stateRestored { get; private set; }

    public override void Run()
    {
        firstTimeRun = false;
        RestoreState(active: true);
        if (StateIndex == 0)
        {
            OnInitialAnimationComplete();
        }
        else if (!IsComplete)
        {
            handler.returnButton.Toggle(true);
        }
    }

    public void RestoreState(bool active)
    {
        OnRestoreState(active);
        stateRestored = true;
    }

    /// <summary>Leaves for the console, keeping every step as it stands. False if that is not possible just now.</summary>
    public bool OnReturnButtonClick()
    {
        if (!CanReturn || handler.Working())
        {
            return false;
        }

        (lastPanel, lastCamera) = (handler.currentPanel, handler.ActiveVirtualCamera);
        lastCamera?.Node.Active = false;
        handler.SetCurrentPanel(null, run: false);
        handler.SetCamerasBlendTime(RETURN_TIME);
        camera.BringToFront();
        handler.RunWorking(nameof(OnReturnButtonClick), new BlockAnimation(RETURN_TIME, () =>
        {
            handler.RestoreCamerasBlendTime();
            RaiseStateChanged(RoomConsolePanel.Screen.Repair);
        }));
        return true;
    }

    public void TurnOnRepairCompleteAndroidCircuits() =>
        HandlerAs<RoomHandler>().android.side.TurnTransforms(true, repairCompleteAndroidTransforms);

    /// <summary>Shows the finished steps as finished and, if <paramref name="active"/>, starts the saved one.</summary>
    protected abstract void OnRestoreState(bool active);

    /// <summary>Opens a repair that has not been begun, and ends by showing the return button.</summary>
    protected abstract void OnInitialAnimationComplete();

    protected void OnRepairComplete()
    {
        handler.returnButton.Toggle(false);
        Play($"RepairComplete{ErrorIndex + 1}");
        Haptics.Play(HapticType.Success);
        handler.RunWorking(
            nameof(OnRepairComplete), new BlockAnimation(3, () => RaiseStateChanged(RoomConsolePanel.Screen.Repair)));
    }
}
