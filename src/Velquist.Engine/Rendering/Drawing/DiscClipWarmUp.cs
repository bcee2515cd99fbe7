using SkiaSharp;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>
/// Makes, with the first frame, the graphics card's programs for tiles drawn through a disc clip. The software renderer
/// takes tens of milliseconds over each one, so made as a picture first slides under a rim they would stall the slide;
/// the first frame is a load, and hides them.
/// </summary>
internal static class DiscClipWarmUp
{
    /// <summary>The texture's texels stay clear, and a draw from them leaves the picture as it was.</summary>
    private const int TEXELS = 16;
    private const int DRAWN = 8;

    /// <summary>About the socket of an eye in close-up, in pixels.</summary>
    private const float LARGE_RADIUS = 400;

    private static readonly Color Tinted = new(0.5f, 0.5f, 0.5f);
    private static readonly Color White = new(1, 1, 1);
    private const float FADED = 0.5f;
    private const float BRIGHTENED = 2;

    public static void Run(SKCanvas canvas, GRContext gpu, IWritableTextures textures)
    {
        using var texture = textures.Create(TEXELS, TEXELS);
        using (var clear = new SKBitmap(new SKImageInfo(TEXELS, TEXELS, SKColorType.Rgba8888, SKAlphaType.Premul)))
        {
            clear.Erase(SKColors.Transparent);
            texture.Write(clear.PeekPixels(), 0, 0);
        }

        using var brushes = new Brushes();
        using var disc = new SKRoundRect();

        // A tile is a window on a larger page; the disc's edge crosses it, as the rim crosses a sliding picture. Small
        // discs and large ones are cut by programs of their own.
        var from = SKRect.Create(DRAWN / 2, DRAWN / 2, DRAWN, DRAWN);
        var to = SKRect.Create(DRAWN, DRAWN);
        foreach (var radius in (ReadOnlySpan<float>)[DRAWN / 2, LARGE_RADIUS])
        {
            disc.SetOval(SKRect.Create(DRAWN / 2, (DRAWN / 2) - radius, 2 * radius, 2 * radius));
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRoundRect(disc, SKClipOperation.Intersect, antialias: true);
            DrawEveryPaint(canvas, brushes, texture.Image, from, to);
            canvas.Restore();
        }

        // Draws that the frame's first clear would paint over are dropped unmade, programs and all.
        gpu.Flush();
    }

    private static void DrawEveryPaint(SKCanvas canvas, Brushes brushes, SKImage texels, SKRect from, SKRect to)
    {
        foreach (var blend in (Blend[])[Blend.Normal, Blend.Additive])
        {
            foreach (var (tint, alpha, intensity) in (ReadOnlySpan<(Color, float, float)>)
                [(White, 1, 1), (White, FADED, 1), (Tinted, 1, 1), (Tinted, FADED, 1), (White, 1, BRIGHTENED)])
            {
                var paint = brushes.For(tint, alpha, blend, intensity);
                canvas.DrawImage(texels, from, to, Brushes.Smooth, paint);

                // Solid blocks of a picture drawn whole replace what is behind them.
                if (paint.BlendMode == SKBlendMode.SrcOver && alpha == 1)
                {
                    paint.BlendMode = SKBlendMode.Src;
                    canvas.DrawImage(texels, from, to, Brushes.Smooth, paint);
                }
            }
        }
    }
}
