/*
 * Interpolates the bloom's intensity from the value that Read finds to targetIntensity, writing an
 * absolute value each time, so other changes made meanwhile are overwritten.
 */
using Velquist.Engine.Rendering.Effects;

namespace Velquist.Game.Toolkit.Animation;

/// <summary>Swells or calms the glow around bright things.</summary>
public sealed class BloomIntensityAnimation(BloomEffect? bloom, float duration, float targetIntensity)
    : Tween<BloomEffect, float>(bloom, duration)
{
    protected override float Read(BloomEffect bloom) => bloom.Intensity;

    protected override void Write(BloomEffect bloom, float start, float progress) =>
        bloom.Intensity = float.Lerp(start, targetIntensity, progress);
}
