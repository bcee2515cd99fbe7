/*
 * Tweens a picture's whole colour from its value at the start.
 */
namespace Velquist.Game.Toolkit.Animation;

/// <summary>Changes a picture's tint, alpha included.</summary>
public sealed class SVGColorAnimation(PictureRenderer? renderer, float duration, Color targetColor)
    : Tween<PictureRenderer, Color>(renderer, duration)
{
    protected override Color Read(PictureRenderer renderer) => renderer.Color;

    /// <summary>
    /// To keep the opacity, the target colour must carry the picture's present alpha.
    /// </summary>
    protected override void Write(PictureRenderer renderer, Color start, float progress) =>
        renderer.Color = Color.Lerp(start, targetColor, progress);
}
