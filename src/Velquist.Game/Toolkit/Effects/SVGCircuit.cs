namespace Velquist.Game.Toolkit.Effects;

/// <summary>A circuit of lights that keep the colours they were drawn in.</summary>
public class SVGCircuit : Circuit<SVGLight>
{
    public SVGLight GetLight(int lightIndex) => Lights[lightIndex];

    protected override GenericAnimation Fade(SVGLight light, float duration, float intensity) =>
        new SVGLightIntensityAnimation(light, duration, intensity);
}
