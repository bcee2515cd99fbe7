/*
 * Opens the studio's and publisher's pages and the legal texts from the buttons of the about tab.
 * InitAbout ties each button to a static handler. The social ones go through Visit, which opens
 * the page and then logs the network's name, while the two legal ones open their page without
 * logging.
 */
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

    private static void OnHLVTwitterButtonClick() => Visit(Page.StudioTwitter, GameEvent.LogHLVSocial, "twitter");

    private static void OnHLVInstagramButtonClick() => Visit(Page.StudioInstagram, GameEvent.LogHLVSocial, "instagram");

    private static void OnHLVYouTubeButtonClick() => Visit(Page.StudioYouTube, GameEvent.LogHLVSocial, "youtube");

    private static void OnBraskFacebookButtonClick() => Visit(Page.PublisherFacebook, GameEvent.LogBraskSocial, "facebook");

    private static void OnBraskTwitterButtonClick() => Visit(Page.PublisherTwitter, GameEvent.LogBraskSocial, "twitter");

    private static void OnBraskYouTubeButtonClick() => Visit(Page.PublisherYouTube, GameEvent.LogBraskSocial, "youtube");

    private static void OnPrivacyPolicyButtonClick() => Page.PrivacyPolicy.Open();

    private static void OnTermsOfServiceButtonClick() => Page.TermsOfService.Open();

    /// <summary>
    /// The event tells studio from publisher, so both can pass the same network name: "twitter"
    /// goes to LogHLVSocial for one and LogBraskSocial for the other.
    /// </summary>
    private static void Visit(Page page, Action<string> logEvent, string network)
    {
        page.Open();
        logEvent(network);
    }

    /// <summary>
    /// Meant to run once for each panel: a second run would subscribe the handlers again, and one
    /// click would then open and log a page twice.
    /// </summary>
    private void InitAbout()
    {
        hlvTwitterButton.Clicked += OnHLVTwitterButtonClick;
        hlvInstagramButton.Clicked += OnHLVInstagramButtonClick;
        hlvYouTubeButton.Clicked += OnHLVYouTubeButtonClick;
        braskFacebookButton.Clicked += OnBraskFacebookButtonClick;
        braskTwitterButton.Clicked += OnBraskTwitterButtonClick;
        braskYouTubeButton.Clicked += OnBraskYouTubeButtonClick;
        privacyPolicyButton.Clicked += OnPrivacyPolicyButtonClick;
        termsOfServiceButton.Clicked += OnTermsOfServiceButtonClick;
    }
}
