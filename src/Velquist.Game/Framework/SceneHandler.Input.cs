namespace Velquist.Game.Framework;

// A touch is offered to the handler's own hooks first, and then to the current panel.
public abstract partial class SceneHandler
{
    private bool inputStarted;

    public Pointer pointer { get; } = new();

    /// <summary>A press that began on a button or other control belongs to that control, from its start to its end.</summary>
    private static bool IgnoreTouch => PointerRouter.PressBeganOnControl;

    public Vector2 GetCurrentInputPoint() =>
        Gamepad.InUse ? Gamepad.thumbstickPosition : mainCamera.ScreenToWorld(Touch.Position);

    /// <summary>Where the current or last touch was last seen.</summary>
    public Vector2 GetLastInputPoint() => pointer.touchPoints.Count > 0 ? pointer.PointFromLast(0) : GetCurrentInputPoint();

    public float GetTimeSinceLastInput() => Gamepad.InUse ? gamepad.timeSinceLastDifferentInput : pointer.timeSinceLastInput;

    /// <summary>True if the scene takes the touch, which then does not reach the panel.</summary>
    public virtual bool OnTouchBegan(Vector2 touchPoint) => false;

    public virtual bool OnTouchEnded(Vector2 touchPoint) => false;

    public void HideCursorHint()
    {
        // The controls screen's hand is the preview of a setting, and stays.
        if (GameScene != GameScene.Controls)
        {
            currentPanel?.cursorHint?.Hide();
        }
    }

    private void InitInput()
    {
        pointer.onTouchBegan += TouchBegan;
        pointer.onTouchEnded += TouchEnded;
        InitGamepad();
    }

    private void ReadInput()
    {
        if (Gamepad.InUse)
        {
            ReadGamepad();
        }
        else
        {
            pointer.CheckInput(mainCamera);
        }
    }

    private void TouchBegan(Vector2 touchPoint)
    {
        if (IgnoreTouch)
        {
            return;
        }

        inputStarted = !InMenu && OnTouchBegan(touchPoint);
        if (!inputStarted && currentPanel is not null)
        {
            inputStarted = currentPanel.OnTouchBegan(touchPoint);
            HideCursorHint();
        }
    }

    private void TouchEnded(Vector2 touchPoint)
    {
        if (IgnoreTouch)
        {
            return;
        }

        var taken = (!InMenu && OnTouchEnded(touchPoint)) || currentPanel?.OnTouchEnded(touchPoint) == true;
        if (!taken && !inputStarted && currentPanel?.Interactive() == true)
        {
            ShowWhatCanBeTouched();
        }

        inputStarted = false;
    }

    private void ShowWhatCanBeTouched()
    {
        currentPanel?.PulseInteractive();
        HideCursorHint();
    }
}
