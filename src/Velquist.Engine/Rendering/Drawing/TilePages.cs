using SkiaSharp;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>
/// The pages that tiles are kept on while they are drawn on the graphics card. Tiles placed one after another, such as the
/// parts of one picture or the tiles of one layer, go to the same page while it has room, so that they share draw calls.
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
