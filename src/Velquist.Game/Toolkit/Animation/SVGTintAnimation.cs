namespace Velquist.Game.Toolkit.Animation;

/// <summary>Fades a picture's second colour multiplier, which leaves its colour and opacity to others.</summary>
public sealed class SVGTintAnimation(Renderer? renderer, float duration, Color targetTint)
    : Tween<Renderer, Color>(renderer, duration)
{
    protected override Color Read(Renderer renderer) => renderer.Tint;

    protected override void Write(Renderer renderer, Color start, float progress) =>
        renderer.Tint = Color.Lerp(start, targetTint, progress);
}
