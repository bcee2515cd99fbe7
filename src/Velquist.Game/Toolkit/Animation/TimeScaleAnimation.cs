namespace Velquist.Game.Toolkit.Animation;

/// <summary>Slows the game down or speeds it up, over a duration in real seconds.</summary>
public sealed class TimeScaleAnimation(float duration, float targetTimeScale, EasingCurve curve = EasingCurve.Linear)
    : Tween<Node, float>(Scene.Root, duration, curve)
{
    protected override float DeltaTime => Clock.UNSCALED_DELTA_TIME;

    protected override float Read(Node root) => Clock.Scale;

    protected override void Write(Node root, float start, float progress) =>
        Clock.Scale = float.Lerp(start, targetTimeScale, progress);
}
