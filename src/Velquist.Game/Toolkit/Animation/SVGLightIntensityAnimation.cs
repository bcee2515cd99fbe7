using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Toolkit.Animation;

/// <summary>Brightens or dims a light that keeps its drawn colours.</summary>
public sealed class SVGLightIntensityAnimation(SVGLight? light, float duration, float targetIntensity)
    : LightIntensityAnimation(light, duration, targetIntensity);
