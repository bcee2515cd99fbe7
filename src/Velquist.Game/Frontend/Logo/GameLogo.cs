namespace Velquist.Game.Frontend.Logo;

/// <summary>The title. An eclipse bites the tip off its first letter, and a constellation runs on from the gap.</summary>
public sealed class GameLogo : SceneObject
{
    public const float HOLE_RADIUS = 60;

    private const float OPENING_RADIUS = 70;
    private const float FADE_TIME = 1;
    private const float OPEN_TIME = 0.3f;
    private const float HOLD_TIME = 0.1f;
    private const float SETTLE_TIME = 0.2f;
    private const float SLIDE_TIME = 0.4f;
    private const float STAR_TIME = 0.15f;

    public required PictureRenderer text;
    public required PictureRenderer[] constellationParts;

    private PictureRenderer? subtitle;

    public static Vector2 HoleEnd => new(-615, 215);

    private static Vector2 HoleStart => new(-720, 145);

    /// <summary>Reveals it as a cut-scene, between the bands.</summary>
    public void Show() => Show(displayBands: true);

    /// <summary>Reveals it, keeping the scene busy for three seconds and a little more for each star.</summary>
    public void Show(bool displayBands)
    {
        var subtitles = Node["Subtitles"];
        subtitle = (subtitles.Find(OptionsData.SharedInstance.activeLanguageCode.ToUpperInvariant()) ?? subtitles["EN"]).Art();
        handler.RunWorking(nameof(GameLogo), new SequenceAnimation(
        [
            new SVGFadeToAnimation(text, FADE_TIME, 1),
            new SequenceAnimation(
                new SVGCutinRadiusAnimation(text, OPEN_TIME, OPENING_RADIUS),
                new DelayAnimation(HOLD_TIME),
                new SVGCutinRadiusAnimation(text, SETTLE_TIME, HOLE_RADIUS),
                new SVGLogoCenterAnimation(text, SLIDE_TIME, HoleEnd.X, HoleEnd.Y)),
            .. constellationParts.Select(part =>
                new BlockAnimation(STAR_TIME, () => Run(new SVGFadeToAnimation(part, STAR_TIME, 1)))),
            new SVGFadeToAnimation(subtitle, FADE_TIME, 1),
        ]), displayBands);
    }

    public void Hide()
    {
        foreach (var picture in (PictureRenderer?[])[subtitle, text, .. constellationParts])
        {
            Run(new SVGFadeToAnimation(picture, FADE_TIME, 0));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        text.HoleRadius = 0;
        text.HoleCenter = HoleStart;
    }
}
