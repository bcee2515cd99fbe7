using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>Soft masks that thin out what has been drawn on the current layer.</summary>
internal static class Masks
{
    private const string SKIA = "libSkiaSharp";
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

    /// <summary>
    /// Two sheets of noise slide across each other, so the patches swell and fade rather than scroll. They are laid on
    /// together, as one sheet that is the product of both: every pass over a layer the size of a shield is dear. The
    /// shaders are made through Skia's C interface, which leaves nothing behind for the collector.
    /// </summary>
    public static void Shimmer(DrawPass pass, Projection toScreen, float patchSize)
    {
        var drift = Clock.Time * SHIMMER_DRIFT % ValueNoise.PERIOD;
        var patches = toScreen * Projection.Scaling(patchSize, patchSize);
        var one = (patches * Projection.Translation(drift, drift)).ToSkia();
        var other = (patches * Projection.Scaling(-1, 1) * Projection.Translation(drift, 0)).ToSkia();
        var first = WithLocalMatrix(Patches.Value.Handle, in one);
        var second = WithLocalMatrix(Patches.Value.Handle, in other);
        var both = Blend(SKBlendMode.DstIn, first, second);
        SetShader(Paint.Handle, both);
        pass.Canvas.DrawPaint(Paint);
        SetShader(Paint.Handle, 0);
        Release(both);
        Release(second);
        Release(first);
    }

    private static void Apply(DrawPass pass, Projection toScreen, SKShader mask)
    {
        Paint.Shader = mask;
        pass.Push(toScreen);
        pass.Canvas.DrawPaint(Paint);
        pass.Pop();
    }

    [DllImport(SKIA, EntryPoint = "sk_shader_with_local_matrix")]
    private static extern nint WithLocalMatrix(nint shader, in SKMatrix matrix);

    [DllImport(SKIA, EntryPoint = "sk_shader_new_blend")]
    private static extern nint Blend(SKBlendMode mode, nint destination, nint source);

    [DllImport(SKIA, EntryPoint = "sk_paint_set_shader")]
    private static extern void SetShader(nint paint, nint shader);

    [DllImport(SKIA, EntryPoint = "sk_shader_unref")]
    private static extern void Release(nint shader);
}
