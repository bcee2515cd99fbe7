/*
 * Turns pointer and gamepad input into ring rotation and decides when the puzzle is solved. A
 * touch selects a ring, OnUpdate drags it each frame, and the release hands it to inertia, which
 * slows until CheckWheelAngles snaps the ring to a notch. OnSnapped then tests the rings and calls
 * Open when they are all at 0 degrees. Open is also reached from OnLightPathEnd, and input is
 * taken only while state is Normal.
 */
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Room.VaultDoor;

/// <summary>
/// The way out of the laboratory: rings to turn until their tracks join up, so that three lights can run to the centre.
/// It reports when the door stands open. This file holds the turning.
/// </summary>
public sealed partial class VaultDoorPanel : SceneHandlerPanel
{
    private const string SNAP_TAG = "checkwheelangles";
    /// <summary>
    /// Sixteen notches make a full turn, and 0 degrees is one of them, so a snapped ring can land
    /// exactly in place.
    /// </summary>
    private const float SNAP_ANGLE = 22.5f;
    private const float TOUCH_REACH = 400;
    private const float GAMEPAD_REACH = 512;
    private const float LEAST_TOUCH_MOVE = 5;
    private const float LEAST_GAMEPAD_MOVE = 1.5f;

    // Degrees a second.
    private const float TURN_SPEED = 90;
    private const float MAX_INERTIA_SPEED = 150;
    private const float LEAST_INERTIA_SPEED = 1.5f;

    /// <summary>
    /// Multiplies the squared pointer speed, so a fling twice as fast spins the ring four times as
    /// fast. The cap of 150 is reached at a pointer speed of about 1225.
    /// </summary>
    private const float INERTIA_PER_FLING = 0.0001f;
    /// <summary>
    /// Applied once a frame. From the top speed of 150 it takes 90 frames to fall below
    /// LEAST_INERTIA_SPEED.
    /// </summary>
    private const float INERTIA_KEPT_EACH_FRAME = 0.95f;
    private const float FEED_LIGHT_SCALE = 0.1f;

    public required VirtualCamera camera;

    /// <summary>From the outside in. The last is the centre, which never turns.</summary>
    public required VaultDoorWheel[] wheels;

    /// <summary>Its child "Circuits" holds the lights that feed the outermost ring.</summary>
    public required Node background;

    public required LightFollowPath[] followPaths;

    private readonly DragObserver dragObserver = new();
    private VaultDoorWheel? selectedWheel;
    private VaultDoorWheel? inertiaWheel;
    private float inertiaSpeed;
    private Vector2 centerPosition;
    private Vector2 previousTouch;
    /// <summary>
    /// Only its sign matters. It outlives the drag, so that SpinOn carries on in the direction last
    /// dragged.
    /// </summary>
    private float deltaAngle;
    private bool playedRotatingFx;

    public enum State
    {
        Normal,
        Opening,
        Opened,
    }

    public State state { get; private set; }

    public override PanelType PanelType => PanelType.PuzzleSet;

    /// <summary>Whether a ring is still spinning or snapping, and so may yet open the door.</summary>
    public bool IsSettling =>
        inertiaWheel is not null || Array.Exists(wheels, static wheel => wheel.GetAnimationCountOfTag(SNAP_TAG) > 0);

    /// <summary>
    /// Leaves out the centre and the rings already locked, so neither can be picked up.
    /// </summary>
    private IEnumerable<VaultDoorWheel> LooseWheels =>
        wheels[..^1].Where(static wheel => wheel.state != VaultDoorWheel.State.InPlace);

    public override void Run()
    {
        cursorHint?.Show();
        ShowTextHints();
    }

    public override bool OnTouchBegan(Vector2 touchPoint)
    {
        if (state != State.Normal)
        {
            return false;
        }

        // The colliders are whole discs, so of those that hold the point the innermost is meant.
        float Distance(VaultDoorWheel wheel) => Vector2.Distance(wheel.Collider.ClosestPoint(touchPoint), touchPoint);
        // MinBy keeps the first of equal distances, and Reverse puts the inner rings first. With
        // all rings loose, a point 300 from the centre lies in three discs at distance 0 and picks
        // Inner, while one at 500 picks Middle. A point outside every disc still picks the nearest
        // ring within TOUCH_REACH.
        selectedWheel = Gamepad.InUse && handler.gamepad.targetBehaviour is { } target
            ? LooseWheels.FirstOrDefault(wheel => wheel == target)
            : LooseWheels.Reverse().Where(wheel => Distance(wheel) < TOUCH_REACH).MinBy(Distance);
        return selectedWheel is not null;
    }

    public override bool OnTouchEnded(Vector2 touchPoint)
    {
        if (state != State.Normal || selectedWheel is null)
        {
            return false;
        }

        CheckWheelInertia(selectedWheel);
        return true;
    }

    public override void OnUpdate()
    {
        // A held ring comes first: another ring's spin pauses until the release, when
        // CheckWheelInertia snaps it.
        if (selectedWheel is not null && state == State.Normal)
        {
            Drag(selectedWheel, handler.GetLastInputPoint());
        }
        else if (selectedWheel is null && inertiaWheel is not null)
        {
            SpinOn(inertiaWheel);
        }
    }

    public override void OnGamepadThumbstickChange()
    {
        if (selectedWheel is null)
        {
            handler.gamepad.UpdateClosestBehaviour(LooseWheels, GAMEPAD_REACH, GetWheelOffset, selectSameTarget: true);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Read once, which is enough because the door moves only after dragging has ended for
        // good.
        centerPosition = wheels[0].Node.Position;
        foreach (var path in followPaths)
        {
            path.onPathEnd += OnLightPathEnd;
            path.Turn(true);
        }
    }

    /// <summary>The middle of a ring's band, on the side of the pad's cursor.</summary>
    private Vector2 GetWheelOffset(VaultDoorWheel wheel)
    {
        // The ring must not be the centre, which has no inner neighbour. LooseWheels guarantees
        // that.
        var inner = wheels[Array.IndexOf(wheels, wheel) + 1];
        var towardsCursor = (Gamepad.thumbstickPosition - wheel.Node.Position).Normalized();
        return towardsCursor * (wheel.Collider.Radius + inner.Collider.Radius) / 2;
    }

    // The ring is heavy: it turns at its own pace, in the direction in which the pointer circles.
    private void Drag(VaultDoorWheel wheel, Vector2 point)
    {
        // A zero vector means that there is no earlier point, so the first step has no length and
        // turns nothing.
        var from = previousTouch == Vector2.Zero ? point : previousTouch;
        previousTouch = point;
        dragObserver.AddTouchPoint(point);
        // Measures one frame's movement, since previousTouch has already moved on; shorter steps
        // do not add up.
        if (Vector2.Distance(from, point) < (Gamepad.InUse ? LEAST_GAMEPAD_MOVE : LEAST_TOUCH_MOVE))
        {
            return;
        }

        deltaAngle = Angles.Delta((from - centerPosition).Angle(), (point - centerPosition).Angle());
        MoveWheel(wheel, TURN_SPEED);
        if (!playedRotatingFx)
        {
            playedRotatingFx = true;
            Play($"Slide{(Array.IndexOf(wheels, wheel) % 3) + 1}");
        }
    }

    private void MoveWheel(VaultDoorWheel targetWheel, float speed) =>
        targetWheel.Node.LocalAngle += (deltaAngle > 0 ? speed : -speed) * Clock.DeltaTime;

    private void CheckWheelInertia(VaultDoorWheel wheel)
    {
        playedRotatingFx = false;
        // While in this state the ring sends back every light that enters it, even if it is just
        // passing 0 degrees.
        wheel.state = VaultDoorWheel.State.AdjustingAngle;
        wheel.StopAnimationsByTag(SNAP_TAG);
        // Only one ring can spin on at a time. The earlier one is snapped now, or it would be left
        // standing between notches.
        if (inertiaWheel is not null && inertiaWheel != wheel)
        {
            CheckWheelAngles(inertiaWheel);
        }

        inertiaWheel = wheel;
        inertiaSpeed = Math.Min(dragObserver.GetSpeedSquared() * INERTIA_PER_FLING, MAX_INERTIA_SPEED);
        selectedWheel = null;
        dragObserver.Clear();
    }

    private void SpinOn(VaultDoorWheel wheel)
    {
        MoveWheel(wheel, inertiaSpeed);
        inertiaSpeed *= INERTIA_KEPT_EACH_FRAME;
        if (inertiaSpeed < LEAST_INERTIA_SPEED)
        {
            CheckWheelAngles(wheel);
            inertiaWheel = null;
        }
    }

    private void CheckWheelAngles(VaultDoorWheel wheel)
    {
        // Rounds to the nearest notch: 100 degrees is 4.44 notches, so it becomes 4, or 90
        // degrees.
        var notch = MathF.Round(wheel.Node.Angle / SNAP_ANGLE) * SNAP_ANGLE;
        // Ends an earlier snap first, so that its OnSnapped cannot run as well. The tag also lets
        // IsSettling see the new one.
        wheel.StopAnimationsByTag(SNAP_TAG);
        wheel.Run(new SequenceAnimation(
            new RotateByAnimation(wheel.Node, 0.5f, new(0, 0, notch)), new BlockAnimation(() => OnSnapped(wheel)))
        { tag = SNAP_TAG });
    }

    private void OnSnapped(VaultDoorWheel snapped)
    {
        snapped.state = VaultDoorWheel.State.Normal;
        // Count has to visit every ring, because CheckInPlace also tints each one and sets its
        // state. Stopping at the first misplaced ring would leave the others out of date.
        var misplaced = wheels[..^1].Count(wheel => !wheel.CheckInPlace(wheel.InPlace()));
        foreach (var light in background["Circuits"].Children)
        {
            Run(new ScaleAnimation(light, 0.3f, wheels[0].state == VaultDoorWheel.State.InPlace ? 0 : FEED_LIGHT_SCALE));
        }

        if (misplaced == 0)
        {
            Open();
        }

        // A ring can be held while an earlier snap finishes, or be locked by the check above.
        // Either way it is let go, so that the drag cannot turn it off its notch.
        if (selectedWheel == snapped || selectedWheel?.state == VaultDoorWheel.State.InPlace)
        {
            selectedWheel = null;
        }
    }
}
