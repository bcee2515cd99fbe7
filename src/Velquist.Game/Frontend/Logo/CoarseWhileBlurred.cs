namespace Velquist.Game.Frontend.Logo;

/// <summary>Draws a screen's picture at half size for as long as a blur hides the difference.</summary>
public sealed class CoarseWhileBlurred : Component, ILateFrameHook
{
    private const float COARSE = 0.5f;

    public required TextureRenderer screen;
    public required BlurEffect blur;

    public void OnLateFrame() => screen.Detail = blur.Size > 0 ? COARSE : 1;
}
