using SkiaSharp;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>
/// The pages that tiles are kept on while they are drawn on the graphics card. Tiles placed one after another, such as the
/// parts of one picture or the tiles of one layer, go to the same page while it has room, so that they share draw calls.
/// A page is given back only once its last tile has gone.
/// </summary>
internal sealed class TilePages : IDisposable
{
    private readonly List<TilePage> pages = [];
    private TilePage? latest;

    public (TilePage Page, Packing.Space Space) Place(IWritableTextures textures, SKImage texels)
    {
        if (latest?.Place(texels) is { } space)
        {
            return (latest, space);
        }

        foreach (var page in pages)
        {
            if (page != latest && page.Place(texels) is { } found)
            {
                latest = page;
                return (page, found);
            }
        }

        latest = new TilePage(textures);
        pages.Add(latest);
        return (latest, latest.Place(texels) ?? throw new ArgumentException("A tile is larger than a page.", nameof(texels)));
    }

    /// <summary>What the pages take up on the graphics card, used or not.</summary>
    public long Bytes => pages.Count * TilePage.BYTES;

    /// <summary>What the pages hold that no tile uses: memory spent all the same.</summary>
    public long EmptyBytes
    {
        get
        {
            long bytes = 0;
            foreach (var page in pages)
            {
                bytes += TilePage.BYTES - page.UsedBytes;
            }

            return bytes;
        }
    }

    /// <summary>
    /// Takes no more tiles onto the pages there are now. A new scene's tiles would otherwise fill the holes among the last
    /// one's, and keep each of its pages once the last one's tiles have gone.
    /// </summary>
    public void Close()
    {
        foreach (var page in pages)
        {
            page.IsClosed = true;
        }

        latest = null;
    }

    public void Free(TilePage page, Packing.Space space)
    {
        page.Free(space);
        if (page.IsEmpty)
        {
            pages.Remove(page);
            page.Dispose();
            latest = latest == page ? null : latest;
        }
    }

    public void Dispose()
    {
        foreach (var page in pages)
        {
            page.Dispose();
        }

        pages.Clear();
        latest = null;
    }
}
