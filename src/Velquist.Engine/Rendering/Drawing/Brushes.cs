using SkiaSharp;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>One reusable paint that tints, fades, brightens and blends whatever is drawn with it.</summary>
internal sealed class Brushes : IDisposable
{
    /// <summary>Tints are rounded to these many levels, so that a pulsing light keeps meeting filters it has used.</summary>
    private const float LEVELS = 255;
    private const float GAIN_LEVELS = 48;
    private const int MAX_FILTERS = 2048;

    private static readonly Lazy<SKRuntimeEffect> Amplify = new(() => SKRuntimeEffect.CreateColorFilter(
        "uniform half3 gain; half4 main(half4 c) { return half4(c.rgb * gain, c.a); }", out _));

    private readonly SKPaint paint = new();
    private readonly Dictionary<(float R, float G, float B), SKColorFilter> filters = [];

    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear);

    /// <summary>The paint, valid until the next call. Brightness follows the root of the intensity, as the eye does.</summary>
    public SKPaint For(Color tint, float alpha, Blend blend, float intensity = 1)
    {
        var gain = MathF.Sqrt(Math.Max(intensity, 0));
        var boost = MathF.Round(Math.Max(gain, 1) * GAIN_LEVELS) / GAIN_LEVELS;
        var factors = (Level(tint.R) * boost, Level(tint.G) * boost, Level(tint.B) * boost);
        paint.ColorF = new SKColorF(1, 1, 1, Math.Clamp(tint.A, 0, 1) * alpha * Math.Min(gain, 1));
        paint.BlendMode = blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        paint.ColorFilter = factors == (1, 1, 1) ? null : Filter(factors);
        return paint;
    }

    public SKPaint For(Stroke stroke) => For(stroke.Tint, stroke.Alpha, stroke.Blend, stroke.Intensity);

    public void Dispose()
    {
        paint.Dispose();
        ForgetFilters();
    }

    private static float Level(float channel) => MathF.Round(Math.Clamp(channel, 0, 1) * LEVELS) / LEVELS;

    private SKColorFilter Filter((float R, float G, float B) factors)
    {
        if (filters.TryGetValue(factors, out var known))
        {
            return known;
        }

        if (filters.Count == MAX_FILTERS)
        {
            ForgetFilters();
        }

        var (r, g, b) = factors;
        if (r <= 1 && g <= 1 && b <= 1)
        {
            return filters[factors] = SKColorFilter.CreateBlendMode((SKColor)new SKColorF(r, g, b), SKBlendMode.Modulate);
        }

        using var uniforms = new SKRuntimeEffectUniforms(Amplify.Value) { ["gain"] = new SKPoint3(r, g, b) };
        return filters[factors] = Amplify.Value.ToColorFilter(uniforms);
    }

    private void ForgetFilters()
    {
        foreach (var filter in filters.Values)
        {
            filter.Dispose();
        }

        filters.Clear();
    }
}
