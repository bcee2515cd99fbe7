using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Space.Satellites.Scenery;

/// <summary>
/// The beacon's lamp on what stands beside it: a steady cyan on the sides that face it, which swells while it flashes.
/// It is seen only while the android stands there, close by; from further off it would be a speck.
/// </summary>
public sealed class Lamplight : Component, ILateFrameHook
{
    /// <summary>How much the lit sides gain for each unit of the flash's intensity.</summary>
    private const float FLASH_GAIN = 0.45f;

    public required LightTexture flash;

    /// <summary>The cyan on the android and on the walkway, each with its intensity under the lamp's steady glow.</summary>
    public required (PictureRenderer Light, float Steady)[] lit;

    /// <summary>The part of <see cref="lit"/> that is not the android's own, and so is not hidden with it.</summary>
    public required PictureRenderer walkway;

    public void OnLateFrame()
    {
        var swell = flash.Enabled ? flash.IntensityMultiplier * FLASH_GAIN : 0;
        foreach (var (light, steady) in lit)
        {
            light.Intensity = steady * (1 + swell);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        walkway.Enabled = true;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        walkway.Enabled = false;
    }
}
