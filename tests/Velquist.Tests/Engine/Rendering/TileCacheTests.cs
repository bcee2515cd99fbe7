/*
 * Checks that TileCache gives up the pages of the last scene before it creates one for the next,
 * read off the counts that MemoryTextures keeps. Show runs a whole frame: plan, finish, end.
 */
using SkiaSharp;
using Velquist.Engine.Rendering;
using Velquist.Engine.Rendering.Drawing;

namespace Velquist.Tests.Engine.Rendering;

public class TileCacheTests
{
    [Fact]
    public void ANewSceneGivesBackTheLastOnesPagesBeforeItTakesOne() => Fresh.Run(() =>
    {
        var textures = new MemoryTextures();
        using var tiles = new TileCache { Exact = true, Textures = textures };
        var kept = Square("#0f0");
        foreach (var fill in new[] { "#f00", "#00f" })
        {
            Fixture.Open(_ => { });
            Show(tiles, Square(fill));
            Show(tiles, kept);
        }

        // The picture kept across the load is made again on the new scene's page, not left holding the last one's.
        Assert.Equal([0, 0], textures.InUseWhenMade);
        // Two pages were made in turn, and the bytes of just one are held at the end.
        Assert.Equal(TilePage.BYTES, tiles.PageBytes);
    });

    private static void Show(TileCache tiles, Picture picture)
    {
        // The shift by 128 puts the square in the middle of the area.
        Assert.NotNull(tiles.Plan(picture, Projection.Translation(128, 128), SKRect.Create(256, 256)));
        tiles.FinishPlanned();
        tiles.EndFrame();
    }

    private static Picture Square(string fill) =>
        new Artwork("Square", $"""<svg><rect x="-50" y="-50" width="100" height="100" fill="{fill}"/></svg>""").Picture();
}
