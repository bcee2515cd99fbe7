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
        "uniform half3 gain; uniform half3 tint; half4 main(half4 c) { return half4(min(c.rgb * gain, 1) * tint, c.a); }",
        out _));

    private readonly SKPaint paint = new();
    private readonly Dictionary<((float R, float G, float B) Gain, (float R, float G, float B) Tint), SKColorFilter> filters = [];

    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear);

    /// <summary>What the camera being painted tints every stroke with, in place of a pass over its view.</summary>
    public Color CameraTint { get; set; } = Color.White;

    /// <summary>The paint, valid until the next call. Brightness follows the root of the intensity, as the eye does.</summary>
    public SKPaint For(Color tint, float alpha, Blend blend, float intensity = 1) => Make(tint, alpha, blend, intensity, CameraTint);

    /// <summary>As <see cref="For(Color, float, Blend, float)"/>, leaving out the camera's tint: for a layer that the tint is applied to.</summary>
    public SKPaint Untinted(Color tint, float alpha, Blend blend, float intensity = 1) =>
        Make(tint, alpha, blend, intensity, Color.White);

    public SKPaint For(Stroke stroke) => For(stroke.Tint, stroke.Alpha, stroke.Blend, stroke.Intensity);

    public void Dispose()
    {
        paint.Dispose();
        ForgetFilters();
    }

    private static float Level(float channel) => MathF.Round(Math.Clamp(channel, 0, 1) * LEVELS) / LEVELS;

    private SKPaint Make(Color tint, float alpha, Blend blend, float intensity, Color cameraTint)
    {
        var gain = MathF.Sqrt(Math.Max(intensity, 0));
        var boost = MathF.Round(Math.Max(gain, 1) * GAIN_LEVELS) / GAIN_LEVELS;
        var factors = (Level(tint.R) * boost, Level(tint.G) * boost, Level(tint.B) * boost);
        var after = (Level(cameraTint.R), Level(cameraTint.G), Level(cameraTint.B));
        paint.ColorF = new SKColorF(1, 1, 1, Math.Clamp(tint.A, 0, 1) * alpha * Math.Min(gain, 1));
        paint.BlendMode = blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        paint.ColorFilter = (factors, after) == ((1, 1, 1), (1, 1, 1)) ? null : Filter(factors, after);
        return paint;
    }

    /// <summary>Scales by the factors, which may brighten and so clip, and then by the tint, which only darkens.</summary>
    private SKColorFilter Filter((float R, float G, float B) factors, (float R, float G, float B) tint)
    {
        var (r, g, b) = factors;
        if (r <= 1 && g <= 1 && b <= 1)
        {
            (factors, tint) = ((r * tint.R, g * tint.G, b * tint.B), (1, 1, 1));
        }

        if (filters.TryGetValue((factors, tint), out var known))
        {
            return known;
        }

        if (filters.Count == MAX_FILTERS)
        {
            ForgetFilters();
        }

        if (tint == (1, 1, 1) && factors is ( <= 1, <= 1, <= 1))
        {
            var color = (SKColor)new SKColorF(factors.R, factors.G, factors.B);
            return filters[(factors, tint)] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        }

        using var uniforms = new SKRuntimeEffectUniforms(Amplify.Value)
        {
            ["gain"] = new SKPoint3(factors.R, factors.G, factors.B),
            ["tint"] = new SKPoint3(tint.R, tint.G, tint.B),
        };
        return filters[(factors, tint)] = Amplify.Value.ToColorFilter(uniforms);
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
