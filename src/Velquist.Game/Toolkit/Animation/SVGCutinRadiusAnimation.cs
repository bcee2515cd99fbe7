/*
 * Tweens the radius of a picture's hole, and can run beside SVGLogoCenterAnimation, which writes
 * only the centre.
 */
namespace Velquist.Game.Toolkit.Animation;

/// <summary>Opens or closes the round hole in a picture.</summary>
public sealed class SVGCutinRadiusAnimation(PictureRenderer? renderer, float duration, float targetHoleRadius)
    : Tween<PictureRenderer, float>(renderer, duration)
{
    protected override float Read(PictureRenderer renderer) => renderer.HoleRadius;

    /// <summary>
    /// A start of 10 and a target of 0 give 5 half way.
    /// </summary>
    protected override void Write(PictureRenderer renderer, float start, float progress) =>
        renderer.HoleRadius = float.Lerp(start, targetHoleRadius, progress);
}
