namespace Velquist.Game.Scenes.Room.Terminal;

/// <summary>The game's first interaction: switching the console on.</summary>
public sealed class ConsolePowerButtonPanel : SceneHandlerPanel
{
    private const float MAX_DISTANCE = 120;

    public required PowerButton powerButton;

    public override PanelType PanelType => PanelType.Puzzle;

    private PowerButton[] inputElements => field ??= [powerButton];

    public override void Run() => ShowTextHints();

    public override bool OnTouchEnded(Vector2 touchPoint)
    {
        var pressed = handler.gamepad.targetBehaviour ?? ScreenInfo.GetClosestBehaviour(inputElements, touchPoint, MAX_DISTANCE);
        if (pressed != powerButton)
        {
            return false;
        }

        powerButton.Turn(true);
        RaiseStateChanged();
        return true;
    }

    public override void OnGamepadThumbstickChange() => handler.gamepad.UpdateClosestBehaviour(inputElements, MAX_DISTANCE);
}
