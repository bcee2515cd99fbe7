using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>One square of a picture, rasterised at one zoom step. Rasterised on any thread, drawn on the main one.</summary>
internal sealed class Tile(SKPicture drawing, TileGrid grid, int column, int row)
{
    public const int SIZE = PADDED - (2 * GUTTER);

    /// <summary>Texels repeated from the neighbouring tiles, so that filtering shows no seam.</summary>
    private const int GUTTER = 2;
    private const int PADDED = 256;
    private const uint OPAQUE = 0xFF000000;

    [ThreadStatic]
    private static SKSurface? scratch;

    private readonly Lock rasterising = new();
    private volatile bool ready;
    private SKImage? image;
    private SKRect source;
    private SKRect area;

    public bool IsReady => ready;

    /// <summary>Whether nothing behind it shows through anywhere.</summary>
    public bool IsSolid { get; private set; }

    public bool IsQueued { get; set; }

    public long LastUsed { get; set; }

    public int Bytes => ready ? (int)(area.Width * area.Height) * sizeof(uint) : 0;

    /// <summary>Returns once the tile is ready, whichever thread did the work.</summary>
    public void Rasterise()
    {
        lock (rasterising)
        {
            if (ready)
            {
                return;
            }

            scratch ??= SKSurface.Create(new SKImageInfo(PADDED, PADDED, SKColorType.Rgba8888, SKAlphaType.Premul));
            scratch.Canvas.Clear();
            scratch.Canvas.SetMatrix(grid.ToTexels.Moved(GUTTER - (column * SIZE), GUTTER - (row * SIZE)).ToSkia());
            scratch.Canvas.DrawPicture(drawing);
            using var pixels = scratch.PeekPixels();
            KeepInk(pixels);
            ready = true;
        }
    }

    /// <summary>Whether drawing it would cost nothing more than the drawing.</summary>
    public bool IsResident(GRContext? gpu) => ready && (gpu is null || image is not { IsTextureBacked: false });

    public void Upload(GRContext? gpu)
    {
        if (!IsResident(gpu) && image?.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } texture)
        {
            image.Dispose();
            image = texture;
        }
    }

    /// <summary>Draws the tile with its corner at a point, one texel to a unit of the canvas.</summary>
    public void Draw(SKCanvas canvas, GRContext? gpu, float x, float y, SKPaint paint)
    {
        Upload(gpu);
        if (image is null)
        {
            return;
        }

        var target = new SKRect(x + area.Left, y + area.Top, x + area.Right, y + area.Bottom);
        var blend = paint.BlendMode;
        paint.BlendMode = IsSolid && blend == SKBlendMode.SrcOver && paint.ColorF.Alpha == 1 ? SKBlendMode.Src : blend;
        canvas.DrawImage(image, source, target, Brushes.Smooth, paint);
        paint.BlendMode = blend;
    }

    /// <summary>Frees the texture, or calls off the work if it has not begun.</summary>
    public void Release()
    {
        lock (rasterising)
        {
            ready = true;
            image?.Dispose();
            image = null;
        }
    }

    // Filling pixels is what a frame costs, so empty margins are cut away and solid tiles are marked to skip blending.
    private void KeepInk(SKPixmap pixels)
    {
        var texels = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var first = texels.IndexOfAnyExcept(0u);
        if (first < 0)
        {
            return;
        }

        var ink = new SKRectI(PADDED, first / PADDED, 0, (texels.LastIndexOfAnyExcept(0u) / PADDED) + 1);
        for (var y = ink.Top; y < ink.Bottom; y++)
        {
            var line = texels.Slice(y * PADDED, PADDED);
            if (line.IndexOfAnyExcept(0u) is var left and >= 0)
            {
                ink.Left = Math.Min(ink.Left, left);
                ink.Right = Math.Max(ink.Right, line.LastIndexOfAnyExcept(0u) + 1);
            }
        }

        var shown = SKRectI.Intersect(SKRectI.Inflate(ink, 1, 1), SKRectI.Create(GUTTER, GUTTER, SIZE, SIZE));
        var kept = SKRectI.Inflate(shown, GUTTER, GUTTER);
        IsSolid = !texels.ContainsAnyExceptInRange(OPAQUE, uint.MaxValue);
        using var subset = pixels.ExtractSubset(kept);
        image = SKImage.FromPixelCopy(subset!);
        source = SKRect.Create(GUTTER, GUTTER, shown.Width, shown.Height);
        area = SKRect.Create(shown.Left - GUTTER, shown.Top - GUTTER, shown.Width, shown.Height);
    }
}
