using SkiaSharp;

namespace Velquist.Engine.Rendering.Effects;

/// <summary>Lets the bright parts of the picture bleed light into their surroundings.</summary>
public sealed class BloomEffect : ImageEffect
{
    public float Intensity { get; set; } = 1;

    /// <summary>The brightness, from 0 to 1, above which a colour blooms.</summary>
    public float Threshold { get; set; } = 0.45f;

    /// <summary>How far the light spreads, in pixels of the standard screen.</summary>
    public float Spread { get; set; } = 18;

    internal override bool IsNeutral => Intensity <= 0;

    internal override void Apply(EffectPass pass)
    {
        var (gain, offset) = (Intensity, -Threshold * Intensity);
        using var highlights = SKColorFilter.CreateColorMatrix(
            (ReadOnlySpan<float>)[gain, 0, 0, 0, offset, 0, gain, 0, 0, offset, 0, 0, gain, 0, offset, 0, 0, 0, 1, 0]);
        using var light = pass.Blurred(Spread * pass.PixelScale, filter: highlights);
        pass.Fill(light, SKBlendMode.Plus);
    }
}
