/*
 * Mixes two gradings into a third, value by value; a copy is the mix of a source with itself.
 * Whether the target is enabled stays as it was.
 */
using Velquist.Engine.Rendering.Effects;

namespace Velquist.Game.Toolkit.Effects;

/// <summary>Copies and blends the values of gradings. The blur mask is not one of them.</summary>
public static class ColorGradingExtensions
{
    public static void CopyTo(this ColorGrading source, ColorGrading target) => target.Blend(source, source, 0);

    /// <summary>
    /// Each value is read before it is written, so the result may also be one of the two inputs.
    /// </summary>
    public static void Blend(this ColorGrading result, ColorGrading from, ColorGrading to, float share)
    {
        result.Color = Color.Lerp(from.Color, to.Color, share);
        // The cast drops the fraction: from 10 to 15 at share 0.5, 12.5 becomes 12.
        result.Hue = (int)(from.Hue + ((to.Hue - from.Hue) * share));
        result.Contrast = float.Lerp(from.Contrast, to.Contrast, share);
        result.Brightness = float.Lerp(from.Brightness, to.Brightness, share);
        result.Saturation = float.Lerp(from.Saturation, to.Saturation, share);
        result.Exposure = float.Lerp(from.Exposure, to.Exposure, share);
        result.Gamma = float.Lerp(from.Gamma, to.Gamma, share);
        result.Sharpness = float.Lerp(from.Sharpness, to.Sharpness, share);
        result.Blur = float.Lerp(from.Blur, to.Blur, share);
        result.Vignette = float.Lerp(from.Vignette, to.Vignette, share);
    }
}
