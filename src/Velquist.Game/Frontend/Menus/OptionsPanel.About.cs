using Velquist.Game.Framework.Analytics;

namespace Velquist.Game.Frontend.Menus;

// The about tab: who made the game, and the small print.
public sealed partial class OptionsPanel
{
    public required Button hlvTwitterButton;
    public required Button hlvInstagramButton;
    public required Button hlvYouTubeButton;
    public required Button braskFacebookButton;
    public required Button braskTwitterButton;
    public required Button braskYouTubeButton;
    public required Button privacyPolicyButton;
    public required Button termsOfServiceButton;

    private static void Link(Button button, Page page, Action<string> logEvent, string network)
    {
        button.Clicked += page.Open;
        button.Clicked += () => logEvent(network);
    }

    private void InitAbout()
    {
        Link(hlvTwitterButton, Page.StudioTwitter, GameEvent.LogHLVSocial, "twitter");
        Link(hlvInstagramButton, Page.StudioInstagram, GameEvent.LogHLVSocial, "instagram");
        Link(hlvYouTubeButton, Page.StudioYouTube, GameEvent.LogHLVSocial, "youtube");
        Link(braskFacebookButton, Page.PublisherFacebook, GameEvent.LogBraskSocial, "facebook");
        Link(braskTwitterButton, Page.PublisherTwitter, GameEvent.LogBraskSocial, "twitter");
        Link(braskYouTubeButton, Page.PublisherYouTube, GameEvent.LogBraskSocial, "youtube");
        privacyPolicyButton.Clicked += Page.PrivacyPolicy.Open;
        termsOfServiceButton.Clicked += Page.TermsOfService.Open;
    }
}
