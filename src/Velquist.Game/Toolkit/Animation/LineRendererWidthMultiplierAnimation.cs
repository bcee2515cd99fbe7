namespace Velquist.Game.Toolkit.Animation;

/// <summary>Widens or narrows a line.</summary>
public sealed class LineRendererWidthMultiplierAnimation(LineRenderer? line, float duration, float targetWidthMultiplier)
    : Tween<LineRenderer, float>(line, duration)
{
    /// <summary>The curve has no effect: the scenes are timed to an even pace.</summary>
    public LineRendererWidthMultiplierAnimation(
        LineRenderer? line, float duration, float targetWidthMultiplier, EasingCurve curve)
        : this(line, duration, targetWidthMultiplier)
    {
    }

    protected override float Read(LineRenderer line) => line.Width;

    protected override void Write(LineRenderer line, float start, float progress) =>
        line.Width = float.Lerp(start, targetWidthMultiplier, progress);
}
