namespace Velquist.Game.Framework;

/// <summary>A question. Making it current pauses the game; an answer that returns to the game resumes it.</summary>
public abstract class DialogPanel : ModalPanel
{
    private Button[] Buttons => field ??= [.. Node.AllBelow<Button>()];

    /// <summary>Gives the answer that changes nothing. The back key does this.</summary>
    public abstract void Decline();

    public override void OnGamepadThumbstickChange() => SelectClosest(Buttons);

    protected void Close()
    {
        TakeInput(false);
        Fade(0);
    }
}
