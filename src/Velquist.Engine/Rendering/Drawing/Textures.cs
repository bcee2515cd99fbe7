using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>Makes the small square images that the engine needs.</summary>
internal static class Textures
{
    /// <summary>An image whose colour at each point, from (0, 0) to (1, 1), is given by a function.</summary>
    public static SKImage Generate(int size, Func<Vector2, Color> colorAt)
    {
        var texels = new uint[size * size];
        for (var i = 0; i < texels.Length; i++)
        {
            var color = colorAt(new Vector2((i % size) + 0.5f, (i / size) + 0.5f) / size);
            texels[i] = (uint)(color * color.A).WithAlpha(color.A).ToSkia();
        }

        var info = new SKImageInfo(size, size, SKColorType.Bgra8888, SKAlphaType.Premul);
        return SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(texels.AsSpan()));
    }

    /// <summary>A picture fitted into a square, with a clear texel all round.</summary>
    public static SKImage Of(Picture picture, int size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size, size));
        var box = picture.Bounds.ToSkia();
        surface.Canvas.Translate(size / 2f, size / 2f);
        surface.Canvas.Scale((size - 2) / Math.Max(box.Width, box.Height));
        surface.Canvas.Translate(-box.MidX, -box.MidY);
        surface.Canvas.DrawPicture(picture.Drawing);
        return surface.Snapshot();
    }
}
