namespace Velquist.Game.Toolkit.Animation;

/// <summary>Fades a picture's second colour multiplier, which leaves its colour and opacity to others.</summary>
public sealed class SVGTintAnimation(PictureRenderer? renderer, float duration, Color targetTint)
    : Tween<PictureRenderer, Color>(renderer, duration)
{
    protected override Color Read(PictureRenderer renderer) => renderer.Tint;

    protected override void Write(PictureRenderer renderer, Color start, float progress) =>
        renderer.Tint = Color.Lerp(start, targetTint, progress);
}
