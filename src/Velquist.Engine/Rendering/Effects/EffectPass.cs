using SkiaSharp;
using Velquist.Engine.Cameras;
using Velquist.Engine.Rendering.Drawing;

namespace Velquist.Engine.Rendering.Effects;

/// <summary>Runs a camera's effects over its part of a surface, and gives them the operations that they are made of.</summary>
internal sealed class EffectPass : IDisposable
{
    private const int BAND_HEIGHT = 32;

    /// <summary>A wider blur than this is done on a smaller copy of the picture.</summary>
    private const float MAX_SIGMA = 2.5f;
    private const int MAX_HALVINGS = 5;

    private static readonly SKPaint Replace = new() { BlendMode = SKBlendMode.Src };

    private readonly Offscreen[] halves = [.. Enumerable.Range(0, MAX_HALVINGS + 1).Select(_ => new Offscreen())];
    private readonly Offscreen blurred = new();
    private readonly SKPaint paint = new();
    private SKCanvas? canvas;
    private GRContext? gpu;
    private SKRectI area;

    /// <summary>Effects measure in pixels of the standard screen; this is how many real ones each is.</summary>
    public float PixelScale => Surface.Canvas.DeviceClipBounds.Height / (float)Screen.HEIGHT;

    public SKSizeI Size => area.Size;

    private SKSurface Surface => canvas?.Surface ?? throw new InvalidOperationException("Effects need a surface to read.");

    public void Apply(Camera camera, SKCanvas target, GRContext? context, SKRectI view)
    {
        (canvas, gpu, area) = (target, context, view);
        for (var i = 0; i < camera.Node.Components.Count; i++)
        {
            if (camera.Node.Components[i] is ImageEffect { IsLive: true, IsNeutral: false } effect)
            {
                effect.Apply(this);
            }
        }
    }

    /// <summary>Replaces the picture with a shader's version of it.</summary>
    public void Rework(EffectShader effect)
    {
        using var picture = Surface.Snapshot(area);
        using var shader = effect.Over(picture);
        Fill(shader, SKBlendMode.Src);
    }

    /// <summary>Lays a shader, whose origin is the view's corner, over the picture.</summary>
    public void Fill(SKShader shader, SKBlendMode blend, float alpha = 1)
    {
        paint.Shader = shader;
        paint.BlendMode = blend;
        paint.ColorF = new SKColorF(1, 1, 1, alpha);
        if (gpu is null)
        {
            FillOnEveryCore();
        }
        else
        {
            FillRows(Surface.Canvas, 0, area.Height);
        }

        paint.Shader = null;
    }

    /// <summary>A blurred copy of the picture, filtered first if a filter is given, as a shader of the view's size.</summary>
    public SKShader Blurred(float sigma, int halvings = 0, SKColorFilter? filter = null)
    {
        halvings = Math.Clamp((int)MathF.Ceiling(MathF.Log2(sigma / MAX_SIGMA)), halvings, MAX_HALVINGS);
        var image = Surface.Snapshot(area);
        for (var level = 1; level <= halvings; level++)
        {
            image = Redraw(image, halves[level].Get(gpu, area.Width >> level, area.Height >> level), Replace);
        }

        sigma /= 1 << halvings;
        using var filtered = filter is null ? null : SKImageFilter.CreateColorFilter(filter);
        using var blur = SKImageFilter.CreateBlur(
            sigma, sigma, SKShaderTileMode.Clamp, filtered, SKRect.Create(image.Info.Size));
        using var blurring = new SKPaint { ImageFilter = blur, BlendMode = SKBlendMode.Src };
        using var result = Redraw(image, blurred.Get(gpu, image.Width, image.Height), blurring);
        var stretch = SKMatrix.CreateScale(area.Width / (float)result.Width, area.Height / (float)result.Height);
        return result.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Brushes.Smooth, stretch);
    }

    public void Dispose()
    {
        Array.ForEach(halves, half => half.Dispose());
        blurred.Dispose();
        paint.Dispose();
    }

    private static SKImage Redraw(SKImage image, SKSurface target, SKPaint with)
    {
        using (image)
        {
            target.Canvas.DrawImage(image, target.Canvas.DeviceClipBounds, Brushes.Smooth, with);
        }

        return target.Snapshot();
    }

    // A shader takes the processor a tenth of a second, so each core is given bands of the same pixels.
    private void FillOnEveryCore()
    {
        // Any drawing makes the surface part with the snapshots that share its pixels.
        Surface.Canvas.DrawColor(SKColors.Empty, SKBlendMode.Xor);
        using var pixels = Surface.PeekPixels();
        Parallel.For(0, (area.Height + BAND_HEIGHT - 1) / BAND_HEIGHT, band =>
        {
            using var shared = SKSurface.Create(pixels);
            FillRows(shared.Canvas, band * BAND_HEIGHT, Math.Min((band + 1) * BAND_HEIGHT, area.Height));
        });
    }

    private void FillRows(SKCanvas target, int top, int bottom)
    {
        target.Save();
        target.Translate(area.Left, area.Top);
        target.DrawRect(new SKRect(0, top, area.Width, bottom), paint);
        target.Restore();
    }
}
