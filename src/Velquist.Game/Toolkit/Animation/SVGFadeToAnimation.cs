namespace Velquist.Game.Toolkit.Animation;

/// <summary>Fades a picture, keeping its tint.</summary>
public sealed class SVGFadeToAnimation(PictureRenderer? renderer, float duration, float targetOpacity)
    : Tween<PictureRenderer, float>(renderer, duration)
{
    protected override float Read(PictureRenderer renderer) => renderer.Alpha;

    protected override void Write(PictureRenderer renderer, float start, float progress) =>
        renderer.Alpha = float.Lerp(start, targetOpacity, progress);
}
