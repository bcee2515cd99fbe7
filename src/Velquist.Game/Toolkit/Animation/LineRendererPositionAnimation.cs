/*
 * Tweens one entry of a line's points and leaves the others alone.
 */
namespace Velquist.Game.Toolkit.Animation;

/// <summary>Moves one point of a line.</summary>
public sealed class LineRendererPositionAnimation(
    LineRenderer? line, float duration, int index, Vector2 targetPosition, EasingCurve curve = EasingCurve.Linear)
    : Tween<LineRenderer, Vector2>(line, duration, curve)
{
    /// <summary>
    /// The index must exist by the time the tween starts, not when it is constructed.
    /// </summary>
    protected override Vector2 Read(LineRenderer line) => line.Points[index];

    protected override void Write(LineRenderer line, Vector2 start, float progress) =>
        line.Points[index] = Vector2.Lerp(start, targetPosition, progress);
}
