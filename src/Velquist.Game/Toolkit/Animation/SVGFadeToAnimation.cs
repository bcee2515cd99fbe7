namespace Velquist.Game.Toolkit.Animation;

/// <summary>Fades a picture, or any other renderer, keeping its tint.</summary>
public sealed class SVGFadeToAnimation(Renderer? renderer, float duration, float targetOpacity)
    : Tween<Renderer, float>(renderer, duration)
{
    protected override float Read(Renderer renderer) => renderer.Alpha;

    protected override void Write(Renderer renderer, float start, float progress) =>
        renderer.Alpha = float.Lerp(start, targetOpacity, progress);
}
