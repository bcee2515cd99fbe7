using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Toolkit.Animation;

/// <summary>Brightens or dims a coloured light.</summary>
public sealed class LightTextureIntensityAnimation(LightTexture? light, float duration, float targetIntensity)
    : LightIntensityAnimation(light, duration, targetIntensity);
