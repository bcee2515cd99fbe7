using SkiaSharp;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>Soft masks that thin out what has been drawn on the current layer.</summary>
internal static class Masks
{
    private const float SHIMMER_FLOOR = 0.45f;
    private const float SHIMMER_DRIFT = 0.9f;

    private static readonly SKPaint Paint = new() { BlendMode = SKBlendMode.DstIn };

    private static readonly Lazy<SKShader> Patches = new(() => Textures
        .Generate(ValueNoise.PERIOD * 8, point => Color.White.WithAlpha(
            float.Lerp(SHIMMER_FLOOR, 1, ValueNoise.At(point * ValueNoise.PERIOD))))
        .ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Brushes.Smooth, SKMatrix.CreateScale(1 / 8f, 1 / 8f)));

    public static void KeepDisc(DrawPass pass, Projection toScreen, Vector2 center, float radius, float softness)
    {
        using var disc = SKShader.CreateRadialGradient(
            new SKPoint(center.X, center.Y),
            radius,
            [SKColors.White, SKColors.White.WithAlpha(0)],
            [Math.Max(0, 1 - (softness / radius)), 1],
            SKShaderTileMode.Clamp);
        Apply(pass, toScreen, disc);
    }

    /// <summary>Two sheets of noise slide across each other, so the patches swell and fade rather than scroll.</summary>
    public static void Shimmer(DrawPass pass, Projection toScreen, float patchSize)
    {
        var drift = Clock.Time * SHIMMER_DRIFT % ValueNoise.PERIOD;
        var patches = toScreen * Projection.Scaling(patchSize, patchSize);
        Apply(pass, patches * Projection.Translation(drift, drift), Patches.Value);
        Apply(pass, patches * Projection.Scaling(-1, 1) * Projection.Translation(drift, 0), Patches.Value);
    }

    private static void Apply(DrawPass pass, Projection toScreen, SKShader mask)
    {
        Paint.Shader = mask;
        pass.Push(toScreen);
        pass.Canvas.DrawPaint(Paint);
        pass.Pop();
    }
}
