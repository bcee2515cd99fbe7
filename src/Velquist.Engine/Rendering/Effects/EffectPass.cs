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
    private Offscreen front = new();
    private Offscreen back = new();
    private SKCanvas? canvas;
    private SKCanvas? destination;
    private GRContext? gpu;
    private SKRectI area;

    /// <summary>The camera with the frame's last effect that reads the picture, after which there is nothing to read.</summary>
    private Camera? lastReader;

    /// <summary>Whether the effect being applied is the last of the frame to read the picture.</summary>
    private bool readsLast;

    /// <summary>The shade of the effect after this one, for its rework to lay on; and whether it has.</summary>
    private SKShader? fold;
    private bool folded;

    /// <summary>Effects measure in pixels of the standard screen; this is how many real ones each is.</summary>
    public float PixelScale => Surface.Canvas.DeviceClipBounds.Height / (float)Screen.HEIGHT;

    public SKSizeI Size => area.Size;

    /// <summary>Where cameras paint. An effect may move the picture to another canvas.</summary>
    public SKCanvas Canvas => canvas ?? throw new InvalidOperationException("No frame has begun.");

    private SKSurface Surface => Canvas.Surface ?? throw new InvalidOperationException("Effects need a surface to read.");

    /// <summary>A window is very slow to read back, so a frame that will be read is painted off the screen.</summary>
    public void BeginFrame(SKCanvas target, SKSizeI size, List<Camera> cameras)
    {
        gpu = target.Context as GRContext;
        destination = gpu is not null && cameras.Exists(ReadsPicture) ? target : null;
        lastReader = cameras.FindLast(ReadsPicture);
        canvas = destination is null ? target : front.Get(gpu, size.Width, size.Height).Canvas;
    }

    /// <summary>Runs the effects of a camera that has a surface to itself.</summary>
    public void ApplyInPlace(Camera camera, SKCanvas target, SKRectI view)
    {
        (canvas, gpu, destination) = (target, target.Context as GRContext, null);
        Apply(camera, view);
    }

    public void EndFrame()
    {
        if (destination is not null)
        {
            Surface.Draw(destination, 0, 0, Replace);
        }
    }

    public void Apply(Camera camera, SKRectI view)
    {
        area = view;
        if (ColorGrading.BrushTint(camera) != Color.White)
        {
            return;
        }

        var components = camera.Node.Components;
        var lastRead = camera == lastReader && camera.Opacity >= 1 ? LastReadingEffect(camera) : -1;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ImageEffect { IsLive: true, IsNeutral: false } effect)
            {
                readsLast = i == lastRead;
                var next = effect.ReadsPicture ? NextEffect(components, i) : -1;
                fold = next < 0 ? null : ((ImageEffect)components[next]).AsShade(this);
                effect.Apply(this);
                i = folded ? next : i;
                (fold, folded) = (null, false);
            }
        }

        readsLast = false;
    }

    /// <summary>Replaces the picture with a shader's version of it.</summary>
    public void Rework(EffectShader effect)
    {
        using var picture = Surface.Snapshot(area);
        using var reworked = effect.Over(picture);
        using var shaded = fold is null ? null : SKShader.CreateCompose(reworked, fold, SKBlendMode.Modulate);
        var shader = shaded ?? reworked;
        folded = fold is not null;
        fold = null;

        // Painting the surface that is being read would first copy it; a second surface can take its place instead.
        if (destination is not null && area == Canvas.DeviceClipBounds && !readsLast)
        {
            (front, back) = (back, front);
            canvas = front.Get(gpu, area.Width, area.Height).Canvas;
        }

        Fill(shader, SKBlendMode.Src);
    }

    /// <summary>Lays a shader, whose origin is the view's corner, over the picture.</summary>
    public void Fill(SKShader shader, SKBlendMode blend, float alpha = 1)
    {
        // A picture replaced whole, with nothing left to read, can go straight to the window and spare the copy there.
        if (blend == SKBlendMode.Src && readsLast && destination is not null && area == Canvas.DeviceClipBounds)
        {
            (canvas, destination) = (destination, null);
        }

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
        front.Dispose();
        back.Dispose();
        paint.Dispose();
    }

    public static bool ReadsPicture(Camera camera)
    {
        for (var i = 0; i < camera.Node.Components.Count; i++)
        {
            if (camera.Node.Components[i] is ImageEffect { IsLive: true, IsNeutral: false, ReadsPicture: true })
            {
                return true;
            }
        }

        return camera.Opacity < 1;
    }

    private static int NextEffect(IReadOnlyList<Component> components, int after)
    {
        var next = after + 1;
        while (next < components.Count && components[next] is not ImageEffect { IsLive: true, IsNeutral: false })
        {
            next++;
        }

        return next < components.Count ? next : -1;
    }

    private static int LastReadingEffect(Camera camera)
    {
        var components = camera.Node.Components;
        var last = components.Count - 1;
        while (last >= 0 && components[last] is not ImageEffect { IsLive: true, IsNeutral: false, ReadsPicture: true })
        {
            last--;
        }

        return last;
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
