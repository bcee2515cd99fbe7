/*
 * Tweens the centre of a picture's hole, joining the two target numbers into one vector.
 */
namespace Velquist.Game.Toolkit.Animation;

/// <summary>Moves the round hole in a picture.</summary>
public sealed class SVGLogoCenterAnimation(
    PictureRenderer? renderer, float duration, float targetHoleCenterX, float targetHoleCenterY)
    : Tween<PictureRenderer, Vector2>(renderer, duration)
{
    protected override Vector2 Read(PictureRenderer renderer) => renderer.HoleCenter;

    /// <summary>
    /// Both coordinates share one progress, so the centre travels in a straight line.
    /// </summary>
    protected override void Write(PictureRenderer renderer, Vector2 start, float progress) =>
        renderer.HoleCenter = Vector2.Lerp(start, new(targetHoleCenterX, targetHoleCenterY), progress);
}
