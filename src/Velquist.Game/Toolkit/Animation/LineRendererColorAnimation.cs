/*
 * Tweens both end colours of a line as one value, so that a single elapsed time drives them.
 */
namespace Velquist.Game.Toolkit.Animation;

/// <summary>Changes the colours of both ends of a line.</summary>
public sealed class LineRendererColorAnimation(LineRenderer? line, float duration, Color targetStartColor, Color targetEndColor)
    : Tween<LineRenderer, (Color First, Color Last)>(line, duration)
{
    protected override (Color First, Color Last) Read(LineRenderer line) => (line.StartColor, line.EndColor);

    protected override void Write(LineRenderer line, (Color First, Color Last) start, float progress)
    {
        // Each end leaves from its own starting colour, so one gradient can turn into another.
        line.StartColor = Color.Lerp(start.First, targetStartColor, progress);
        line.EndColor = Color.Lerp(start.Last, targetEndColor, progress);
    }
}
