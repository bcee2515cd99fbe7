using SkiaSharp;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>
/// A texture on the graphics card that holds many tiles. The card can draw several rectangles in one call only when they
/// come from one texture, so tiles drawn one after another from one page cost one call.
/// </summary>
internal sealed class TilePage(IWritableTextures textures) : IDisposable
{
    /// <summary>Sixteen whole tiles: the parts of a rig, or a layer across the screen, mostly fit on one.</summary>
    public const int SIDE = 1024;

    public const long BYTES = (long)SIDE * SIDE * sizeof(uint);

    private readonly IWritableTexture texture = textures.Create(SIDE, SIDE);
    private readonly Packing packing = new(SIDE);
    private readonly SKPixmap texels = new();

    public bool IsEmpty => packing.IsEmpty;

    /// <summary>Takes no more tiles, and is given back once those it holds have gone.</summary>
    public bool IsClosed { get; set; }

    /// <summary>What the texels of its tiles take up, their gutters included.</summary>
    public long UsedBytes { get; private set; }

    public SKImage Image => texture.Image;

    /// <summary>Copies the texels into a free space of the page, if there is one, and returns it.</summary>
    public Packing.Space? Place(SKImage tile)
    {
        if (IsClosed || packing.Take(tile.Width, tile.Height) is not { } space)
        {
            return null;
        }

        // A free space is read by no draw, so the copy cannot change what a draw not yet sent to the card shows.
        tile.PeekPixels(texels);
        texture.Write(texels, space.Area.Left, space.Area.Top);
        UsedBytes += Bytes(space);
        return space;
    }

    public void Free(Packing.Space space)
    {
        UsedBytes -= Bytes(space);
        packing.Give(space);
    }

    public void Dispose()
    {
        texels.Dispose();
        texture.Dispose();
    }

    private static long Bytes(Packing.Space space) => (long)space.Area.Width * space.Area.Height * sizeof(uint);
}
