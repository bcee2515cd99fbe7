/*
 * Interpolates the picture's alpha from its current value to targetOpacity, on the tween's default
 * clock, unlike the fade for a whole canvas group.
 */
namespace Velquist.Game.Toolkit.Animation;

/// <summary>Fades a picture of the interface, keeping its tint.</summary>
public sealed class CanvasSVGImageFadeToAnimation(PictureRenderer? image, float duration, float targetOpacity)
    : Tween<PictureRenderer, float>(image, duration)
{
    protected override float Read(PictureRenderer image) => image.Alpha;

    protected override void Write(PictureRenderer image, float start, float progress) =>
        image.Alpha = float.Lerp(start, targetOpacity, progress);
}
