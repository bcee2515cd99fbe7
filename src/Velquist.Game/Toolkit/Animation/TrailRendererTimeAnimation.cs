/*
 * Tweens a trail's Time from its value at the start.
 */
namespace Velquist.Game.Toolkit.Animation;

/// <summary>Lengthens or shortens a trail.</summary>
public sealed class TrailRendererTimeAnimation(TrailRenderer? trail, float duration, float targetTime)
    : Tween<TrailRenderer, float>(trail, duration)
{
    protected override float Read(TrailRenderer trail) => trail.Time;

    /// <summary>
    /// From 1 to 3, half way writes 2, and the last update writes 3.
    /// </summary>
    protected override void Write(TrailRenderer trail, float start, float progress) =>
        trail.Time = float.Lerp(start, targetTime, progress);
}
