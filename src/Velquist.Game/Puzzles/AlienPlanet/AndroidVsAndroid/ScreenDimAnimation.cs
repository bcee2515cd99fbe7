namespace Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid;

/// <summary>Turns a screen's picture down or up again; with a white tint it is as its camera sees it.</summary>
public sealed class ScreenDimAnimation(TextureRenderer screen, float duration, Color tint)
    : Tween<TextureRenderer, Color>(screen, duration)
{
    /// <summary>A screen turned down below this brightness shows no fine detail.</summary>
    private const float DIM = 0.5f;

    /// <summary>
    /// The share of full sharpness at which a dim screen's camera draws: a sixteenth of the pixels. Close to a level the
    /// wall's shared picture is at its largest size, so a half would change nothing.
    /// </summary>
    private const float DIM_DETAIL = 0.25f;

    protected override Color Read(TextureRenderer screen) => screen.Color;

    protected override void Write(TextureRenderer screen, Color start, float progress)
    {
        screen.Color = Color.Lerp(start, tint, progress);

        // Coarsened once it is dark, and sharp again as soon as it is turned up, so that its camera changes size only once.
        screen.Detail = progress >= 1 && Math.Max(tint.R, Math.Max(tint.G, tint.B)) < DIM ? DIM_DETAIL : 1;
    }
}
