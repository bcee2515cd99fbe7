using Velquist.Game.Toolkit.Text;

namespace Velquist.Game.Scenes.Room.Terminal;

/// <summary>The game's first interaction: switching the console on. Until then its dark screen says that power is back.</summary>
public sealed class ConsolePowerButtonPanel : SceneHandlerPanel
{
    private const float MAX_DISTANCE = 120;
    private const string STANDBY_KEY = "Console.Standby";
    private const string BLINK_TAG = "standby";
    private const float BLINK_INTERVAL = 0.8f;
    private const float STANDBY_FADE_TIME = 0.5f;

    /// <summary>Dim, so that the button stays the brightest thing in view.</summary>
    private const float STANDBY_ALPHA = 0.8f;

    private const char CURSOR = '_';

    public required PowerButton powerButton;

    /// <summary>Shown while the panel waits for its press.</summary>
    public required TextRenderer standbyText;

    public override PanelType PanelType => PanelType.Puzzle;

    private PowerButton[] inputElements => field ??= [powerButton];

    public override void Run() => ShowTextHints();

    /// <summary>Lights the button, and the screen's standby line with it, as the view arrives.</summary>
    public void Wake()
    {
        powerButton.Turn(false);
        // The cursor's place stays filled while it is dark, or the centred line would shift at each blink.
        var line = Localization.Text(STANDBY_KEY);
        var (withCursor, withoutCursor) = (line + CURSOR, line + ' ');
        standbyText.Text = withCursor;
        standbyText.Alpha = 0;
        standbyText.Node.Active = true;
        StopAnimationsByTag(BLINK_TAG);
        Run(new SVGFadeToAnimation(standbyText, STANDBY_FADE_TIME, STANDBY_ALPHA) { tag = BLINK_TAG });
        Run(new SequenceAnimation(
            repeat: true,
            new BlockAnimation(BLINK_INTERVAL, () => standbyText.Text = withoutCursor),
            new BlockAnimation(BLINK_INTERVAL, () => standbyText.Text = withCursor))
        { tag = BLINK_TAG });
    }

    public override bool OnTouchEnded(Vector2 touchPoint)
    {
        var pressed = handler.gamepad.targetBehaviour ?? ScreenInfo.GetClosestBehaviour(inputElements, touchPoint, MAX_DISTANCE);
        if (pressed != powerButton)
        {
            return false;
        }

        StopAnimationsByTag(BLINK_TAG);
        standbyText.Node.Active = false;
        powerButton.Turn(true);
        RaiseStateChanged();
        return true;
    }

    public override void OnGamepadThumbstickChange() => handler.gamepad.UpdateClosestBehaviour(inputElements, MAX_DISTANCE);
}
