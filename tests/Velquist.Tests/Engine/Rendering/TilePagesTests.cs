using SkiaSharp;
using Velquist.Engine.Rendering;
using Velquist.Engine.Rendering.Drawing;

namespace Velquist.Tests.Engine.Rendering;

public class TilePagesTests
{
    [Fact]
    public void TilesLandWhereTheirSpacesAreAndEmptyPagesAreGivenBackAndCounted()
    {
        var textures = new MemoryTextures();
        using var pages = new TilePages();
        var colours = new[] { SKColors.Red, SKColors.Lime, SKColors.Blue };
        var placed = colours.Select(colour => pages.Place(textures, Filled(colour, 300, 200))).ToList();

        var page = Assert.Single(textures.Made);
        Assert.All(placed, tile => Assert.Same(placed[0].Page, tile.Page));
        foreach (var (colour, (_, space)) in colours.Zip(placed))
        {
            Assert.Equal((300, 200), (space.Area.Width, space.Area.Height));
            Assert.Equal(colour, page.Texels.GetPixel(space.Area.Left, space.Area.Top));
            Assert.Equal(colour, page.Texels.GetPixel(space.Area.Right - 1, space.Area.Bottom - 1));
        }

        Assert.Equal(TilePage.BYTES - (3 * 300 * 200 * sizeof(uint)), pages.EmptyBytes);

        // A page too full for a whole tile sends it to a new one; once that one is empty again, it is given back.
        var whole = Enumerable.Range(0, 14).Select(_ => pages.Place(textures, Filled(SKColors.White, 252, 252))).ToList();
        Assert.Equal(2, textures.Made.Count);
        foreach (var (onPage, space) in whole.Where(tile => tile.Page != placed[0].Page))
        {
            pages.Free(onPage, space);
        }

        Assert.True(textures.Made[1].IsDisposed);
        Assert.False(page.IsDisposed);
        foreach (var (onPage, space) in placed.Concat(whole.Where(tile => tile.Page == placed[0].Page)))
        {
            pages.Free(onPage, space);
        }

        Assert.True(page.IsDisposed);
        Assert.Equal(0, pages.EmptyBytes);
    }

    [Fact]
    public void TilesGoToTheFullestPageThatHasRoomAndAClosedPageTakesNoMore()
    {
        var textures = new MemoryTextures();
        using var pages = new TilePages();
        var (sparse, fuller, full) = (Page(pages, textures), Page(pages, textures), Page(pages, textures));
        Assert.Equal(3, textures.Made.Count);

        // Ten holes in the first page and three in the second: new tiles fill the second, and the first is left to empty.
        foreach (var (page, space) in sparse.Take(10).Concat(fuller.Take(3)))
        {
            pages.Free(page, space);
        }

        var filling = Enumerable.Range(0, 3).Select(_ => pages.Place(textures, Filled(SKColors.Blue, 252, 252))).ToList();
        Assert.All(filling, tile => Assert.Same(fuller[0].Page, tile.Page));
        foreach (var (page, space) in sparse.Skip(10))
        {
            pages.Free(page, space);
        }

        Assert.True(textures.Made[0].IsDisposed);

        // Closed, a page keeps only what it holds: a new tile opens a page of its own despite the hole.
        pages.Free(full[0].Page, full[0].Space);
        pages.Close();
        var next = pages.Place(textures, Filled(SKColors.White, 252, 252));
        Assert.Equal(4, textures.Made.Count);
        Assert.NotSame(full[0].Page, next.Page);
        foreach (var (page, space) in full.Skip(1))
        {
            pages.Free(page, space);
        }

        Assert.True(textures.Made[2].IsDisposed);
        Assert.False(textures.Made[3].IsDisposed);
    }

    private static List<(TilePage Page, Packing.Space Space)> Page(TilePages pages, MemoryTextures textures) =>
        Enumerable.Range(0, 16).Select(_ => pages.Place(textures, Filled(SKColors.Red, 252, 252))).ToList();

    private static SKImage Filled(SKColor colour, int width, int height)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(colour);
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>Textures kept in memory, as the card would keep them.</summary>
    private sealed class MemoryTextures : IWritableTextures
    {
        public List<MemoryTexture> Made { get; } = [];

        public IWritableTexture Create(int width, int height)
        {
            Made.Add(new MemoryTexture(width, height));
            return Made[^1];
        }
    }

    private sealed class MemoryTexture(int width, int height) : IWritableTexture
    {
        public SKBitmap Texels { get; } = new(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

        public bool IsDisposed { get; private set; }

        public SKImage Image => SKImage.FromBitmap(Texels);

        public void Write(SKPixmap texels, int left, int top)
        {
            using var target = Texels.PeekPixels().ExtractSubset(SKRectI.Create(left, top, texels.Width, texels.Height));
            Assert.True(texels.ReadPixels(target!));
        }

        public void Dispose() => IsDisposed = true;
    }
}
