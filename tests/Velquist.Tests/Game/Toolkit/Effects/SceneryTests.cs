/*
 * Tests the larger pieces of scenery: ropes and cables driven by physics, the day and night cycle,
 * the star field, colour grading transitions and the gradient sky. Most tests open a scene, let it
 * run for some seconds and then check positions or colours within a range, since a simulation does
 * not land on exact values. The last test goes further and reads pixels from a drawn frame.
 */
using SkiaSharp;
using Velquist.Engine.Rendering.Effects;
using Velquist.Game.Toolkit.Animation;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Effects.Layout;
using Velquist.Tests.Game.Framework;

namespace Velquist.Tests.Game.Toolkit.Effects;

public class SceneryTests
{
    [Fact]
    public void ARopeHangsJerksSettlesAndFallsFromItsEndOnly() => Fresh.Run(() =>
    {
        Rope? rope = null;
        var handler = KitScene.Open(root =>
        {
            // The scale is set before the rope is added, so its links are built and simulated
            // under the same units.
            PhysicsWorld.UnitsPerMetre = 200;
            rope = root.AddRope("Cable", [new(-300, 0), new(0, -225), new(300, 0)], null, null, Color.White);
        }).Handler;
        var links = rope!.segmentTransforms;
        Fixture.Seconds(3);
        Assert.Equal(50, links.Count);

        // The jerk takes the first link 60 units out and the same 60 back, so the rope should come
        // to rest in the shape it had before.
        handler.Run(new SequenceAnimation(
            new TranslateByAnimation(links[0], 0.1f, new(-60, 0)), new TranslateByAnimation(links[0], 0.1f, new(60, 0))));
        Fixture.Seconds(10);
        // Link 25 of 50 is about the middle, where the rope was laid out at -225.
        Assert.InRange(links[25].Position.Y, -240, -180);
        Assert.All(links, link => Assert.InRange(link.Require<Body>().Velocity.Length(), 0, 10));

        // With its end let go, the rope hangs straight down from the start. Its two halves are
        // each 375 long (sides of 300 and 225), so the last link should end near -750.
        rope.EndHinge.Enabled = false;
        Fixture.Seconds(12);
        Assert.InRange(Vector2.Distance(links[0].Position, new(-300, 0)), 0, 15);
        Assert.InRange(links[^1].Position.Y, -790, -720);
    });

    [Fact]
    public void ACableHissesThenDropsItsEndAndItsPlugGoesDark() => Fresh.Run(() =>
    {
        KitScene.Open();
        PhysicsWorld.UnitsPerMetre = 200;
        var plug = Scene.Root.Add("Plug", new(150, 0)).Attach(new Body { Kind = BodyKind.Kinematic });
        // The emitter does not play by itself, so finding it emitting later shows that
        // StartDisconnecting set it off.
        var air = plug.Node.Add("Air").Attach(new ParticleEmitter { PlayOnEnable = false });
        var light = plug.Node.AddGlow(10, Color.White).Node.AsCircuit(on: true, silent: true).GetLightTexture(0);
        var cable = Scene.Root.AddConnectionCable("Cable", [new(0, 0), new(150, 0)], null, plug, Color.White);
        Fixture.Seconds(1);
        cable.StartDisconnecting();
        // The first stage only starts the air; the light must still be lit until Disconnect.
        Assert.True(air.IsEmitting && light.spriteRenderer.Intensity > 0);
        cable.Disconnect();
        Fixture.Seconds(8);
        // The cable is 150 long and still held at its start, so its loose end should come to hang
        // a little above or at -150.
        Assert.InRange(cable.segmentTransforms[^1].Position.Y, -160, -120);
        Assert.Equal(0, light.spriteRenderer.Intensity);
    });

    [Fact]
    public void TheSunGivesWayToTheMoonAndTheDayWrapsRound() => Fresh.Run(() =>
    {
        KitScene.Open();
        var (sun, moon) = (Scene.Root.AddGlow(10, Color.White), Scene.Root.AddGlow(10, Color.White));
        var day = sun.Node.Attach(new DayNightCycleSkybox { skyMat = new Sky(), moon = moon, currentTimeOfDay = 0.5f });
        // The cycle is advanced by hand, so the result does not depend on how many frames have
        // passed.
        day.UpdateCycle();
        Assert.Equal(2, sun.IntensityMultiplier, 0.01f);
        Assert.Equal(0.4f, day.skyMat.Exposure, 0.01f);
        day.currentTimeOfDay = 0.99f;
        day.UpdateCycle();
        // One step from 0.99 passes the end of the day, and the time starts again at exactly 0
        // instead of running on beyond 1.
        Assert.Equal((0, 1, 0), (sun.IntensityMultiplier, moon.IntensityMultiplier, day.currentTimeOfDay));
    });

    [Fact]
    public void StarsFillTheViewAfterAMinuteAtFullSpeedThenGoOutAndTakeTheirSkyAlong() => Fresh.Run(() =>
    {
        Camera? camera = null;
        KitScene.Open(root => camera = root.AddStarCamera());
        var stars = Spacescape.FindOrCreate();
        var layer = stars.starParticleSystems[0];
        stars.StartScrolling(new(0, -1), 100);
        Fixture.Seconds(60);
        var inView = layer.Particles.ToArray()
            .Count(star => Rect.Unit.Contains(camera!.WorldToViewport(layer.Node.ToWorld(star.Position))));
        Assert.InRange(inView, layer.MaxParticles / 3, layer.MaxParticles / 2);

        // The stars are expected to outlive the reload: the same object is found again afterwards,
        // still stopped and still short of the stars removed here.
        Scene.Load(Scene.Name);
        stars.StopScrolling();
        for (var removal = 0; removal < 60; removal++)
        {
            stars.RemoveStar();
        }

        Fixture.Seconds(5);
        Assert.Same(stars, Spacescape.FindOrCreate());
        Assert.Equal(Spacescape.ScrollState.Stopped, stars.GetScrollState());
        // Of the 60 removals the first layer may account for 30 at most, so they must not all fall
        // on one layer.
        Assert.InRange(layer.MaxParticles - layer.Count, 1, 30);

        stars.Node.DestroyNow();
        Assert.Null(Scene.Find("SkyboxCamera"));
    });

    [Fact]
    public void RemovingAStarFromAnEmptySkyDoesNothing() => Fresh.Run(() =>
    {
        KitScene.Open(root => root.AddStarCamera());
        var layers = Spacescape.FindOrCreate().starParticleSystems;
        // Stopping keeps a layer from giving out new stars, and clearing takes away those already
        // there; both are needed for the sky to stay empty.
        Array.ForEach(layers, layer =>
        {
            layer.Stop();
            layer.Clear();
        });
        for (var removal = 0; removal < 10; removal++)
        {
            Spacescape.FindOrCreate().RemoveStar();
        }

        Fixture.Frames(2);
        Assert.All(layers, layer => Assert.Equal(0, layer.Count));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGradingTransitionStandsInForBothEndsAndHandsOverIfAsked(bool handOver) => Fresh.Run(() =>
    {
        var scene = KitScene.Open();
        var camera = scene.Kit.MainCamera;
        var from = camera.AddGrading(new ColorGrading { Hue = 10 }, on: true);
        var to = camera.AddGrading(new ColorGrading { Hue = 15, Vignette = 0.4f });
        var between = camera.AddGrading();

        scene.Handler.Run(new ColorGradingTransitionAnimation(between, from, to, handOver, 1));
        Fixture.Seconds(0.55f);
        // A straight run from 10 to 15 would stand at 12.75 after 0.55 s; the expected hue is the
        // whole number 12. Meanwhile only the grading in between is enabled, so the two ends are
        // not applied on top of it.
        Assert.Equal((12, false, true, false), (between.Hue, from.Enabled, between.Enabled, to.Enabled));
        Fixture.Seconds(0.5f);
        Assert.Equal((15, 0.4f, !handOver, handOver), (to.Hue, between.Vignette, between.Enabled, to.Enabled));
    });

    [Fact]
    public void TheSkyFollowsTheTimeOfDay() => Fresh.Run(() =>
    {
        KitScene.Open();
        var sky = Scene.Root.AddDayNightSky(Rect.Unit, 0, (Color.White, Color.Black), (Color.Black, Color.Black));
        // The first colour of each pair belongs to midday (0.5) and the second to midnight. At
        // 0.25 the blend is half way, so white to black gives 0.5.
        foreach (var (time, light) in new[] { (0.5f, 1), (0.25f, 0.5f), (1, 0) })
        {
            sky.currentTimeOfDay = time;
            Fixture.Seconds(0.2f);
            // The first two corners take the first pair and the last two the second pair, which is
            // black at both times.
            Assert.Equal([light, light, 0, 0], sky.gradientPlane!.Colors.Select(color => color.R));
        }
    });

    [Fact]
    public void TheSkyHangsBehindTheViewOnACameraOfItsOwnAndFillsIt() => Fresh.Run(() =>
    {
        KitScene.Open();
        var (red, blue) = (Color.Hex("#f00"), Color.Hex("#00f"));
        var sky = Scene.Root.AddDayNightSky(new Rect(-0.5f, -0.5f, 1, 1), 0, (red, Color.Black), (blue, Color.Black));
        (sky.mask, sky.currentTimeOfDay) = (LayerMask.Of("Background"), 0.5f);
        // Called directly, so the corner colours can be checked before a frame has run.
        sky.SetPlaneMaterial(sky.gradientPlane!.Node);
        Assert.Equal([red, red, blue, blue], sky.gradientPlane.Colors);

        Scene.Root.AddArt(new Artwork("Square", """<svg><rect x="-50" y="-50" width="100" height="100" fill="#fff"/></svg>"""));
        sky.SetUpBackgroundCamera();
        // The second call is deliberate: it must find the camera made by the first and not add
        // another.
        sky.SetUpBackgroundCamera();

        // Once the scene's cover has faded away.
        Fixture.Seconds(3);
        Assert.Single(Scene.FindAll<Camera>(), camera => camera.Node.Name == "Background Camera");
        using var compositor = new Compositor();
        using var picture = SKBitmap.FromImage(compositor.Photograph());
        var (top, bottom) = (picture.GetPixel(Screen.WIDTH / 2, 1), picture.GetPixel(Screen.WIDTH / 2, Screen.HEIGHT - 1));
        // The margins of 240 and 15 leave room for the gradient, which has already begun to blend
        // at the sampled rows.
        Assert.True(top.Blue > 240 && top.Red < 15, top.ToString());
        Assert.True(bottom.Red > 240 && bottom.Blue < 15, bottom.ToString());
        // The white square sits in the middle of the view, so a white pixel here shows that the
        // sky is drawn behind the scene and does not cover it.
        Assert.Equal(SKColors.White, picture.GetPixel(Screen.WIDTH / 2, Screen.HEIGHT / 2));
    });
}
