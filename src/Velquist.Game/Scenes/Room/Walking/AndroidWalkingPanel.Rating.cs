using Velquist.Game.Frontend.Dialogs;

namespace Velquist.Game.Scenes.Room.Walking;

// The stars that ask for a rating. Without a dialog they are an ordinary comment object.
public partial class AndroidWalkingPanel : IAsksForRating
{
    public RateGamePanel? rateGamePanel;
    public RateGameCommentObject? rateGameCommentObject;

    private SceneHandlerPanel? panelBeforeRate;

    public void ShowRateGameCommentObject()
    {
        if (!PlayerData.SharedInstance.dontAskToRate)
        {
            rateGameCommentObject?.Node.Active = true;
        }
    }

    /// <summary>
    /// Takes the stars away from the area whose stars were tapped, or from any area once the player has had enough.
    /// </summary>
    public void HideRateGameCommentObject()
    {
        if (rateGameCommentObject is not { } stars || !(PlayerData.SharedInstance.dontAskToRate || panelBeforeRate == this))
        {
            return;
        }

        if (stars.Node.Active)
        {
            stars.Hide();
        }

        commentObjects.Remove(stars);
    }

    private void InitRating() => rateGamePanel?.onStateChanged += _ =>
    {
        // Areas may share one dialog, so only the one that opened it this time takes over.
        if (panelBeforeRate == this)
        {
            panelBeforeRate = null;
            handler.SetCurrentPanel(this);
        }
    };

    private bool TryOpenRateDialog()
    {
        if (rateGamePanel?.Node.GetAbove<Canvas>() is not { } rateGameCanvas)
        {
            return false;
        }

        // The stars have asked. Left in the still that stands behind the dialog, its edge could cut them anywhere.
        rateGameCommentObject?.Node.Active = false;
        rateGameCanvas.Node.Active = true;
        handler.SetCurrentPanel(rateGamePanel);
        panelBeforeRate = this;
        return true;
    }
}
