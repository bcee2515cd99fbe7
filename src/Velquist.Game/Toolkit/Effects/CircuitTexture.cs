/*
 * Supplies the intensity fade that the inherited pulse and switch-off run on each light.
 */
namespace Velquist.Game.Toolkit.Effects;

/// <summary>A circuit of coloured lights.</summary>
public class CircuitTexture : Circuit<LightTexture>
{
    /// <summary>
    /// The node's own light, if it has one, comes before its children's.
    /// </summary>
    public LightTexture GetLightTexture(int lightIndex) => Lights[lightIndex];

    public void SetLightColor(Color color)
    {
        foreach (var light in Lights)
        {
            light.Color = color;
        }
    }

    protected override GenericAnimation Fade(LightTexture light, float duration, float intensity) =>
        new LightTextureIntensityAnimation(light, duration, intensity);
}
