using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Room.Consoles;

/// <summary>A computer in the world: a screen that pages type on, and lit buttons that choose among their options.</summary>
public abstract class ConsolePanel : SceneHandlerPanel
{
    private const string POWER_TAG = "power";
    private const float DEBOUNCE = 0.3f;

    /// <summary>The screen opens from a dot and a line of this share of its size.</summary>
    private const float SLIT = 0.1f;

    public static readonly Color COLD_SCREEN = new(0.39f, 0.39f, 0.39f);
    public static readonly Color WARM_SCREEN = new(0.26f, 0.26f, 0.26f);

    public required ConsoleButton[] consoleButtons;
    public required PictureRenderer screenRenderer;
    public required TextRenderer screenText;
    public required CircuitTexture foregroundCircuit;
    public required ConsoleScreen[] screens;
    public float timeSinceLastButtonSelected;

    /// <summary>Lets the next press through however soon it comes.</summary>
    public bool ignoreTimeSinceLastButton;

    public abstract float MaxTouchDistance { get; }

    public abstract float MaxGamepadThumbstickDistance { get; }

    public abstract Vector2 ScreenRendererScale { get; }

    public abstract ConsoleScreen ActiveScreen { get; }

    public override void Run() => Turn(true);

    public virtual void Turn(bool on) => Turn(on, null);

    /// <summary>Given an <paramref name="onEnd"/>, switching on writes no page: that is left to the block.</summary>
    public virtual void Turn(bool on, BlockAnimation? onEnd)
    {
        screenText.Node.Active = on;
        ToggleScreen(on, onEnd);
        foregroundCircuit.Turn(on);
    }

    public void ToggleScreen(bool on, BlockAnimation? onEnd)
    {
        // Switched off while it is still warming up, it must not go on to write a page.
        StopAnimationsByTag(POWER_TAG);
        if (on)
        {
            PowerUp(onEnd);
        }
        else
        {
            PowerDown(onEnd);
        }
    }

    public ConsoleButton[] GetConsoleButtons() => Array.FindAll(consoleButtons, static button => button.On);

    public override bool OnTouchEnded(Vector2 touchPoint)
    {
        if (!ignoreTimeSinceLastButton && timeSinceLastButtonSelected < DEBOUNCE)
        {
            return false;
        }

        ignoreTimeSinceLastButton = false;
        var button = handler.gamepad.targetBehaviour as ConsoleButton
            ?? ScreenInfo.GetClosestBehaviour(GetConsoleButtons(), touchPoint, MaxTouchDistance);
        if (button is not { On: true })
        {
            return false;
        }

        if (TapButton(button))
        {
            Play("ConsoleOption");
        }

        timeSinceLastButtonSelected = 0;
        return true;
    }

    public override void OnGamepadThumbstickChange()
    {
        if (GetConsoleButtons() is { Length: > 0 } buttons)
        {
            handler.gamepad.UpdateClosestBehaviour(buttons, MaxGamepadThumbstickDistance);
        }
    }

    public override void OnWorkingUpdate() => timeSinceLastButtonSelected += Clock.DeltaTime;

    protected abstract void OnWriteFinished(ConsoleScreen consoleScreen);

    /// <summary>Acts on a press. True if it took an option, which plays the press sound.</summary>
    protected abstract bool TapButton(ConsoleButton consoleButton);

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var screen in screens)
        {
            screen.onWriteFinished += OnWriteFinished;
        }
    }

    private void PowerUp(BlockAnimation? onEnd) => RunPower(new SequenceAnimation(
        new BlockAnimation(() => Play("ConsoleStarting")),
        Resize(0.05f, SLIT, SLIT),
        Resize(0.3f, 1, SLIT),
        Resize(0.5f, 1, 1),
        new SVGColorAnimation(screenRenderer, 1, WARM_SCREEN),
        new BlockAnimation(() =>
        {
            Run(onEnd ?? new BlockAnimation(OpenActiveScreen));
            handler.RegisterForWorkingUpdate(this);
        })));

    private void OpenActiveScreen()
    {
        ActiveScreen.Toggle(true);
        RunPower(new BlockAnimation(1, () => ActiveScreen.Write()));
    }

    private void PowerDown(BlockAnimation? onEnd)
    {
        screenText.Text = "";
        ActiveScreen.Toggle(false);
        RunPower(new SequenceAnimation(
            new SVGColorAnimation(screenRenderer, 1, COLD_SCREEN),
            Resize(0.3f, 1, SLIT),
            Resize(0.05f, SLIT, SLIT),
            Resize(0.05f, 0, 0),
            new BlockAnimation(() => handler.UnregisterForWorkingUpdate(this)),
            onEnd));
    }

    private void RunPower(GenericAnimation animation)
    {
        animation.tag = POWER_TAG;
        Run(animation);
    }

    private ScaleAnimation Resize(float duration, float width, float height) =>
        new(screenRenderer.Node, duration, ScreenRendererScale.X * width, ScreenRendererScale.Y * height, 1);
}
