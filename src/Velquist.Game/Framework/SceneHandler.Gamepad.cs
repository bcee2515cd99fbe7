/*
 * Turns the pad's events into the calls that a touch makes: the scene's own hooks come first,
 * unless a menu is open, and then the current panel. InitGamepad subscribes the handlers, and
 * ReadGamepad polls the pad and passes on thumbstick movement. A press that a button or the scene
 * has taken sets inputStarted, which GamepadSelectUp reads and clears.
 */
namespace Velquist.Game.Framework;

// The pad's select button stands in for a touch.
public abstract partial class SceneHandler
{
    public Gamepad gamepad => kit.Gamepad;

    public virtual bool OnGamepadSelectDown() => false;

    public virtual bool OnGamepadSelectUp() => false;

    public virtual bool OnGamepadThumbstickChange() => false;

    public virtual void OnGamepadInteractive()
    {
    }

    private void InitGamepad()
    {
        gamepad.onGamepadSelectDown += GamepadSelectDown;
        gamepad.onGamepadSelectUp += GamepadSelectUp;
        gamepad.onGamepadInteractive += GamepadInteractive;
        gamepad.onGamepadOptions += ToggleOptions;
        gamepad.onDPadChange += GamepadDPadChange;
        gamepad.MoveThumbstickToCenter(mainCamera);
    }

    private void ReadGamepad()
    {
        gamepad.CheckInput(mainCamera);
        if (currentPanel is not null && gamepad.CanUpdateThumbstick() && (InMenu || !OnGamepadThumbstickChange()))
        {
            // The hook above may have cleared the panel since it was checked.
            currentPanel?.OnGamepadThumbstickChange();
        }
    }

    private void GamepadSelectDown()
    {
        if (gamepad.targetBehaviour is Button button)
        {
            // Marks the press as taken, so the release that follows reaches neither the scene's
            // hook nor the panel.
            inputStarted = true;
            button.Send(PointerEvent.Press);
            button.Send(PointerEvent.Release);
            button.Send(PointerEvent.Click);
            return;
        }

        inputStarted = !InMenu && OnGamepadSelectDown();
        if (inputStarted || currentPanel is null)
        {
            return;
        }

        // With a target selected the press lands on the target's position, otherwise where the
        // thumbstick cursor is.
        var point = gamepad.targetBehaviour is null ? Gamepad.thumbstickPosition : Gamepad.selectedPosition;
        if (currentPanel.ThumbstickJumpsToSelected)
        {
            gamepad.MoveThumbstickTo(point, mainCamera);
        }

        // The panel's answer does not go into inputStarted, so the panel still gets the release.
        if (!currentPanel.OnTouchBegan(point))
        {
            gamepad.cursorSelect.Hide();
        }

        HideCursorHint();
    }

    private void GamepadSelectUp()
    {
        var taken = inputStarted || (!InMenu && OnGamepadSelectUp());
        if (!taken && currentPanel is not null)
        {
            // A release that the panel does not take pulses what can be touched, as a hint.
            if (!currentPanel.OnTouchEnded(Gamepad.thumbstickPosition))
            {
                currentPanel?.PulseInteractive();
            }

            HideCursorHint();
        }

        inputStarted = false;
    }

    private void GamepadDPadChange(Vector2 dPadInput)
    {
        // The panel behind the options must not react to the D-pad.
        if (!InOptions())
        {
            currentPanel?.OnGamepadDPadChange(dPadInput);
        }
    }

    private void GamepadInteractive()
    {
        ShowWhatCanBeTouched();
        OnGamepadInteractive();
    }
}
