/*
 * Turns the pad's state into a virtual cursor, a held-select flag and events. CanUpdateThumbstick
 * keeps the hold timer that Steer, called from CheckInput, turns into cursor speed, so without it
 * the cursor would not speed up. The cursor is stored both in the world and as a viewport
 * fraction, which lets KeepPosition hold it still on screen. The cursor and the select flags are
 * static, so they are shared by all instances.
 */
namespace Velquist.Game.Framework;

/// <summary>The second way to play: a stick steers an unseen cursor, and a marker snaps to the nearest thing to select.</summary>
public sealed partial class Gamepad : SceneObject
{
    public const float DEFAULT_THUMBSTICK_SENSITIVITY_MULTIPLIER = 1.3f;

    /// <summary>
    /// Applies to the hold timer only; Steer moves the cursor for any stick reading that is not
    /// zero.
    /// </summary>
    private const float DEAD_ZONE = 0.15f;

    /// <summary>The cursor's speed grows with the seconds for which the stick is held, between these two.</summary>
    private const float RESTING_HOLD_TIME = 0.35f;
    private const float MAX_HOLD_TIME = 2;

    /// <summary>The virtual cursor, in the world.</summary>
    public static Vector2 thumbstickPosition;

    public required CursorSelect cursorSelect;
    public float thumbstickSensitivityMultiplier = DEFAULT_THUMBSTICK_SENSITIVITY_MULTIPLIER;

    /// <summary>
    /// In viewport fractions: the cursor stays 0.5% of the width and 1% of the height inside the
    /// screen's edges.
    /// </summary>
    private static readonly Rect cursorLimits = Rect.Between(new(0.005f, 0.01f), new(0.995f, 0.99f));

    private Vector2 lastThumbstickViewportPosition = new(0.5f);
    private Vector2 lastStickInput;
    private Vector2 previousDPadInput;
    private float timeSinceLastTargetChange = RESTING_HOLD_TIME;

    public event Action? onGamepadSelectDown;

    public event Action? onGamepadSelectUp;

    public event Action? onGamepadInteractive;

    public event Action? onGamepadOptions;

    public event Action<Vector2>? onDPadChange;

    public static bool InUse => OptionsData.SharedInstance.controlType == ControlType.Gamepad;

    public static bool selectDown { get; private set; }

    /// <summary>
    /// The value of selectDown before the latest CheckInput, so the two differ just after a press
    /// or release.
    /// </summary>
    public static bool lastSelectDown { get; private set; }

    /// <summary>
    /// Unscaled seconds since the stick's reading last changed, or float.MaxValue after Reset.
    /// </summary>
    public float timeSinceLastDifferentInput { get; private set; }

    public static Vector2 GetStickInput() => new(Pad.Axis(Pad.STICK_X), Pad.Axis(Pad.STICK_Y));

    public static Vector2 GetDPadInput() => new(Pad.Axis(Pad.DPAD_X), Pad.Axis(Pad.DPAD_Y));

    /// <summary>Forgets the selection, as a new panel takes over.</summary>
    public void Reset()
    {
        RestoreTarget(null);
        timeSinceLastDifferentInput = float.MaxValue;
        // A stick already held when the panel takes over does not count as a change.
        lastStickInput = GetStickInput();
    }

    public void MoveThumbstickToCenter(Camera camera) => MoveThumbstickTo(camera.ViewportToWorld(new(0.5f)), camera);

    public void MoveThumbstickTo(Vector2 point, Camera camera)
    {
        thumbstickPosition = point;
        lastThumbstickViewportPosition = camera.WorldToViewport(point);
    }

    /// <summary>Holds a resting cursor at its place on the screen while the camera moves.</summary>
    public void KeepPosition(Camera camera)
    {
        // A moving stick is left to Steer, which works from the world position.
        if (GetStickInput() == Vector2.Zero)
        {
            thumbstickPosition = camera.ViewportToWorld(lastThumbstickViewportPosition);
        }
    }

    /// <summary>
    /// Whether the panel may select anew this frame.
    /// A stick held over from another panel has to wait a moment.
    /// </summary>
    public bool CanUpdateThumbstick()
    {
        var stick = GetStickInput();
        timeSinceLastDifferentInput = stick == lastStickInput ? timeSinceLastDifferentInput + Clock.UNSCALED_DELTA_TIME : 0;
        lastStickInput = stick;
        // A resting stick sets the timer to the threshold itself, so the next push passes the test
        // below at once. Only a timer zeroed by RestoreTarget makes a held stick wait 0.35
        // seconds.
        if (stick.Length() < DEAD_ZONE)
        {
            timeSinceLastTargetChange = RESTING_HOLD_TIME;
            return true;
        }

        timeSinceLastTargetChange += Clock.UNSCALED_DELTA_TIME;
        return timeSinceLastTargetChange > RESTING_HOLD_TIME;
    }

    public void CheckInput(Camera camera)
    {
        Steer(camera);
        // Copied before CheckButtons can change it.
        lastSelectDown = selectDown;
        // Fires on every change, including the return to zero when the d-pad is let go.
        if (GetDPadInput() != previousDPadInput)
        {
            previousDPadInput = GetDPadInput();
            onDPadChange?.Invoke(previousDPadInput);
        }

        CheckButtons();
    }

    public void CheckOptions()
    {
        if (Pad.WasReleased(Pad.OPTIONS))
        {
            onGamepadOptions?.Invoke();
        }
    }

    private void Steer(Camera camera)
    {
        var stick = GetStickInput();
        if (stick == Vector2.Zero)
        {
            return;
        }

        var sensitivity = OptionsData.SharedInstance.thumbstickSensitivity * thumbstickSensitivityMultiplier;
        // With size 5 and sensitivity 1.3 the speed climbs from 2.275 world units a second at 0.35
        // seconds held to 13 at two seconds.
        var speed = Math.Min(timeSinceLastTargetChange, MAX_HOLD_TIME) * camera.Size * sensitivity;
        // Turned by the camera's angle, so that up on the stick stays up on a tilted screen.
        var point = thumbstickPosition + (stick * speed * Clock.UNSCALED_DELTA_TIME).Rotated(camera.Node.Angle);
        MoveThumbstickTo(camera.ViewportToWorld(cursorLimits.Clamp(camera.WorldToViewport(point))), camera);
    }

    private void CheckButtons()
    {
        if (Pad.WasPressed(Pad.SELECT))
        {
            // Set before the event, so that a target selected by a handler already gets the Drop
            // shape.
            selectDown = true;
            cursorSelect.Hide();
            onGamepadSelectDown?.Invoke();
        }
        else if (Pad.WasReleased(Pad.SELECT))
        {
            selectDown = false;
            onGamepadSelectUp?.Invoke();
            // Cleared after the event, so that handlers can still read what was selected; a target
            // they set is dropped too.
            targetBehaviour = null;
        }
        else if (Pad.WasReleased(Pad.HINTS))
        {
            onGamepadInteractive?.Invoke();
        }
    }
}
