namespace Velquist.Game.Frontend.Dialogs;

/// <summary>A place that may show the stars which open the <see cref="RateGamePanel"/>.</summary>
public interface IAsksForRating
{
    void HideRateGameCommentObject();
}
