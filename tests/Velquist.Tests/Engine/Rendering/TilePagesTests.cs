/*
 * Checks how TilePages shares textures out to tiles: where the texels land, when a page is
 * created, closed or given back, and how its bytes are counted. MemoryTextures lets the tests read
 * the texels and see which textures were disposed. Place returns a page and a space, and the same
 * pair goes to Free.
 */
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
            // The first and last texels catch a tile that is shifted or cut short. Right and
            // Bottom lie just outside the area, hence the 1 taken off below.
            Assert.Equal(colour, page.Texels.GetPixel(space.Area.Left, space.Area.Top));
            Assert.Equal(colour, page.Texels.GetPixel(space.Area.Right - 1, space.Area.Bottom - 1));
        }

        // Three tiles of 300 by 200 at 4 bytes a texel take 720,000 bytes.
        Assert.Equal(TilePage.BYTES - (3 * 300 * 200 * sizeof(uint)), pages.EmptyBytes);

        // A page too full for a whole tile sends it to a new one; once that one is empty again, it is given back.
        var whole = Enumerable.Range(0, 14).Select(_ => pages.Place(textures, Filled(SKColors.White, 252, 252))).ToList();
        Assert.Equal(2, textures.Made.Count);
        // Emptying the second page alone shows that one page can go while another is still in use.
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
    public void AClosedPageTakesNoMoreTilesAndIsGivenBackOnceItsOwnHaveGone()
    {
        var textures = new MemoryTextures();
        using var pages = new TilePages();
        var last = Page(pages, textures);
        // Leaves a gap of just the right size in an otherwise full page.
        pages.Free(last[0].Page, last[0].Space);

        // The hole would take the tile, but a closed page keeps only what it holds.
        pages.Close();
        var next = pages.Place(textures, Filled(SKColors.White, 252, 252));
        Assert.Equal(2, textures.Made.Count);
        Assert.NotSame(last[0].Page, next.Page);
        var after = pages.Place(textures, Filled(SKColors.White, 252, 252));
        Assert.Same(next.Page, after.Page);
        // The first tile has already been freed, so it is passed over.
        foreach (var (page, space) in last.Skip(1))
        {
            pages.Free(page, space);
        }

        Assert.True(textures.Made[0].IsDisposed);
        Assert.False(textures.Made[1].IsDisposed);
        Assert.Equal(TilePage.BYTES, pages.Bytes);
    }

    /// <summary>
    /// Sixteen of these tiles share one page, which the test relies on when it frees them to empty
    /// it.
    /// </summary>
    private static List<(TilePage Page, Packing.Space Space)> Page(TilePages pages, MemoryTextures textures) =>
        Enumerable.Range(0, 16).Select(_ => pages.Place(textures, Filled(SKColors.Red, 252, 252))).ToList();

    private static SKImage Filled(SKColor colour, int width, int height)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(colour);
        return SKImage.FromBitmap(bitmap);
    }
}
