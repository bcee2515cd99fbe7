using SkiaSharp;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>One picture of a scene that has stopped moving, shown in its place from frame to frame.</summary>
internal sealed class Still : IDisposable
{
    private static readonly SKPaint Replace = new() { BlendMode = SKBlendMode.Src };

    private readonly Offscreen offscreen = new();
    private SKSurface? surface;
    private SKImage? image;

    public bool Fills(SKSizeI size) => image is not null && image.Width == size.Width && image.Height == size.Height;

    /// <summary>Drops the old picture, and gives the canvas for the new one.</summary>
    public SKCanvas Begin(GRContext? gpu, SKSizeI size)
    {
        Dispose();
        surface = offscreen.Get(gpu, size.Width, size.Height);
        return surface.Canvas;
    }

    public void End() => image = surface?.Snapshot();

    public void DrawOrClear(SKCanvas canvas)
    {
        if (image is null)
        {
            canvas.Clear(SKColors.Black);
        }
        else
        {
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, Replace);
        }
    }

    public void Dispose()
    {
        image?.Dispose();
        offscreen.Dispose();
        (image, surface) = (null, null);
    }
}
