/*
 * Tweens the intensity of a grain effect from its value at the start.
 */
using Velquist.Engine.Rendering.Effects;

namespace Velquist.Game.Toolkit.Animation;

/// <summary>Strengthens or weakens the film grain.</summary>
public sealed class NoiseAndGrainAnimation(GrainEffect? grain, float duration, float targetIntensityMultiplier)
    : Tween<GrainEffect, float>(grain, duration)
{
    protected override float Read(GrainEffect grain) => grain.Intensity;

    /// <summary>
    /// The target is itself an intensity, not a factor: from 0.2 to 0.6, half way gives 0.4.
    /// </summary>
    protected override void Write(GrainEffect grain, float start, float progress) =>
        grain.Intensity = float.Lerp(start, targetIntensityMultiplier, progress);
}
