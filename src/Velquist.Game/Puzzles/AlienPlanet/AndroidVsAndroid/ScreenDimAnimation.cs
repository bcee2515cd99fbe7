namespace Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid;

/// <summary>Turns a screen's picture down or up again; with a white tint it is as its camera sees it.</summary>
public sealed class ScreenDimAnimation(TextureRenderer screen, float duration, Color tint)
    : Tween<TextureRenderer, Color>(screen, duration)
{
    protected override Color Read(TextureRenderer screen) => screen.Color;

    protected override void Write(TextureRenderer screen, Color start, float progress) =>
        screen.Color = Color.Lerp(start, tint, progress);
}
