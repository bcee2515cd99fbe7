/*
 * Photographs the composed screen and checks single pixels of the cut-scene bands and the fade
 * cover. Each test opens a kit scene with a plain grey background, starts a cut-scene and waits
 * for the bands. It then takes pictures at chosen moments, since a moving edge or a rising light
 * shows only partway.
 */
using SkiaSharp;
using Velquist.Game.Framework;
using Velquist.Game.Toolkit.Animation;

namespace Velquist.Tests.Game.Framework;

// What the overlay lays over a scene in a cut-scene and between scenes, photographed over a plain grey one.
public class CoverAndBandsTests
{
    /// <summary>Rows well inside the upper and the lower band.</summary>
    private static readonly int[] BAND_ROWS = [0, 30, 55, Screen.HEIGHT - 56, Screen.HEIGHT - 31, Screen.HEIGHT - 1];

    private static readonly Color GREY = Color.Hex("#404040");
    /// <summary>
    /// Red is stronger than green and green than blue, so a tint by this light shows in the order
    /// of the channels.
    /// </summary>
    private static readonly Color LIGHT = Color.Hex("#ffc078");

    [Fact]
    public void BandsInAreBlackToEveryCornerAndOnTheWayOutTheyStayLevelAndFullWidth() => Fresh.Run(() =>
    {
        var handler = OpenGrey();
        handler.StartWorking("film", displayBands: true);
        Fixture.Seconds(1);
        using (var picture = Photograph())
        {
            foreach (var y in BAND_ROWS)
            {
                Assert.All(new[] { 0, 1, Screen.WIDTH / 2, Screen.WIDTH - 2, Screen.WIDTH - 1 }, x => AssertBlack(picture, x, y));
            }

            // The left edge at mid-height must stay grey, or a wholly black screen would pass too.
            Assert.Equal(GREY, Pixel(picture, 0, Screen.HEIGHT / 2));
        }

        // Halfway out, each band still crosses the whole screen with one level edge. Clear of the options button, which
        // sits on the upper band.
        var columns = Enumerable.Range(0, Screen.WIDTH - 140).ToArray();
        handler.StopWorking();
        Fixture.Frames(8);
        using var sliding = Photograph();
        // Measures for each column how many black rows lie at the top and at the bottom. Level
        // bands give one pair for all columns; if one column gave (40, 41) and another (41, 41),
        // two pairs would remain and the single check would fail.
        var edges = columns.Select(x => (
            Top: Enumerable.Range(0, Screen.HEIGHT / 2).First(y => Pixel(sliding, x, y) != Color.Black),
            Bottom: Enumerable.Range(0, Screen.HEIGHT / 2).First(y => Pixel(sliding, x, Screen.HEIGHT - 1 - y) != Color.Black)))
            .Distinct().ToArray();
        var (top, bottom) = Assert.Single(edges);
        // Row 55 was black with the bands fully in, so an edge at 55 or less has moved, and one at
        // 10 or more has not left.
        Assert.InRange(top, 10, BAND_ROWS[2]);
        Assert.InRange(bottom, 10, BAND_ROWS[2]);
        // Two rows further on skips an edge row that may be a blend of black and grey.
        Assert.Equal(GREY, Pixel(sliding, Screen.WIDTH / 2, top + 2));
    });

    [Fact]
    public void AFadeThroughLightBrightensThePictureUnderBlackBandsAndEndsInFlatLight() => Fresh.Run(() =>
    {
        var handler = OpenGrey();
        handler.StartWorking("film", displayBands: true);
        Fixture.Seconds(1);
        var cover = handler.sceneTransition;
        cover.SetLight(LIGHT);
        // The first picture comes 0.8 seconds into a fade of two, the second at 2.3, after its
        // end.
        cover.fadeDuration = 2;
        cover.Exit(new BlockAnimation(() => { }));

        Fixture.Seconds(0.8f);
        using (var rising = Photograph())
        {
            var middle = Pixel(rising, Screen.WIDTH / 2, Screen.HEIGHT / 2);
            // Grey has 64 of 255 in each channel, about 0.25, so even blue, the light's weakest
            // channel, must have risen above 0.35.
            Assert.True(middle.R > middle.G && middle.G > middle.B && middle.B > GREY.B + 0.1f, middle.ToString());
            AssertBlack(rising, 0, 0);
        }

        Fixture.Seconds(1.5f);
        using var lit = Photograph();
        Assert.Equal(LIGHT, Pixel(lit, Screen.WIDTH / 2, Screen.HEIGHT / 2));
        Assert.All(BAND_ROWS, y => AssertBlack(lit, Screen.WIDTH - 1, y));
    });

    private static SceneHandler OpenGrey()
    {
        var scene = KitScene.Open();
        scene.Kit.MainCamera.Background = GREY;
        return scene.Handler;
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose of it; the compositor lives only for the one
    /// picture.
    /// </summary>
    private static SKBitmap Photograph()
    {
        using var compositor = new Compositor { Exact = true };
        return SKBitmap.FromImage(compositor.Photograph());
    }

    /// <summary>
    /// Alpha is left out, so comparisons see only red, green and blue.
    /// </summary>
    private static Color Pixel(SKBitmap picture, int x, int y)
    {
        var pixel = picture.GetPixel(x, y);
        return Color.Bytes(pixel.Red, pixel.Green, pixel.Blue);
    }

    private static void AssertBlack(SKBitmap picture, int x, int y) =>
        Assert.True(Pixel(picture, x, y) == Color.Black, $"({x}, {y}) is {Pixel(picture, x, y)}");
}
