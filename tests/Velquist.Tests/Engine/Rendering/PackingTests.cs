/*
 * Exercises Packing, which hands out rectangles of a square page and joins them up again once they
 * are given back. One test checks an exact fill, the other a long random run, and both need the
 * page to end up empty.
 */
using SkiaSharp;
using Velquist.Engine.Rendering.Drawing;

namespace Velquist.Tests.Engine.Rendering;

public class PackingTests
{
    private const int SIDE = 1024;

    [Fact]
    public void WholeTilesFillThePageExactlyAndFitAgainOnceGivenBack()
    {
        const int TILE = SIDE / 4;
        var packing = new Packing(SIDE);
        // Sixteen tiles of 256 by 256 cover the page to the last pixel, so Take has no room left
        // even for a single one and returns null.
        var taken = Enumerable.Range(0, 16).Select(_ => packing.Take(TILE, TILE)).ToList();
        Assert.All(taken, Assert.NotNull);
        Assert.Null(packing.Take(1, 1));

        packing.Give(taken[5]!);
        Assert.Equal(taken[5]!.Area, packing.Take(TILE, TILE)!.Area);
        foreach (var space in taken)
        {
            packing.Give(space!);
        }

        Assert.True(packing.IsEmpty);
        // The freed parts must also have joined into one piece.
        Assert.Equal(SKRectI.Create(SIDE, SIDE), packing.Take(SIDE, SIDE)!.Area);
    }

    [Fact]
    public void SpacesTakenAndGivenInAnyOrderNeverOverlapAndLeaveThePageWholeAtTheEnd()
    {
        // The fixed seed repeats the same run each time.
        var random = new Random(7);
        var packing = new Packing(SIDE);
        var used = new List<Packing.Space>();
        for (var round = 0; round < 2000; round++)
        {
            if (used.Count > 0 && random.Next(3) == 0)
            {
                var index = random.Next(used.Count);
                packing.Give(used[index]);
                used.RemoveAt(index);
            }
            else if (packing.Take(random.Next(5, 253), random.Next(5, 253)) is { } space)
            {
                Assert.True(SKRectI.Create(SIDE, SIDE).Contains(space.Area));
                Assert.DoesNotContain(used, other => other.Area.IntersectsWith(space.Area));
                used.Add(space);
            }
        }

        Assert.NotEmpty(used);
        used.ForEach(packing.Give);
        Assert.True(packing.IsEmpty);
    }
}
