namespace Velquist.Game.Scenes.Room.Consoles;

/// <summary>One choice on a page: a line of text, and the button that takes it.</summary>
public class ConsoleScreenOption : SceneObject
{
    public required ConsoleButton button;

    /// <summary>What names the button: a key, or else the text itself.</summary>
    public string translationTextPrefix = "";

    /// <summary>Empty for an option that has no line.</summary>
    public string translationTextKey = "";

    private ActivationState activationState;

    public ActivationState GetActivationState() => activationState;

    public void SetActivationState(ActivationState activationState) => this.activationState = activationState;

    public void ActivateState()
    {
        switch (activationState)
        {
            case ActivationState.On:
                button.Turn(true);
                break;
            case ActivationState.Blink:
                button.Blink();
                break;
            case ActivationState.Hidden:
                button.Hide();
                break;
        }
    }

    public void DeactivateState()
    {
        activationState = ActivationState.None;
        button.Turn(false);
    }

    public virtual string? GetText() => translationTextKey == ""
        ? null
        : $"{Localization.Find(translationTextPrefix) ?? translationTextPrefix} = {Localization.Text(translationTextKey)}";
}
