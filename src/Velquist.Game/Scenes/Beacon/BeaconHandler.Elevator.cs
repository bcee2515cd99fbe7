/*
 * Plays the two elevator rides as timed cut-scenes, each a chain of methods linked by walk
 * callbacks and delayed blocks. Going up, EnterElevatorFromBottom leads through CallElevator and
 * RideUp to ArriveAtTop; going down, EnterElevatorFromTop leads through RideDown and
 * ArriveAtBottom to ReturnToValley. Each chain opens with StartWorking and has to reach the
 * StopWorking at its end. The rides share the box, the doors, the footprint flag and the android's
 * sorting, and the ride down undoes what the ride up did to them.
 */
using Velquist.Game.Scenes.Room.Protagonist;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.Beacon;

// The ride between the valley floor and the top of the beacon.
public sealed partial class BeaconHandler
{
    /// <summary>
    /// Seconds the box travels. From the start of the travel RideUp waits 9 and RideDown 8.5, so
    /// with a trip longer than 8.5 the box would still be moving when it is hidden and the doors
    /// open.
    /// </summary>
    public const float ELEVATOR_TRIP_DURATION = 7;
    /// <summary>
    /// RideUp passes -2000 and then -150 to ShiftAndroidSorting, RideDown passes 150 and then 2000,
    /// so a round trip sums to zero.
    /// </summary>
    public const int ANDROID_SORTING_DIFF_IN_ELEVATOR = -2000;
    public const int ANDROID_SORTING_DIFF_BEACON_TOP = -150;
    private const float ELEVATOR_DOOR_OPEN_X = 75.4f;
    private const string DOOR_OPENING = "BeaconElevatorDoorOpening";
    private const string DOOR_CLOSING = "BeaconElevatorDoorClosing";

    public static readonly Vector2 androidTopOutElevatorPos = new(-1006, 15515);
    private static readonly Vector2 androidTopInElevatorPos = new(-778, 15515);
    private static readonly Vector2 androidBottomOutElevatorPos = new(-800, 2979);
    private static readonly Vector2 androidBottomInElevatorPos = new(-786, 3028);
    private static readonly Vector2 elevatorBoxBottomPos = new(-2.1f, 21.9f);
    private static readonly Vector2 elevatorBoxTopPos = new(-2.1f, 12515);

    public required VirtualCamera elevatorCamera;
    public required Timeline elevatorTimelineGoingUp;
    public required Timeline elevatorTimelineGoingDown;
    public required Node elevatorDoorLeft;
    public required Node elevatorDoorRight;
    public required PictureRenderer elevatorBoxFront;
    public required LightTexture elevatorButtonFirst;
    public required LightTexture elevatorButtonLast;

    public void EnterElevatorFromTop()
    {
        StartWorking("EnterElevatorFromTop", true);
        beaconTopPanel.camera.SwitchTo(elevatorCamera);
        Run(new BlockAnimation(1, () =>
        {
            // Set in memory only. The save waits for the arrival, so a ride that is cut short
            // leaves the earlier saved state in place.
            state = State.UsingElevator;
            Play(DOOR_OPENING);
            android.ReplaceView(Android.View.Side);
            WalkTo(androidTopInElevatorPos, RideDown, replaceView: false);
        }));
    }

    private void EnterElevatorFromBottom()
    {
        StartWorking("EnterElevatorFromBottom", true);
        state = State.UsingElevator;
        valleyCamera.SwitchTo(elevatorCamera);
        android.ReplaceView(Android.View.Back);
        WalkTo(androidBottomOutElevatorPos, CallElevator, replaceView: false);
    }

    private void CallElevator()
    {
        // The copy comes first because the next line overwrites its source with red.
        elevatorButtonFirst.Color = elevatorButtonLast.Color;
        elevatorButtonLast.Color = new(1, 0, 0);
        ToggleElevatorDoors(true);
        Run(new BlockAnimation(1, () =>
        {
            android.placeFootprints = false;
            WalkTo(androidBottomInElevatorPos, RideUp, replaceView: false);
        }));
    }

    private void RideUp()
    {
        android.ReplaceView(Android.View.Front);
        ShiftAndroidSorting(ANDROID_SORTING_DIFF_IN_ELEVATOR);
        Run(new SequenceAnimation(
            new BlockAnimation(0.5f, () => ToggleElevatorDoors(false)),
            new BlockAnimation(1.5f, () =>
            {
                // The box stays visible at the top until RideDown hides it at the bottom.
                elevatorBoxFront.SetAlpha(1);
                MoveElevatorBox(elevatorBoxTopPos, elevatorTimelineGoingUp);
            }),
            new BlockAnimation(9, () =>
            {
                // Runs 11 seconds into the sequence (0.5 + 1.5 + 9), two seconds after the
                // 7-second travel that began at second 2 has ended.
                android.ReplaceView(Android.View.Side);
                ShiftAndroidSorting(ANDROID_SORTING_DIFF_BEACON_TOP);
                android.SetLocalPosition(androidTopInElevatorPos);
                // Only the sound plays here; the door nodes stay closed from the first step.
                Play(DOOR_OPENING);
                WalkTo(androidTopOutElevatorPos, ArriveAtTop);
            })));
    }

    private void ArriveAtTop()
    {
        Play(DOOR_CLOSING);
        Run(new BlockAnimation(2, () =>
        {
            elevatorCamera.SwitchTo(beaconTopPanel.camera);
            spaceshipBase.Active = false;
            SaveState(State.BeaconTop);
            SetCurrentPanel(beaconTopPanel);
            StopWorking();
        }));
    }

    private void RideDown()
    {
        ShiftAndroidSorting(-ANDROID_SORTING_DIFF_BEACON_TOP);
        Run(new SequenceAnimation(
            new BlockAnimation(0.5f, () => Play(DOOR_CLOSING)),
            new BlockAnimation(1.5f, () =>
            {
                spaceshipBase.Active = true;
                // The android is put at the bottom as the box sets off, 10 seconds before it walks
                // out.
                android.SetLocalPosition(androidBottomInElevatorPos);
                MoveElevatorBox(elevatorBoxBottomPos, elevatorTimelineGoingDown);
            }),
            new BlockAnimation(8.5f, () =>
            {
                elevatorBoxFront.SetAlpha(0);
                ToggleElevatorDoors(true);
            }),
            new BlockAnimation(1.5f, () =>
            {
                android.ReplaceView(Android.View.Front);
                ShiftAndroidSorting(-ANDROID_SORTING_DIFF_IN_ELEVATOR);
                WalkTo(androidBottomOutElevatorPos, ArriveAtBottom);
            })));
    }

    private void ArriveAtBottom()
    {
        ToggleElevatorDoors(false);
        android.placeFootprints = true;
        Run(new BlockAnimation(1, () => ReturnToValley(elevatorCamera)));
    }

    /// <summary>
    /// Sound, timeline and box start together and nothing here waits for them, so the callers time
    /// what follows.
    /// </summary>
    private void MoveElevatorBox(Vector2 to, Timeline ride)
    {
        Play("BeaconElevatorMoving");
        ride.Play();
        Run(new TranslateLocalToAnimation(elevatorBoxFront.Node, ELEVATOR_TRIP_DURATION, to, EasingCurve.EaseInOutSine));
    }

    private void ToggleElevatorDoors(bool open)
    {
        // The offsets are relative: opening moves the left door by -75.4 and the right by 75.4,
        // and closing reverses both. Openings and closings must alternate, as a second opening in
        // a row would push each door another 75.4 outwards.
        var travel = new Vector2(open ? ELEVATOR_DOOR_OPEN_X : -ELEVATOR_DOOR_OPEN_X, 0);
        Play(open ? DOOR_OPENING : DOOR_CLOSING);
        Run(new TranslateLocalByAnimation(elevatorDoorLeft, 1, -travel));
        Run(new TranslateLocalByAnimation(elevatorDoorRight, 1, travel));
    }
}
