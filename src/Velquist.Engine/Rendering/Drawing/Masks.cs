using SkiaSharp;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>Soft masks that thin out what has been drawn on the current layer, or a picture as it is drawn.</summary>
internal static class Masks
{
    private const float SHIMMER_FLOOR = 0.45f;
    private const float SHIMMER_DRIFT = 0.9f;

    /// <summary>Texels to a patch of the noise.</summary>
    private const int PATCH_TEXELS = 8;

    private static readonly SKPaint Paint = new() { BlendMode = SKBlendMode.DstIn };

    private static readonly Lazy<SKImage> Patches = new(() => Textures.Generate(
        ValueNoise.PERIOD * PATCH_TEXELS,
        point => Color.White.WithAlpha(float.Lerp(SHIMMER_FLOOR, 1, ValueNoise.At(point * ValueNoise.PERIOD)))));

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
    /// Two sheets of noise slide across each other, so the patches swell and fade rather than scroll. As a coverage filter
    /// the picture is thinned out as it is drawn, which spares it a layer of its own: on the graphics card a layer makes the
    /// frame wait for everything drawn before it.
    /// </summary>
    /// <param name="toCanvas">From the picture's units, y up, to those of the canvas that the picture is drawn on.</param>
    public static SKMaskFilter Shimmer(Projection toCanvas, float patchSize)
    {
        var drift = Clock.Time * SHIMMER_DRIFT % ValueNoise.PERIOD;
        var patches = toCanvas * Projection.Scaling(patchSize, patchSize);
        using var first = Sheet(patches * Projection.Translation(drift, drift));
        using var second = Sheet(patches * Projection.Scaling(-1, 1) * Projection.Translation(drift, 0));
        using var both = SKShader.CreateCompose(first, second, SKBlendMode.DstIn);
        return SKMaskFilter.CreateShader(both);
    }

    private static SKShader Sheet(Projection toCanvas) => Patches.Value.ToShader(
        SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Brushes.Smooth,
        (toCanvas * Projection.Scaling(1.0 / PATCH_TEXELS, 1.0 / PATCH_TEXELS)).ToSkia());

    private static void Apply(DrawPass pass, Projection toScreen, SKShader mask)
    {
        Paint.Shader = mask;
        pass.Push(toScreen);
        pass.Canvas.DrawPaint(Paint);
        pass.Pop();
    }
}
