/*
 * Builds small scenes, photographs them with a Compositor and compares the colours of single
 * pixels or of whole pictures. A test first calls Open, which replaces the scene, and then fills
 * the new one through Square, Art or Scene.Root. Pixels renders with a new compositor on every
 * call, so pictures compared through it or At share no compositor state. Tests about what a
 * compositor keeps between frames hold one of their own and call Photograph on it repeatedly, and
 * there the order of the pictures matters. Settled waits for background work where the size of the
 * tiles is the result.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Velquist.Tests.Engine.Rendering;

// The camera shows one unit to a pixel, with the origin in the middle.
public class CompositorTests
{
    private const int WIDTH = 640;
    private const int HEIGHT = 360;

    /// <summary>
    /// The keys are tried from the weakest to the strongest. A step sets a stronger key against the
    /// result of the step before, so the steps cannot be reordered.
    /// </summary>
    [Fact]
    public void LayerThenOrderThenDepthThenTheTreeDecideWhatIsOnTop() => Fresh.Run(() =>
    {
        var camera = Open();
        var (red, blue) = (Square("#f00"), Square("#00f"));
        // Both squares lie on the origin with equal keys, so the one added last is on top.
        Assert.Equal(SKColors.Blue, At(0, 0));
        red.Node.Position3 = new(0, 0, -1);
        Assert.Equal(SKColors.Red, At(0, 0));
        (red.SortingOrder, blue.SortingOrder) = (int.MinValue, int.MaxValue);
        // Red is still nearer, so order outweighs depth. The extreme values also rule out
        // comparing by subtraction: int.MinValue - int.MaxValue wraps round to 1, which would put
        // red on top.
        Assert.Equal(SKColors.Blue, At(0, 0));
        red.SortingLayer = "foreground";
        Assert.Equal(SKColors.Red, At(0, 0));

        // Blue now belongs to the second camera alone. That camera's greater depth lays it over
        // the first, and its viewport starts in the middle and takes the upper right quarter, so
        // of the three probes only (5, 5) is blue.
        blue.Node.Layer = "Inset";
        camera.Mask = LayerMask.All.Without("Inset");
        var inset = new Camera { Depth = 1, Mask = LayerMask.Of("Inset"), Viewport = new(0.5f, 0.5f, 1, 1) };
        Scene.Root.Add("Inset").Attach(inset);
        Assert.Equal([SKColors.Blue, SKColors.Red, SKColors.Red], [At(5, 5), At(-5, 5), At(5, -5)]);
    });

    [Fact]
    public void ClipsAreInThePicturesUnitsAndGroupsAreInherited() => Fresh.Run(() =>
    {
        Open();
        var square = Square("#fff");
        square.Node.LocalScale = new(2);
        square.Clip = new(0, 0, 50, 50);
        (square.HoleCenter, square.HoleRadius, square.RevealRadius) = (new(10, 30), 5, 50);
        // The scale of 2 doubles the picture's units: the clip runs from 0 to 100 pixels, the hole
        // lies at (20, 60) with a radius of 10, and the reveal reaches 100 pixels. Pixel (60, 20)
        // is (30, 10) in the picture, inside the clip and the reveal and clear of the hole.
        Assert.Equal(SKColors.White, At(60, 20));
        // In turn these fall below the clip, into the hole and outside the reveal: (90, 90) is
        // (45, 45) in the picture, 63.6 from its origin against a radius of 50.
        Assert.All([At(60, -20), At(20, 60), At(90, 90)], pixel => Assert.Equal(SKColors.Black, pixel));

        var group = Scene.Root.Add("Group").Attach(new RenderGroup { Alpha = 0.5f, Clip = new(0, 0, 40, 40) });
        square.Node.SetParent(group.Node);
        // Half of 255 is 127.5, and the range leaves room for rounding. The group is not scaled,
        // so its clip ends at 40 pixels and now cuts off (60, 20), which was white before.
        Assert.InRange(At(20, 20).Red, 126, 129);
        Assert.Equal(SKColors.Black, At(60, 20));
    });

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void AClippedPictureShowsThroughItsWindowJustWhatItShowsThereWhole(float angle) => Fresh.Run(() =>
    {
        // Far larger than the view, so that it takes many tiles, of which the window needs only a few.
        const float LEFT = 60, BOTTOM = 20, SIDE_X = 90, SIDE_Y = 70;
        Open();
        var picture = Art("""
            <defs><linearGradient id="g" x1="0" y1="0" x2="1" y2="1">
            <stop offset="0" stop-color="#fe2"/><stop offset="1" stop-color="#22f"/></linearGradient></defs>
            <rect x="-1500" y="-900" width="3000" height="1800" fill="url(#g)"/>
            """, 0);
        picture.Node.LocalAngle = angle;
        var whole = Pixels();
        picture.Clip = new(LEFT, BOTTOM, SIDE_X, SIDE_Y);
        var windowed = Pixels();

        // The gradient has no black in it and covers the view at both angles, so a pixel that is
        // not black lies in the window.
        var shown = whole.Zip(windowed).Where(pair => pair.Second != SKColors.Black).ToArray();
        Assert.All(shown, pair => Assert.Equal(pair.First, pair.Second));
        // The window measures 90 by 70, or 6300 pixels, and lies wholly in the view even when
        // turned. The range of 5985 to 6615 allows for pixels cut by a slanted edge, and its lower
        // end keeps an empty window from passing.
        Assert.InRange(shown.Length, 0.95 * SIDE_X * SIDE_Y, 1.05 * SIDE_X * SIDE_Y);
    });

    [Fact]
    public void WhatLiesBehindAWallShowsAgainThroughAnyOpening() => Fresh.Run(() =>
    {
        Open();
        Square("#f00");
        var wall = Square("#00f");
        // Thirty times 100 makes the wall 3000 pixels wide, more than the view, so nothing of the
        // red square shows until the wall has an opening.
        wall.Node.LocalScale = new(30);
        Assert.Equal(SKColors.Blue, At(0, 0));
        wall.HoleRadius = 1;
        Assert.Equal(SKColors.Red, At(0, 0));
        (wall.HoleRadius, wall.Node.Position) = (0, new(1510, 0));
        // The wall's left edge is at 1510 - 1500 = 10, between the two probes.
        Assert.Equal([SKColors.Red, SKColors.Blue], [At(5, 0), At(15, 0)]);
        wall.Alpha = 0.5f;
        // A wall that is half transparent must not hide the square: half of its red, 127.5, has to
        // come through.
        Assert.InRange(At(15, 0).Red, 126, 129);
    });

    [Fact]
    public void AMeshHidesWhatIsBehindItsSolidPartOnlyWhileThatIsDrawnFullAndUpright() => Fresh.Run(() =>
    {
        // A thin band that claims to be solid over all of the square and a margin round it, so that no block of the square
        // shows: what is painted beneath follows the claim alone.
        var camera = Open();
        Square("#f00");
        var band = Scene.Root.Add("Band").Attach(new MeshRenderer
        {
            Vertices = MeshRenderer.Bands(Rect.Between(new(-50, 40), new(50, 50))),
            Solid = Rect.Between(new(-70, -70), new(70, 70)),
            SortingOrder = 1,
        });
        // Black in the middle shows that the square was left out on the strength of Solid alone,
        // since the band itself paints only from 40 to 50.
        Assert.Equal([SKColors.Black, SKColors.White], [At(0, 0), At(0, 45)]);

        // One reason each why the claim may not be relied on: the band is half transparent, is
        // added to what lies beneath, is seen by a turned camera, or is cut by its group. The
        // group's clip, from y 20 to 50, holds the whole band but not the middle that it claims to
        // cover.
        Action[] spoilers =
        [
            () => band.Alpha = 0.5f, () => band.Blend = Blend.Additive, () => camera.Node.Angle = 30,
            () => band.Node.SetParent(Scene.Root.Add("Group").Attach(new RenderGroup { Clip = new(-50, 20, 100, 30) }).Node),
        ];
        foreach (var spoil in spoilers)
        {
            spoil();
            Assert.Equal(SKColors.Red, At(0, 0));
            (band.Alpha, band.Blend, camera.Node.Angle) = (1, Blend.Normal, 0);
            // The settings go back after each turn, so that the next spoiler acts alone.
            band.Node.SetParent(Scene.Root);
        }
    });

    /// <summary>
    /// Only the first case puts one pixel to a unit: a size of HEIGHT / 2.6, about 138.5, gives 1.3
    /// pixels, and HEIGHT / 1.7 gives 0.85.
    /// </summary>
    [Theory]
    [InlineData(0, 0, HEIGHT / 2f, 0)]
    [InlineData(7.3f, 3.1f, HEIGHT / 2.6f, 0)]
    [InlineData(-41, 18, HEIGHT / 1.7f, 0)]
    [InlineData(7.3f, 3.1f, HEIGHT / 2.6f, -19)]
    [InlineData(-41, 18, HEIGHT / 1.7f, 33)]
    public void APictureShowsTheSamePixelsThroughOpeningsInAWallAsWithNothingHidden(float x, float y, float size, float angle) =>
        Fresh.Run(() =>
    {
        // A ragged disc on a floor, behind a wall with two windows: its tiles show only some of their blocks, on a slant too.
        var camera = Open();
        (camera.Node.Position, camera.Size, camera.Node.Angle) = (new(x, y), size, angle);
        Art("""<rect x="-320" y="-180" width="640" height="360" fill="#345"/>""", 0);
        Art("""
            <defs><linearGradient id="g" x1="0" y1="0" x2="1" y2="1">
            <stop offset="0" stop-color="#fe2"/><stop offset="1" stop-color="#e2f"/></linearGradient></defs>
            <circle cx="0" cy="0" r="150" fill="url(#g)" opacity="0.9"/><circle cx="0" cy="0" r="100" fill="#2ef"/>
            """, 1);
        var wall = Art("""
            <path fill-rule="evenodd" fill="#c84"
                d="M-115,-160 H210 V160 H-115 Z M-100,-40 h40 v40 h-40 Z M-10,30 h45 v35 h-45 Z M60,-90 h30 v30 h-30 Z"/>
            """, 2);
        var hiding = Pixels();
        // The clip reaches past the wall on all sides and so cuts nothing off. It is there to stop
        // the wall from counting as cover, so that the second picture is painted with nothing left
        // out.
        wall.Clip = new(-1000, -1000, 2000, 2000);
        var plain = Pixels();

        Assert.True(plain.SequenceEqual(hiding));
        // Equal pictures could both be wrong, so one known point is checked as well. (-135, 135)
        // lies 191 from the origin, outside the disc's 150, and left of the wall's edge at -115,
        // so bare floor shows there.
        var (pixelsPerUnit, floor) = (HEIGHT / (2 * size), new Vector2(-135, 135) - new Vector2(x, y));
        var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180);
        // Turning the offset back by the camera's angle gives its place in the view, still in
        // units.
        var seen = new Vector2((cos * floor.X) + (sin * floor.Y), (cos * floor.Y) - (sin * floor.X));
        Assert.Equal(new SKColor(0x33, 0x44, 0x55), plain[Index(seen * pixelsPerUnit)]);

        // The same sum as the outer Index, for a point with fractions. The casts cut towards zero,
        // and the floor's even colour makes a pixel more or less unimportant.
        static int Index(Vector2 point) => ((HEIGHT / 2) - (int)point.Y) * WIDTH + (WIDTH / 2) + (int)point.X;
    });

    [Fact]
    public void EveryIntensityLooksDifferent() => Fresh.Run(() =>
    {
        Open();
        var glow = Scene.Root.Add("Glow").ShowGlow(100, Color.White);
        var previous = 0;
        foreach (var intensity in (float[])[0.15f, 0.5f, 1, 3, 4.5f, 5])
        {
            glow.Intensity = intensity;
            // Each step must add at least 5 levels, and the ceiling of 254 keeps two glows that
            // are both cut off at full brightness from passing.
            Assert.InRange(At(20, 0).Red, previous + 5, 254);
            previous = At(20, 0).Red;
        }
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACutToAFarTurnedCloseUpShowsNeitherHolesNorSeams(bool exact) => Fresh.Run(() =>
    {
        var camera = Open();
        var square = Square("#fff");
        square.Alpha = 0.5f;
        using var compositor = new Compositor { Exact = exact };
        // Only its effect on the compositor counts: the next picture starts from what was kept for
        // a view at another place, zoom and angle.
        compositor.Photograph(WIDTH, HEIGHT).Dispose();

        // Near 110,000 neighbouring floats lie 1/128 apart, which is about 2 pixels here, as a
        // size of 0.7 gives 180 / 0.7 = 257 pixels to a unit. Tile edges rounded out there would
        // show as gaps or overlaps.
        square.Node.Position = camera.Node.Position = new(110_000, -90_000);
        (camera.Size, camera.Node.Angle) = (0.7f, 33);
        using var image = compositor.Photograph(WIDTH, HEIGHT);
        using var pixels = SKBitmap.FromImage(image);
        // The view reaches 1.4 units from its middle, well inside the square's 50, so the entire
        // picture is half white. A hole would read 0, and two overlapping tiles would read 191, as
        // 1 - 0.5 * 0.5 = 0.75.
        Assert.All(pixels.Pixels.Distinct(), pixel => Assert.InRange(pixel.Red, 126, 129));
    });

    [Fact]
    public void AScreenShowsItsCameraWithoutDisturbingTheMainView() => Fresh.Run(() =>
    {
        Open();
        Square("#f00");
        // The source sees y from 45 to 55 and the square ends at 50, so the lower half of its
        // picture is red and the upper half empty.
        var source = Scene.Root.Add("Source", new(0, 50)).Attach(new Camera { Size = 5, TextureAspect = 1 });
        Scene.Root.Add("Screen", new(200, 0)).Attach(new TextureRenderer { Source = source, Size = new(100) });

        Assert.Equal([SKColors.Red, SKColors.Black], [At(200, -20), At(200, 20)]);
        Assert.Equal([SKColors.Red, SKColors.Black], [At(-45, -45), At(55, -45)]);
    });

    [Fact]
    public void AScreenRoundsItsCornersWhereTheRoundingIsWideEnoughToSee() => Fresh.Run(() =>
    {
        Open();
        Square("#f00");
        var source = Scene.Root.Add("Source").Attach(new Camera { Size = 5, TextureAspect = 1 });
        Scene.Root.Add("Screen", new(200, 0)).Attach(new TextureRenderer { Source = source, Size = new(100), CornerRadius = 20 });

        // The arc of the upper right corner is centred on (230, 30). The first probe is 17 away on
        // both axes, 24 in all, and so outside the radius of 20. The other two are as near to an
        // edge, but on its straight part.
        Assert.Equal([SKColors.Black, SKColors.Red, SKColors.Red], [At(247, 47), At(247, 0), At(200, 47)]);
    });

    /// <summary>
    /// With a background the source fills the screen with blue; with none it paints nothing, and
    /// the red behind must still be drawn. The last two cases probe a corner of radius 150 with its
    /// centre at (-50, 0): (-160, 105) is 152 away and outside, (-100, 125) is 135 away and inside.
    /// </summary>
    [Theory]
    [InlineData("#00f", 0, 0, 0, "#00f")]
    [InlineData(null, 0, 0, 0, "#f00")]
    [InlineData("#00f", 150, -160, 105, "#f00")]
    [InlineData("#00f", 150, -100, 125, "#00f")]
    public void AScreenHidesWhatIsBehindItOnlyWhereItsCameraPaintsEveryPixel(
        string? background, float cornerRadius, int x, int y, string seen) => Fresh.Run(() =>
    {
        // Its camera looks at empty space.
        Open();
        Art("""<rect x="-300" y="-170" width="600" height="340" fill="#f00"/>""", 0);
        var source = new Camera { Size = 5, TextureAspect = 4 / 3f, Background = background is null ? null : Color.Hex(background) };
        Scene.Root.Add("Source", new(0, 5000)).Attach(source);
        Scene.Root.Add("Screen").Attach(new TextureRenderer
        {
            Source = source,
            Size = new(400, 300),
            CornerRadius = cornerRadius,
            SortingOrder = 1,
        });

        Assert.Equal(SKColor.Parse(seen), At(x, y));
    });

    // The source sees (0, 0) to (100, 100): red fills its bottom left quarter, blue its top right.
    [Theory]
    [InlineData(0, 0, 1, 1, "#f00", "#000", "#000", "#00f")]
    [InlineData(0, 0, 0.5f, 0.5f, "#f00", "#f00", "#f00", "#f00")]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, "#00f", "#00f", "#00f", "#00f")]
    [InlineData(0.5f, 0, 0.5f, 1, "#000", "#000", "#00f", "#00f")]
    [InlineData(0, 0.5f, 1, 0.5f, "#000", "#00f", "#000", "#00f")]
    [InlineData(0, 0.25f, 0.5f, 0.5f, "#f00", "#f00", "#000", "#000")]
    public void AScreenShowsTheGivenPartOfItsCamera(
        float x, float y, float width, float height, string bottomLeft, string bottomRight, string topLeft, string topRight) => Fresh.Run(() =>
    {
        Open();
        Square("#f00");
        Square("#00f").Node.Position = new(100, 100);
        var source = Scene.Root.Add("Source", new(50, 50)).Attach(new Camera { Size = 50, TextureAspect = 1 });
        Scene.Root.Add("Screen", new(200, -100)).Attach(new TextureRenderer
        {
            Source = source,
            Size = new(100),
            SourceArea = new(x, y, width, height),
        });

        // The probes are the middles of the screen's quarters. For the area (0, 0.25, 0.5, 0.5)
        // the source's x from 0 to 50 and y from 25 to 75 fill the screen, so red ends halfway up:
        // areas count from the bottom left.
        Assert.Equal([bottomLeft, bottomRight, topLeft, topRight], [Seen(175, -125), Seen(225, -125), Seen(175, -75), Seen(225, -75)]);

        // A threshold rather than an exact colour, so that smoothing in an enlarged part does no
        // harm.
        static string Seen(int x, int y) => At(x, y) switch
        {
            { Blue: > 128 } => "#00f",
            { Red: > 128 } => "#f00",
            _ => "#000",
        };
    });

    [Fact]
    public void EachEffectChangesThePictureOnlyWhileItIsOn() => Fresh.Run(() =>
    {
        var camera = Open();
        Square("#fc8");
        var plain = Pixels();
        // Left on to the end: grading with default values must change no pixel, or the last
        // assertion fails.
        camera.Node.Attach(new ColorGrading());
        ImageEffect[] effects =
        [
            new BloomEffect(), new BlurEffect { Size = 3 }, new GrainEffect(), new FisheyeEffect { StrengthX = 1 },
            new VortexEffect { Angle = 90 }, new ScanLinesEffect(), new ColorGrading { Hue = 40 },
            new ColorGrading { Sharpness = 1, Blur = 1 },
        ];
        foreach (var effect in effects)
        {
            camera.Node.Attach(effect);
            Assert.False(plain.SequenceEqual(Pixels()), effect.ToString());
            // Effects stay attached and are merely switched off, so each is seen alone, and one
            // that still acted while off would spoil the last comparison.
            effect.Enabled = false;
        }

        Assert.True(plain.SequenceEqual(Pixels()));
    });

    [Fact]
    public void AShadeKeptFromFrameToFrameFollowsEveryChangeOfItsValues() => Fresh.Run(() =>
    {
        var camera = Open();
        Art("""<rect x="-400" y="-300" width="800" height="600" fill="#fff"/>""", order: 0);
        var shade = camera.Node.Attach(new ColorGrading { Color = Color.Hex("#808080") });
        var grey = Pixels();
        // Nothing has changed, so the pictures must match. Pixels makes a new compositor each
        // time, so whatever is carried from one to the next is held outside it.
        Assert.True(grey.SequenceEqual(Pixels()));
        shade.Color = Color.Hex("#404040");
        var darker = Pixels();
        shade.Vignette = 1;
        var vignetted = Pixels();
        shade.Vignette = 0;
        shade.Color = Color.Hex("#808080");

        // White times 0x40 is 0x40. The vignette is then probed at x = -213, as it darkens the
        // picture away from the middle.
        Assert.Equal(0x40, darker[Index(0, 0)].Red);
        Assert.True(vignetted[Index(-WIDTH / 3, 0)].Red < darker[Index(-WIDTH / 3, 0)].Red);
        // Both values are back where they began, so a shade left over from a step between would
        // show here.
        Assert.True(grey.SequenceEqual(Pixels()));
    });

    [Fact]
    public void AnEvenTintGivesEveryStrokeAndEveryCameraBelowTheColourThatAPassOverThePictureWould() => Fresh.Run(() =>
    {
        var camera = Open();
        var tint = Color.Hex("#c0e0ff");
        Art("""<rect x="-200" y="-100" width="300" height="200" fill="#fc8" fill-opacity="0.5"/>""", order: 0);
        var glow = Art("""<circle cx="60" cy="0" r="80" fill="#235"/>""", order: 1);
        (glow.Blend, glow.Intensity) = (Blend.Additive, 1.6f);
        // An empty mask leaves this camera only its background to paint.
        var ground = Scene.Root.Add("Ground").Attach(new Camera { Depth = -1, Background = Color.Hex("#204060"), Mask = default });
        // From left to right: neither shape, the rectangle alone, both shapes twice, and the glow
        // alone, as the rectangle ends at 100 and the circle at 140.
        Vector2[] probes = [new(-250, 0), new(-150, 0), new(0, 0), new(90, 0), new(130, 0)];

        // Painted alone, the camera lends the tint to its brushes; above another one, the tint is laid over both.
        foreach (var below in new[] { false, true })
        {
            ground.Node.Active = below;
            // Attached switched off, so that the plain picture can be taken first, and switched
            // off again below, so that the next turn has only its own grading at work.
            var grading = camera.Node.Attach(new ColorGrading { Enabled = false });
            var plain = Pixels();
            (grading.Enabled, grading.Color) = (true, tint);
            var graded = Pixels();
            grading.Enabled = false;
            foreach (var (x, y) in probes.Select(point => ((int)point.X, (int)point.Y)))
            {
                var (before, after) = (plain[Index(x, y)], graded[Index(x, y)]);
                // The tint multiplies channel by channel: 0xc0 is 0.753 of full, so a red of 200
                // must come out within 2 levels of 150.6. The margin allows for rounding at
                // different stages.
                Assert.InRange(after.Red, (before.Red * tint.R) - 2, (before.Red * tint.R) + 2);
                Assert.InRange(after.Green, (before.Green * tint.G) - 2, (before.Green * tint.G) + 2);
                Assert.InRange(after.Blue, (before.Blue * tint.B) - 2, (before.Blue * tint.B) + 2);
            }
        }
    });

    [Fact]
    public void AZoomDrawnAtHalfDetailAsksForAFractionOfTheTilesThatASharpOneDoes() => Fresh.Run(() =>
    {
        // A pull-out to four times the view, slow enough that each step it passes is asked for.
        const int FRAMES = 18;
        // 1.08 to the power of 18 is 4.0. The view then spans 2560 by 1440 units, still inside the
        // picture's 3000 by 1800, so no edge of it comes in.
        const float ZOOM_PER_FRAME = 1.08f;
        var camera = Open();
        Art("""
            <defs><linearGradient id="g" x1="0" y1="0" x2="1" y2="1">
            <stop offset="0" stop-color="#fe2"/><stop offset="1" stop-color="#22f"/></linearGradient></defs>
            <rect x="-1500" y="-900" width="3000" height="1800" fill="url(#g)"/>
            """, order: 0);
        var (sharp, coarse) = (Zoom(1), Zoom(0.5f));

        // The picture held still before the zoom is sharp either way.
        Assert.InRange(coarse, 1, sharp * 3 / 4);

        long Zoom(float detail)
        {
            (camera.ZoomingDetail, camera.Size) = (detail, HEIGHT / 2f);
            // A new compositor starts each zoom without tiles, and the camera goes back to its
            // first size, so the two totals can be compared.
            using var compositor = new Compositor();
            for (var frame = 0; frame < FRAMES; frame++)
            {
                compositor.Photograph(WIDTH, HEIGHT).Dispose();
                camera.Size *= ZOOM_PER_FRAME;
            }

            return Settled(compositor);
        }
    });

    [Fact]
    public void AShadeAfterATwistIsLaidOnInTheSamePassWithTheSameResult() => Fresh.Run(() =>
    {
        var camera = Open();
        Art("""
            <defs><linearGradient id="g" x1="0" y1="0" x2="1" y2="0">
            <stop offset="0" stop-color="#fe2"/><stop offset="1" stop-color="#22f"/></linearGradient></defs>
            <rect x="-400" y="-300" width="800" height="600" fill="url(#g)"/><rect x="-10" y="-200" width="20" height="400" fill="#fff"/>
            """, order: 0);
        camera.Node.Attach(new VortexEffect { Angle = 60 });
        var twisted = Pixels();
        ColorGrading Shade() => new() { Color = Color.Hex("#c0d0ff"), Vignette = 0.5f };
        var together = camera.Node.Attach(Shade());
        var folded = Pixels();
        together.Enabled = false;
        // A camera that sees no layer adds nothing of its own, so its shade falls on the finished,
        // twisted picture as a pass apart.
        Scene.Root.Add("Above").Attach(new Camera { Depth = 1, Mask = new LayerMask(0) }).Node.Attach(Shade());
        var apart = Pixels();

        // Two pictures without any shade would agree as well, so it must first be seen to darken
        // the left side by more than 20.
        Assert.True(folded[Index(-WIDTH / 3, 0)].Red < twisted[Index(-WIDTH / 3, 0)].Red - 20);
        var worst = folded.Zip(apart, static (a, b) => Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Blue - b.Blue))).Max();
        Assert.InRange(worst, 0, 2);
    });

    [Fact]
    public void FrozenCamerasShowAsAStillUntilTheyThawOrThePictureChangesSize() => Fresh.Run(() =>
    {
        Open();
        var square = Square("#fff");
        var menu = new Camera { Depth = 1, Mask = LayerMask.Of("Menu"), FreezesCamerasBelow = true };
        Scene.Root.Add("Menu").Attach(menu);
        using var compositor = new Compositor();
        // There is no still yet, so this picture is drawn in full and becomes the still.
        Assert.Equal(SKColors.White, Middle(WIDTH));
        square.Color = Color.Hex("#ff0000");
        Assert.Equal(SKColors.White, Middle(WIDTH));
        // The still was made for another width, so the cameras below are drawn anew and the red
        // comes in.
        Assert.Equal(SKColors.Red, Middle(WIDTH / 2));
        square.Color = Color.Hex("#0000ff");
        menu.FreezesCamerasBelow = false;
        // The size is the same as last time, so it is the thaw that brings in the blue.
        Assert.Equal(SKColors.Blue, Middle(WIDTH / 2));

        // Calls go to the one compositor and may replace its still, so the order of the calls
        // above is part of the test.
        SKColor Middle(int width)
        {
            using var image = compositor.Photograph(width, HEIGHT);
            using var bitmap = SKBitmap.FromImage(image);
            return bitmap.GetPixel(width / 2, HEIGHT / 2);
        }
    });

    [Fact]
    public void TheNextSceneLetsThePicturesOfTheLastOneGoAndShowsItsOwnInTheirPlace() => Fresh.Run(() =>
    {
        Open();
        // Only a weak reference comes back. The picture is created in a method that may not be
        // inlined, so that no local of this one keeps it alive.
        var picture = ShownPicture();
        using var compositor = new Compositor();
        compositor.Photograph(WIDTH, HEIGHT).Dispose();

        // The third scene's tiles are those that the first one let go, made over.
        foreach (var (fill, color) in new[] { ("#f00", SKColors.Red), ("#00f", SKColors.Blue) })
        {
            Open();
            Square(fill);
            using var image = compositor.Photograph(WIDTH, HEIGHT);
            using var bitmap = SKBitmap.FromImage(image);
            Assert.Equal(color, bitmap.Pixels[Index(0, 0)]);
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The compositor is not disposed until the test ends, so the picture can be collected only
        // if the compositor has let go of it.
        Assert.False(picture.IsAlive);

        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference ShownPicture() => new(Square("#fff").Picture);
    });

    [Fact]
    public void LikeParticlesShareACallYetKeepTheirPlaceInTheOrderAndTheirGroupsClip() => Fresh.Run(() =>
    {
        Open();
        var veil = Square("#00f");
        (veil.Node.Position, veil.SortingOrder, veil.Alpha) = (new(-100, 0), 1, 0.5f);
        // The veil spans x from -150 to -50. This spark comes before it in the order and the next
        // one after it. The third has a group whose clip, at y 50 to 60, does not reach it, and
        // the fourth stands free.
        Spark(new(-130, 0), order: 0);
        Spark(new(-70, 0), order: 2);
        var group = Scene.Root.Add("Group").Attach(new RenderGroup { Clip = new(0, 50, 10, 10) });
        Spark(new(100, 0), order: 2).Node.SetParent(group.Node);
        Spark(new(200, 0), order: 2);
        Fixture.Frames(2);

        // The first spark is veiled, though its batch was held back past it; the group's clip still cuts its own spark out.
        Assert.InRange(At(-130, 0).Red, 120, 135);
        Assert.Equal([SKColors.White, SKColors.Black, SKColors.White], [At(-70, 0), At(100, 0), At(200, 0)]);

        static ParticleEmitter Spark(Vector2 at, int order) => Scene.Root.Add("Spark", at)
            .Attach(new ParticleEmitter { Burst = 1, Lifetime = float.PositiveInfinity, StartSize = 40, SortingOrder = order });
    });

    [Fact]
    public void ATrailKeepsItsRoundEndAndItsFullWidthWhereverItStandsInTheView() => Fresh.Run(() =>
    {
        const float WIDTH_UNITS = 40;
        var camera = Open();
        var head = Scene.Root.Add("Head", new(-200, 0));
        // A gradient from white to white and no softness leave only the shape to decide how bright
        // a pixel is.
        head.Attach(new TrailRenderer
        {
            Width = WIDTH_UNITS,
            Time = 10,
            TailWidth = 1,
            Softness = 0,
            Gradient = ColorGradient.Between(Color.White, Color.White),
        });
        // The trail is laid by moving the head to 21 places, 10 units apart, with a frame run at
        // each.
        for (var x = -200; x <= 0; x += 10)
        {
            head.Position = new(x, 0);
            Fixture.Frames(1);
        }

        // Its edges lie half a width either side of the way, and the round end as far beyond the head.
        var near = (int)(WIDTH_UNITS / 2) - 3;
        Assert.All([At(0, near), At(-100, -near), At(near, 0)], pixel => Assert.True(pixel.Red > 200, $"{pixel}"));
        // The edge is at 20: near is 17, 3 pixels inside it, and near + 6 is 3 pixels outside.
        Assert.Equal(SKColors.Black, At(0, near + 6));

        // With the head out of the view, the part left in it is drawn as before.
        camera.Node.Position = new(-400, 0);
        // The view now spans x from -720 to -80, so the head at 0 is out of it. The probes fall on
        // -100 and -183 in the scene, both on the trail.
        Assert.All([At(300, near), At(200 + near, 0)], pixel => Assert.True(pixel.Red > 200, $"{pixel}"));
    });

    [Fact]
    public void AChainLooksLikeItsLinksDrawnOneByOneInOrder() => Fresh.Run(() =>
    {
        Open();
        var art = new Artwork("Link", """
            <svg><rect x="-30" y="-10" width="60" height="20" rx="8" fill="#fc8"/>
            <path d="M0-10v20" stroke="#420" stroke-width="4"/></svg>
            """);
        (Vector2 At, float Angle)[] poses = [(new(-90, 0), 0), (new(-50, 10), 20), (new(-12, 28), 35), (new(20, 55), 60)];
        // At a scale of 1.5 the links are 90 long but stand only about 42 apart, so they overlap
        // and the order of drawing shows.
        var links = poses.Select(pose => Scene.Root.AddArt(art, at: pose.At)).ToList();
        foreach (var (link, pose) in links.Zip(poses))
        {
            link.Angle = pose.Angle;
            link.LocalScale = new(1.5f);
            link.Art().Color = Color.Hex("#8cf");
        }

        var oneByOne = Pixels();
        // Only the drawing is switched off; the nodes stay, to give the chain its places, angles
        // and scales.
        links.ForEach(link => link.Art().Enabled = false);
        var chain = Scene.Root.Add("Chain").Attach(new PictureChain { Picture = art.Picture(), Color = Color.Hex("#8cf") });
        chain.Links.AddRange(links);
        var together = Pixels();

        var apart = oneByOne.Zip(together, static (a, b) => Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Blue - b.Blue)))
            .ToArray();
        // A few strong differences may pass, as at smoothed edges, while the average over 230,400
        // pixels catches a slight shift of the whole.
        Assert.InRange(apart.Count(difference => difference > 48), 0, 40);
        Assert.InRange(apart.Average(difference => (double)difference), 0, 0.2);
        // Two empty pictures would agree too, so one colour is checked: #fc8 times #8cf gives
        // 0x88, 0xcc * 0xcc / 0xff = 0xa3, and 0x88. The point is on the first link, clear of its
        // stroke and of the second link.
        Assert.Equal(new SKColor(0x88, 0xa3, 0x88), together[Index(-120, 0)]);
    });

    [Fact]
    public void AShimmerThinsThePictureInPatchesAndNothingAroundIt() => Fresh.Run(() =>
    {
        Open();
        var field = Square("#fff");
        field.Node.LocalScale = new(2);
        field.NoisePointSize = 20;
        var pixels = Pixels();
        // Runs from -45 to 44. Doubled, the samples take every second pixel from -90 to 88, short
        // of the square's edges at 100, so that no edge is mistaken for a thin patch.
        var grid = Enumerable.Range(-45, 90);
        var inside = grid.SelectMany(_ => grid, (x, y) => (int)pixels[Index(2 * x, 2 * y)].Red).ToArray();
        // The faintest sample is at least 60 below the brightest, yet not under 40: thinned, but
        // not gone.
        Assert.InRange(inside.Min(), 40, inside.Max() - 60);
        Assert.Equal(SKColors.Black, pixels[Index(110, 0)]);
    });

    [Fact]
    public void WhileTheViewZoomsInTheNextStepIsMadeBeforeItIsNeeded() => Fresh.Run(() =>
    {
        const float ZOOM_PER_FRAME = 1.05f;
        // At 0.855 pixels to a unit the square is drawn from the middle of a zoom step, which two frames of zoom do not leave.
        var camera = Open();
        camera.Size /= 0.855f;
        Square("#fff").Node.LocalScale = new(20);
        using var compositor = new Compositor();
        compositor.Photograph(WIDTH, HEIGHT).Dispose();
        // The view stands still for two pictures, so that what is held afterwards owes nothing to
        // a zoom.
        compositor.Photograph(WIDTH, HEIGHT).Dispose();
        var held = Settled(compositor);
        for (var frame = 0; frame < 2; frame++)
        {
            camera.Size /= ZOOM_PER_FRAME;
            compositor.Photograph(WIDTH, HEIGHT).Dispose();
        }

        // The scale is now 0.855 * 1.05 * 1.05 = 0.94, still within the same step, so the growth
        // by a quarter or more must come from tiles made ahead. There is no upper limit.
        Assert.InRange(Settled(compositor), 1.25 * held, double.MaxValue);
    });

    /// <summary>
    /// Size is half the height of the view in units, 180 for 360 pixels. A new scene takes the
    /// place of the last, so call this before adding anything.
    /// </summary>
    private static Camera Open()
    {
        var camera = new Camera { Size = HEIGHT / 2f };
        Fixture.Open(root => root.Add("Camera").Attach(camera));
        return camera;
    }

    /// <summary>
    /// Centred on its node and 100 wide, so unscaled it covers the pixels from -50 to 50. The
    /// sorting keys keep their defaults, which leaves the tree to decide between squares.
    /// </summary>
    private static PictureRenderer Square(string fill) => Scene.Root
        .AddArt(new Artwork("Square", $"""<svg><rect x="-50" y="-50" width="100" height="100" fill="{fill}"/></svg>"""))
        .Art();

    /// <summary>
    /// The order also goes into the artwork's name, so different orders keep the names in a scene
    /// apart.
    /// </summary>
    private static PictureRenderer Art(string shapes, int order)
    {
        var art = Scene.Root.AddArt(new Artwork($"Art{order}", $"<svg>{shapes}</svg>")).Art();
        art.SortingOrder = order;
        return art;
    }

    /// <summary>What the tiles hold once the background work that the last picture asked for is done.</summary>
    private static long Settled(Compositor compositor)
    {
        // Six polls in a row without a change, 300 ms, count as done, and any change starts the
        // count again. After 200 polls, about 10 s, the wait ends and the last size is returned
        // without a failure.
        const int POLL_MS = 50;
        const int QUIET_POLLS = 6;
        const int MOST_POLLS = 200;
        var (bytes, quiet) = (compositor.TileBytes, 0);
        for (var poll = 0; poll < MOST_POLLS && quiet < QUIET_POLLS; poll++)
        {
            Thread.Sleep(POLL_MS);
            var now = compositor.TileBytes;
            (bytes, quiet) = (now, now == bytes ? quiet + 1 : 0);
        }

        return bytes;
    }

    /// <summary>
    /// Takes a whole new picture for one pixel, so it sees changes made since the last call. To
    /// read many pixels, call Pixels once and use Index.
    /// </summary>
    private static SKColor At(int x, int y) => Pixels()[Index(x, y)];

    /// <summary>
    /// Scene y goes up while rows go down: (0, 0) is 180 * 640 + 320 = 115520, and y = 180 is the
    /// top row. It takes x from -320 to 319 and y from -179 to 180; an x beyond that lands in
    /// another row.
    /// </summary>
    private static int Index(int x, int y) => (((HEIGHT / 2) - y) * WIDTH) + (WIDTH / 2) + x;

    /// <summary>
    /// The colours run row by row from the top left, and are read into an array before the image
    /// and the compositor are disposed.
    /// </summary>
    private static SKColor[] Pixels()
    {
        using var compositor = new Compositor { Exact = true };
        using var image = compositor.Photograph(WIDTH, HEIGHT);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }
}
