namespace Velquist.Game.Frontend.Dialogs;

/// <summary>Asks whether to quit, when the back key has nowhere left to go back to.</summary>
public sealed class ExitGamePanel : DialogPanel
{
    public required Button yesButton;
    public required Button noButton;

    public override void Decline() => OnExitGameNoButtonClick();

    public void OnExitGameYesButtonClick() => Stage.Quit();

    public void OnExitGameNoButtonClick() => handler.OnButtonClick(() =>
    {
        handler.ResumeTime();
        Close();
        handler.RestorePanelBeforeMenu();
        RaiseStateChanged();
    });

    protected override void OnCreate()
    {
        base.OnCreate();
        yesButton.Clicked += OnExitGameYesButtonClick;
        noButton.Clicked += OnExitGameNoButtonClick;
    }
}
