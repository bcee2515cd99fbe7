using SkiaSharp;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>A surface off the screen, kept from frame to frame for as long as its size suits.</summary>
internal sealed class Offscreen : IDisposable
{
    private SKSurface? surface;
    private SKSizeI size;

    public SKSurface Get(GRContext? gpu, int width, int height)
    {
        var wanted = new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        if (surface is null || size != wanted)
        {
            Dispose();
            size = wanted;
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface = gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: true, info);
        }

        return surface;
    }

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
    }
}
