/*
 * Tweens a light's intensity multiplier for subclasses that each accept one kind of light.
 */
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Toolkit.Animation;

/// <summary>Brightens or dims a light of either kind.</summary>
public abstract class LightIntensityAnimation(Light? light, float duration, float targetIntensity)
    : Tween<Light, float>(light, duration)
{
    protected override float Read(Light light) => light.IntensityMultiplier;

    /// <summary>
    /// Interpolates from the value read at the start, not the current one, so steps do not
    /// compound.
    /// </summary>
    protected override void Write(Light light, float start, float progress) =>
        light.IntensityMultiplier = float.Lerp(start, targetIntensity, progress);
}
