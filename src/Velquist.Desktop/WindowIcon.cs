/*
 * Draws a round emblem into a Skia bitmap and hands its pixels to SDL as the window's icon.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velquist.Desktop;

/// <summary>
/// The window's icon: the android's eye. It is drawn in code, so that the window need not wait for the SVG reader.
/// </summary>
internal static unsafe class WindowIcon
{
    private const int SIZE = 128;
    private const int BLADES = 8;
    private const float CENTER = SIZE / 2f;

    public static void Set(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(SIZE, SIZE, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            Draw(canvas);
        }

        // On a little-endian machine ABGR8888 lies in memory as R, G, B, A, which matches the
        // bitmap. The surface borrows the bitmap's pixels, so it must be destroyed before the
        // bitmap.
        var surface = SDL_CreateSurfaceFrom(
            SIZE, SIZE, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    private static void Draw(SKCanvas canvas)
    {
        var dark = SKColor.Parse("#09161f");
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 3 };
        canvas.Clear();
        // From largest to smallest, because each disc covers the middle of the one before and
        // leaves a ring.
        foreach (var (radius, color) in new[] { (62, "#dfe3dc"), (54, "#09161f"), (46, "#2aa6c4"), (32, "#5fe9ff") })
        {
            paint.Color = SKColor.Parse(color);
            canvas.DrawCircle(CENTER, CENTER, radius, paint);
        }

        paint.Color = dark;
        for (var blade = 0; blade < BLADES; blade++)
        {
            // Turns add up, 45 degrees at a time.
            canvas.RotateDegrees(360f / BLADES, CENTER, CENTER);
            // The outer end lies about 48 from the centre, inside the dark ring between 46 and 54,
            // so it blends in; the disc below hides the inner end.
            canvas.DrawLine(CENTER + 14, CENTER, CENTER + 14, CENTER + 46, paint);
        }

        canvas.DrawCircle(CENTER, CENTER, 16, paint);
    }
}
