using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>
/// One square of a picture, rasterised at one zoom step. Rasterised on any thread, drawn on the main one. A tile let go is
/// used again for another square, as a zoom lets go of tiles and makes new ones on every frame.
/// </summary>
internal sealed class Tile
{
    public const int SIZE = Blocks.ACROSS * Blocks.SIZE;

    /// <summary>Texels repeated from the neighbouring tiles, so that filtering shows no seam.</summary>
    private const int GUTTER = 2;
    private const int PADDED = SIZE + (2 * GUTTER);
    /// <summary>Fewer texels than this cost less to fill than to pick through.</summary>
    private const int SMALL_AREA = 100 * 100;
    private const uint OPAQUE = 0xFF000000;

    /// <summary>What a draw call costs, in pixels filled.</summary>
    private const double DRAW_CALL_PIXELS = 96 * 96;

    /// <summary>
    /// What one more rectangle from a page costs, in pixels filled: rectangles drawn one after another from a page share
    /// their draw call, so one costs little more than its corners.
    /// </summary>
    private const double PAGE_RECTANGLE_PIXELS = 16 * 16;

    [ThreadStatic]
    private static SKSurface? scratch;

    private readonly Lock rasterising = new();
    private SKPicture? drawing;
    private TileGrid grid;
    private int column;
    private int row;
    private volatile bool ready;

    /// <summary>The texels, until they are placed on a page of the graphics card.</summary>
    private SKImage? image;
    private (TilePage Page, Packing.Space Space)? placed;
    private SKRectI area;
    private Blocks inked;

    public bool IsReady => ready;

    /// <summary>Where nothing behind it shows through.</summary>
    public Blocks Solid { get; private set; }

    public bool IsBlank => ready && image is null && placed is null;

    /// <summary>The page of the graphics card that holds its texels, once it is on one.</summary>
    public TilePage? Page => placed?.Page;

    /// <summary>The queue of the tile workers that it waits in, if any.</summary>
    public TileWorkers.Priority? Queued { get; set; }

    public long LastUsed { get; set; }

    public int Bytes => ready ? area.Width * area.Height * sizeof(uint) : 0;

    /// <summary>Makes it the square at a column and row of a grid over the drawing, not yet rasterised.</summary>
    public Tile Reset(SKPicture drawing, TileGrid grid, int column, int row)
    {
        lock (rasterising)
        {
            (this.drawing, this.grid, this.column, this.row) = (drawing, grid, column, row);
            (area, inked, Solid, Queued, ready) = (default, default, default, null, false);
            return this;
        }
    }

    /// <summary>Returns once the tile is ready, whichever thread did the work.</summary>
    public void Rasterise()
    {
        lock (rasterising)
        {
            if (ready || drawing is null)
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
    /// <param name="textures">Where tiles are kept on the graphics card; null when they are drawn from memory.</param>
    public bool IsResident(IWritableTextures? textures) => ready && (textures is null || image is null);

    public void Upload(TilePages pages, IWritableTextures? textures)
    {
        if (textures is not null && ready && image is not null)
        {
            placed = pages.Place(textures, image);
            image.Dispose();
            image = null;
        }
    }

    /// <summary>Draws what can be seen of the tile with its corner at a point, one texel to a unit of the canvas.</summary>
    /// <param name="toScreen">The canvas's present transform.</param>
    public void Draw(DrawPass pass, Projection toScreen, SKPoint corner, SKPaint paint)
    {
        if (!ready || IsBlank || !Shows(area))
        {
            return;
        }

        pass.Tiles.Upload(this);
        var (texture, onTexture) = placed is var (page, space)
            ? (page.Image, new SKPoint(space.Area.Left + GUTTER - area.Left, space.Area.Top + GUTTER - area.Top))
            : (image!, new SKPoint(GUTTER - area.Left, GUTTER - area.Top));

        var isPicked = area.Width * area.Height >= SMALL_AREA;
        var wanted = isPicked ? inked : Blocks.All;

        // Picking costs a question for each block, which a tile whose ink lies in the open can spare: all of its blocks show.
        var isInTheOpen = isPicked && !inked.IsEmpty
            && pass.Occlusion.ShowsAll(toScreen.Apply(Moved(Blocks.Texels(inked.Bounds()), corner)));
        for (var index = 0; isPicked && !isInTheOpen && index < Blocks.COUNT; index++)
        {
            var block = Blocks.At(index);
            wanted = wanted.HasAll(block) && !Shows(Blocks.Texels(block)) ? wanted.Without(block) : wanted;
        }

        wanted = Gathered(wanted, toScreen.Scale, placed is null ? DRAW_CALL_PIXELS : PAGE_RECTANGLE_PIXELS);
        var blend = paint.BlendMode;
        var mayReplace = blend == SKBlendMode.SrcOver && paint.ColorF.Alpha == 1;
        while (!wanted.IsEmpty)
        {
            var blocks = wanted.FirstRectangle();
            wanted = wanted.Without(blocks);
            SKRect texels = SKRectI.Intersect(Blocks.Texels(blocks), area);
            paint.BlendMode = mayReplace && Solid.HasAll(blocks) ? SKBlendMode.Src : blend;
            pass.Canvas.DrawImage(texture, Moved(texels, onTexture), Moved(texels, corner), Brushes.Smooth, paint);
        }

        paint.BlendMode = blend;

        bool Shows(SKRect texels) => pass.Occlusion.Shows(toScreen.Apply(Moved(texels, corner)));
    }

    /// <summary>Frees the texels, or calls off the work if it has not begun.</summary>
    public void Release(TilePages pages)
    {
        lock (rasterising)
        {
            ready = true;
            drawing = null;
            image?.Dispose();
            image = null;
            if (placed is var (page, space))
            {
                pages.Free(page, space);
                placed = null;
            }
        }
    }

    /// <summary>
    /// The box around the blocks, if the texels it adds cost less to fill than the rectangles it saves. What it adds is
    /// blank, which blends to nothing, or hidden by a solid picture painted later, so the picture stays the same.
    /// </summary>
    private static Blocks Gathered(Blocks blocks, double pixelsPerTexel, double rectanglePixels)
    {
        if (blocks.IsEmpty)
        {
            return blocks;
        }

        var bounds = blocks.Bounds();
        var addedPixels = ((bounds.Width * bounds.Height) - blocks.Count) * Blocks.SIZE * Blocks.SIZE * pixelsPerTexel * pixelsPerTexel;
        return addedPixels <= (blocks.Rectangles() - 1) * rectanglePixels ? default(Blocks).With(bounds) : blocks;
    }

    private static SKRect Moved(SKRect box, SKPoint by) => SKRect.Create(box.Location + by, box.Size);

    // Filling pixels is what a frame costs, so empty margins are cut away, and empty and solid blocks are marked.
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
        using var subset = pixels.ExtractSubset(kept);
        image = SKImage.FromPixelCopy(subset!);
        area = SKRectI.Create(shown.Left - GUTTER, shown.Top - GUTTER, shown.Width, shown.Height);
        for (var index = 0; index < Blocks.COUNT; index++)
        {
            Classify(texels, Blocks.At(index));
        }
    }

    // A block is judged together with the texels around it, which filtering draws into it.
    private void Classify(ReadOnlySpan<uint> texels, SKRectI block)
    {
        var box = Blocks.Texels(block);
        var (hasInk, isSolid) = (false, true);
        for (var y = box.Top; y < box.Bottom + (2 * GUTTER); y++)
        {
            var line = texels.Slice((y * PADDED) + box.Left, box.Width + (2 * GUTTER));
            hasInk = hasInk || line.ContainsAnyExcept(0u);
            isSolid = isSolid && !line.ContainsAnyExceptInRange(OPAQUE, uint.MaxValue);
        }

        inked = hasInk ? inked.With(block) : inked;
        Solid = isSolid ? Solid.With(block) : Solid;
    }
}
