namespace Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid;

/// <summary>Turns a screen's picture down or up again; at brightness 1 it is as its camera sees it.</summary>
public sealed class ScreenDimAnimation(TextureRenderer screen, float duration, float brightness)
    : Tween<TextureRenderer, Color>(screen, duration)
{
    protected override Color Read(TextureRenderer screen) => screen.Color;

    protected override void Write(TextureRenderer screen, Color start, float progress) =>
        screen.Color = Color.Lerp(start, new(brightness, brightness, brightness), progress);
}
