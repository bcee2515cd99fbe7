/*
 * Tweens a textured light's colour from whatever it is at the start.
 */
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Toolkit.Animation;

/// <summary>Changes a light's colour.</summary>
public sealed class LightTextureColorAnimation(LightTexture? light, float duration, Color targetColor)
    : Tween<LightTexture, Color>(light, duration)
{
    protected override Color Read(LightTexture light) => light.Color;

    /// <summary>
    /// The starting colour is fixed while the tween runs, so changes made meanwhile are
    /// overwritten.
    /// </summary>
    protected override void Write(LightTexture light, Color start, float progress) =>
        light.Color = Color.Lerp(start, targetColor, progress);
}
