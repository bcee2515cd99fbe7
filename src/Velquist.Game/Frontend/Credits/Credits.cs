using Velquist.Game.Frontend.Logo;
using Velquist.Game.Scenes.Room;

namespace Velquist.Game.Frontend.Credits;

/// <summary>Shows the credits over the laboratory, page by page, and ends on the game's logo.</summary>
public sealed class Credits : SceneObject
{
    private const float OPENING_PAUSE = 5;
    private const float FADE_IN = 1;
    private const float FADE_OUT = 0.8f;
    private const float BETWEEN_PAGES = 1.4f;
    private const float END_THEME_FADE = 60;

    /// <summary>From the start of the logo: time for it to settle before the gear comes back.</summary>
    private const float OPTIONS_RETURN_DELAY = 8;
    private const float OPTIONS_FADE_IN = 1;

    public required TextRenderer title;
    public required TextRenderer names;
    public required Camera gameLogoCamera;
    public required GameLogo gameLogo;
    public required MusicManager themeCredits;

    private (float Size, Vector2 Place) titleLook;

    public override void OnWorkingUpdate()
    {
        if (!HandlerAs<RoomHandler>().themeIntro.IsPlaying())
        {
            themeCredits.Play();
            handler.UnregisterForWorkingUpdate(this);
        }
    }

    protected override void OnStart()
    {
        titleLook = (title.FontSize, title.Node.LocalPosition);
        List<Credit> pages;
        try
        {
            pages = CreditsDataReader.Read(handler.AssetBundle);
        }
        catch (FormatException failure)
        {
            Log.Error(failure.Message);
            return;
        }

        // The credits are watched, not played: the gear keeps out of them, though Escape still opens the menu.
        OptionsButton.Active = false;
        Run(new SequenceAnimation(
        [
            new DelayAnimation(OPENING_PAUSE),
            .. pages.SelectMany(Turn),
            new BlockAnimation(ShowLogo),
            new BlockAnimation(OPTIONS_RETURN_DELAY, ShowOptionsButton),
        ]));
        Scene.Find("ThemeEnd")?.Get<MusicManager>()?.Fade(false, END_THEME_FADE);
        handler.RegisterForWorkingUpdate(this);
    }

    private GenericAnimation[] Turn(Credit page) =>
        [new BlockAnimation(() => Show(page), page.duration), new BlockAnimation(Hide, BETWEEN_PAGES)];

    private void Show(Credit page)
    {
        if (page.title is not null)
        {
            // A page with a title alone is a closing word, and takes the names' size and place.
            var alone = page.names.Count == 0;
            title.FontSize = alone ? page.namesFontSize : titleLook.Size;
            title.Node.LocalPosition = alone ? names.Node.LocalPosition : titleLook.Place;
            title.Text = page.title;
            Run(new TextFadeToAnimation(title, FADE_IN, 1));
        }

        names.FontSize = page.namesFontSize;
        names.Text = string.Concat(page.names.Select(name => name + "\n"));
        Run(new TextFadeToAnimation(names, FADE_IN, 1));
    }

    private void Hide()
    {
        Run(new TextFadeToAnimation(title, FADE_OUT, 0));
        Run(new TextFadeToAnimation(names, FADE_OUT, 0));
    }

    private Node OptionsButton => handler.kit.OptionsButton.Node;

    private void ShowLogo()
    {
        gameLogoCamera.Node.Active = true;
        gameLogo.Show(displayBands: false);
    }

    private void ShowOptionsButton()
    {
        OptionsButton.Active = true;
        foreach (var picture in OptionsButton.AllBelow<PictureRenderer>())
        {
            picture.Alpha = 0;
            Run(new SVGFadeToAnimation(picture, OPTIONS_FADE_IN, 1));
        }
    }
}
