using Velquist.Game.Scenes.Beacon.Constellations;
using Velquist.Game.Scenes.Beacon.Terminal;
using Velquist.Game.Scenes.Room.Protagonist;
using Velquist.Game.Scenes.Room.Walking;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.Beacon.Top;

/// <summary>The platform on top of the beacon, with the constellation lock, the console and the elevator down.</summary>
public sealed partial class BeaconTopPanel : AndroidWalkingPanel
{
    private const float ANDROID_USING_CONSOLE_POSITION_DIFF_X = 81.5f;
    private const float ANDROID_USING_LOCK_POSITION_DIFF_X = 112;

    public required VirtualCamera camera;
    public required ConstellationLockPanel constellationLockPanel;
    public required BeaconConsolePanel consolePanel;
    public required AndroidTextConsole androidTextConsole;

    public State state;

    /// <summary>The values are saved.</summary>
    public enum State
    {
        Standing = 0,
        ConstellationLock = 1,
        Console = 2,
        SatelliteTransitionOut = 3,
        SatelliteTransitionIn = 4,
        WaitingForResponse = 5,
    }

    private BeaconHandler BeaconHandler => HandlerAs<BeaconHandler>();

    private bool LockIsOpen => constellationLockPanel.state == ConstellationLockPanel.State.Complete;

    public void RestoreState(bool active)
    {
        state = (State)StateIndex is var saved and (State.ConstellationLock or State.Console or State.SatelliteTransitionIn)
            ? saved
            : State.Standing;
        constellationLockPanel.RestoreState(state == State.ConstellationLock);
        if (LockIsOpen)
        {
            ShowRateGameCommentObject();
        }

        consolePanel.RestoreState();
        if (active)
        {
            Resume();
        }
    }

    public override void Run()
    {
        base.Run();
        if (ResponseIsDue)
        {
            StartWaitingForResponseAnimation();
        }
    }

    public bool OnReturnButtonClick()
    {
        switch (state)
        {
            case State.Console:
                handler.OnButtonClick(ExitConsoleToBeaconTop);
                return true;
            case State.ConstellationLock:
                handler.OnButtonClick(ExitConstellationLock);
                return true;
            default:
                return false;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        onStateChanged += OnObjectTouched;
        constellationLockPanel.onStateChanged += _ => OnLockCompleted();
        consolePanel.onStateChanged += OnConsoleReport;
    }

    private static Vector2 StandBeside(Component station, float distance) =>
        BeaconHandler.androidTopOutElevatorPos with { X = station.Node.Position.X + distance };

    private Vector2 GetAndroidUsingConsolePosition() => StandBeside(consolePanel, ANDROID_USING_CONSOLE_POSITION_DIFF_X);

    private Vector2 GetAndroidUsingConstellationLockPosition() =>
        StandBeside(constellationLockPanel, ANDROID_USING_LOCK_POSITION_DIFF_X);

    private void Resume()
    {
        android.Node.SetSorting(
            "Default", BeaconHandler.ANDROID_SORTING_DIFF_IN_ELEVATOR + BeaconHandler.ANDROID_SORTING_DIFF_BEACON_TOP);
        android.placeFootprints = false;
        (state == State.SatelliteTransitionIn ? consolePanel.camera : camera).Node.Active = true;
        switch (state)
        {
            case State.ConstellationLock:
                StartConstellationLock();
                break;
            case State.Console:
                StartConsole(true);
                break;
            case State.SatelliteTransitionIn:
                StartSatelliteTransitionInAnimation();
                break;
            default:
                PlaceAndroid(BeaconHandler.androidTopOutElevatorPos);
                handler.SetCurrentPanel(this);
                break;
        }
    }

    private void OnObjectTouched(object? touched)
    {
        switch ((touched as CommentObject)?.Node.Name)
        {
            case "ElevatorDoorTop":
                BeaconHandler.EnterElevatorFromTop();
                break;
            case "ConstellationLockPanel":
                StartConstellationLock();
                break;
            case "Console":
                StartConsole(true);
                break;
        }
    }

    private void SaveState(State reached)
    {
        state = reached;
        SaveState((int)reached);
    }

    private void RestoreAndroidUsingConsole() => PlaceAndroid(GetAndroidUsingConsolePosition());

    private void PlaceAndroid(Vector2 place)
    {
        android.ReplaceView(Android.View.Side);
        android.Face(false);
        android.SetLocalPosition(place);
    }

    private void WalkToStation(Vector2 place, bool replaceView) =>
        android.WalkTo([place], new BlockAnimation(() => android.Face(false)), 1, 1, replaceView);

    private void CutAwayTo(VirtualCamera next)
    {
        handler.ActiveVirtualCamera?.Node.Active = false;
        next.Node.Active = true;
    }
}
