namespace Velquist.Game.Frontend;

/// <summary>Every page that the game can open. It uses no network, so each is a short page that ships with it.</summary>
public sealed record Page(string File, string Query = "")
{
    private const string SUBSCRIBE = "sub_confirmation=1";

    public static Page StudioTwitter { get; } = new("studio");
    public static Page StudioInstagram { get; } = new("studio");
    public static Page StudioYouTube { get; } = new("studio", SUBSCRIBE);
    public static Page PublisherFacebook { get; } = new("publisher");
    public static Page PublisherTwitter { get; } = new("publisher");
    public static Page PublisherYouTube { get; } = new("publisher", SUBSCRIBE);
    public static Page PrivacyPolicy { get; } = new("privacy");
    public static Page TermsOfService { get; } = new("terms");
    public static Page Store { get; } = new("store", "id=velquist");

    public void Open()
    {
        var address = new Uri(Path.GetFullPath(Path.Combine(Content.Root, "Pages", File + ".html"))).AbsoluteUri;
        Platform.OpenPage(new(Query.Length == 0 ? address : $"{address}?{Query}"));
    }
}
