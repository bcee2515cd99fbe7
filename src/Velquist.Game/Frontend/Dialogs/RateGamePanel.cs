/*
 * Turns three answers into two decisions: whether to save the dontAskToRate flag, and whether to
 * open the store. All three end in OnRateChoiceButtonClick, which resumes time, closes the panel,
 * hides the rating prompts in the scene and raises the state change. Decline counts as "maybe
 * later", so backing out sets no flag.
 */
namespace Velquist.Game.Frontend.Dialogs;

/// <summary>Asks for a rating. Whoever opened it hears of the answer and takes the input back.</summary>
public sealed class RateGamePanel : DialogPanel
{
    public required Button yesButton;
    public required Button maybeLaterButton;
    public required Button dontAskButton;

    public static void RequestReview() => Page.Store.Open();

    public override void Decline() => OnRateGameMaybeLaterButtonClick();

    public void OnRateGameYesButtonClick()
    {
        NeverAskAgain();
        RequestReview();
        OnRateChoiceButtonClick();
    }

    public void OnRateGameMaybeLaterButtonClick() => OnRateChoiceButtonClick();

    public void OnRateGameDontAskButtonClick()
    {
        NeverAskAgain();
        OnRateChoiceButtonClick();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        yesButton.Clicked += OnRateGameYesButtonClick;
        maybeLaterButton.Clicked += OnRateGameMaybeLaterButtonClick;
        dontAskButton.Clicked += OnRateGameDontAskButtonClick;
    }

    private static void NeverAskAgain()
    {
        PlayerData.SharedInstance.dontAskToRate = true;
        PlayerData.SharedInstance.Save();
    }

    private void OnRateChoiceButtonClick() => handler.OnButtonClick(() =>
    {
        handler.ResumeTime();
        Close();
        // ToArray takes a snapshot of the matches first, so that an area may change the node tree
        // while hiding its prompt without disturbing the loop.
        foreach (var area in Scene.Root.AllBelow<IAsksForRating>().ToArray())
        {
            area.HideRateGameCommentObject();
        }

        RaiseStateChanged();
    });
}
