using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Space.Satellites.Scenery;

/// <summary>
/// The beacon's lamp on what stands beside it: a steady cyan on the sides that face it, which swells while it flashes.
/// </summary>
public sealed class Lamplight : Component, ILateFrameHook
{
    /// <summary>How much the lit sides gain for each unit of the flash's intensity.</summary>
    private const float FLASH_GAIN = 0.45f;

    public required LightTexture flash;

    /// <summary>The cyan bands, each with its intensity under the lamp's steady glow.</summary>
    public required (PictureRenderer Band, float Steady)[] bands;

    public void OnLateFrame()
    {
        var swell = flash.Enabled ? flash.IntensityMultiplier * FLASH_GAIN : 0;
        foreach (var (band, steady) in bands)
        {
            band.Intensity = steady * (1 + swell);
        }
    }
}
