/*
 * Checks that tweens move a value from start to target at the right pace and leave the handler
 * when done. Most of the work is in one table: each row builds a tween on a given node together
 * with a function that reads the value back, and a single test runs the rows one after another on
 * the same handler. Separate tests cover moves of no distance, zero durations and easing of the
 * clock's own scale.
 */
using Velquist.Engine.Rendering.Effects;
using Velquist.Game.Framework;
using Velquist.Game.Toolkit.Animation;
using Velquist.Tests.Game.Framework;

namespace Velquist.Tests.Game.Toolkit.Animation;

public class TweenTests
{
    /// <summary>
    /// At half time this curve has covered 0.5 squared, a quarter of the way: 0.2 + 0.8 * 0.25 =
    /// 0.4. A straight run would read 0.2 + 0.8 * 0.5 = 0.6.
    /// </summary>
    private const EasingCurve CURVE = EasingCurve.EaseInQuad;

    /// <summary>
    /// Each lasts a second and takes its value from 0.2 to 1; a quarter of the way at half time if it is eased.
    /// </summary>
    private static readonly Row[] table =
    [
        new(Eased: true, node => (new TranslateToAnimation(node, 1, new(1, 0), CURVE), () => node.Position.X)),
        new(Eased: true, node => (new TranslateLocalToAnimation(node, 1, new(1, 0), CURVE), () => node.LocalPosition.X)),
        new(Eased: true, node => (new TranslateByAnimation(node, 1, new(0.8f, 0), CURVE), () => node.Position.X)),
        new(Eased: true, node => (new TranslateLocalByAnimation(node, 1, new(0.8f, 0), CURVE), () => node.LocalPosition.X)),
        new(Eased: false, node => (new TranslateAnchoredToAnimation(node, 1, new(1, 0)), () => node.LocalPosition.X)),
        new(Eased: true, node => (new RotateAnimation(node, 1, 80, CURVE), () => node.LocalAngle / 100)),
        new(Eased: false, node => (new RotateByAnimation(node, 1, new(0, 0, 100), CURVE), () => node.Angle / 100)),
        new(Eased: true, node => (new RotateSlerpToAnimation(node, 1, Angles.AboutZ(100), CURVE), () => node.Angle / 100)),
        new(Eased: false, node => (new ScaleAnimation(node, 1, 1, CURVE), () => node.LocalScale.X)),
        Of(() => new PictureRenderer { Alpha = 0.2f }, it => new SVGFadeToAnimation(it, 1, 1), it => it.Alpha),
        Of(() => new PictureRenderer { Alpha = 0.2f }, it => new CanvasSVGImageFadeToAnimation(it, 1, 1), it => it.Alpha),
        Of(() => new PictureRenderer { Color = new(0.2f, 0, 0) },
            it => new SVGColorAnimation(it, 1, Color.White), it => it.Color.R),
        Of(() => new PictureRenderer { HoleRadius = 0.2f }, it => new SVGCutinRadiusAnimation(it, 1, 1), it => it.HoleRadius),
        Of(() => new PictureRenderer { HoleCenter = new(0.2f) },
            it => new SVGLogoCenterAnimation(it, 1, 0, 1), it => it.HoleCenter.Y),
        Of(() => new CanvasGroup { Alpha = 0.2f }, it => new CanvasFadeToAnimation(it, 1, 1), it => it.Alpha),
        Of(() => new TextRenderer { Alpha = 0.2f }, it => new TextFadeToAnimation(it, 1, 1), it => it.Alpha),
        Of(() => new TextRenderer { Glow = new() },
            it => new TextMeshGlowAnimation(it, 1, default, 1, 0, 0), it => it.Glow!.Offset),
        Of(Line, it => new LineRendererColorAnimation(it, 1, Color.Clear, Color.White), it => it.EndColor.R),
        Of(Line, it => new LineRendererPositionAnimation(it, 1, 1, Vector2.One, CURVE), it => it.Points[1].X, eased: true),
        Of(Line, it => new LineRendererWidthMultiplierAnimation(it, 1, 1, CURVE), it => it.Width),
        Of(() => new TrailRenderer { Time = 0.2f }, it => new TrailRendererTimeAnimation(it, 1, 1), it => it.Time),
        Of(Emitter, it => new ParticleSystemStartSizeAnimation(it, 1, 1), it => it.StartSize.Constant),
        Of(Emitter, it => new ParticleSystemStartSpeedAnimation(it, 1, 1), it => it.StartSpeed.Constant),
        Of(() => new Camera { Size = 0.2f }, it => new CameraSizeToAnimation(it, 1, 1, CURVE), it => it.Size, eased: true),
        Of(() => new VirtualCamera { Size = 0.2f },
            it => new VirtualCameraOrthographicSizeAnimation(it, 1, 1, CURVE), it => it.Size),
        Of(() => new BloomEffect { Intensity = 0.2f }, it => new BloomIntensityAnimation(it, 1, 1), it => it.Intensity),
        Of(() => new GrainEffect { Intensity = 0.2f }, it => new NoiseAndGrainAnimation(it, 1, 1), it => it.Intensity),
        Of(() => new SoundSource { Volume = 0.2f }, it => new AudioSourceFadeAnimation(it, 1, 1), it => it.Volume),
        new(Eased: false, node =>
        {
            // The multiplier is set on the manager but read from the source, so the row holds only
            // if the manager passes its value on to a source on the same node.
            var source = node.Attach(new SoundSource());
            var manager = node.Attach(new FXManager());
            manager.VolumeMultiplier = 0.2f;
            return (new AudioSourceManagerMultiplierAnimation(manager, 1, 1), () => source.Volume);
        }),
    ];

    [Fact]
    public void EveryTweenCarriesItsValueAndEndsQuietlyIfItsObjectIsDestroyed() => Fresh.Run(() =>
    {
        var handler = KitScene.Open().Handler;
        // Rows carry no name; Assert.All goes on past a failing row and reports each failure by
        // its index in the table.
        Assert.All(table, row =>
        {
            // The node starts at 0.2 in X position and scale, and at 20 degrees, which the
            // rotation rows divide by 100. Rows for a component ignore these and set their own
            // 0.2.
            var node = Scene.Root.Add("Subject", new(0.2f, 0));
            node.LocalAngle = 20;
            node.LocalScale = new(0.2f);
            var (tween, read) = row.Make(node);
            handler.Run(tween);
            Fixture.Seconds(0.5f);
            // Eased tells what the value is expected to do, not what was passed: some rows hand
            // over CURVE and still expect the straight 0.6.
            Assert.Equal(row.Eased ? 0.4f : 0.6f, read(), 0.001f);
            // This brings the run to 1.05 s, a few frames past the end, so the tween must have
            // written its exact target and left the handler.
            Fixture.Seconds(0.55f);
            Assert.Equal(1, read(), 0.00001f);
            Assert.Equal(0, handler.GetAnimationsCount());

            // The same tween object is started a second time, then loses its node before the next
            // frame. It has to drop out without throwing, or the count stays above zero.
            handler.Run(tween);
            node.DestroyNow();
            Fixture.Frames(1);
            Assert.Equal(0, handler.GetAnimationsCount());
        });
    });

    [Fact]
    public void AMoveToWhereItStandsTakesNoTimeAndAZeroDurationWritesTheTarget() => Fresh.Run(() =>
    {
        var node = KitScene.Open().Panel.Node;
        // Start returns false when there is nothing to do, and true for a distance as small as
        // 0.001.
        Assert.False(new TranslateToAnimation(node, 1, node.Position).Start());
        Assert.True(new TranslateToAnimation(node, 1, node.Position + new Vector2(0.001f, 0)).Start());

        // With no duration there is no fraction of elapsed time to ease by, yet one frame must put
        // the node exactly on the target.
        SceneHandler.SharedInstance.Run(new TranslateToAnimation(node, 0, new(5, 6), CURVE));
        Fixture.Frames(1);
        Assert.Equal(new(5, 6), node.Position);
    });

    [Fact]
    public void TimeIsEasedInRealSeconds() => Fresh.Run(() =>
    {
        var handler = KitScene.Open().Handler;
        Clock.Scale = 0.35f;
        handler.Run(new TimeScaleAnimation(0.5f, 1, EasingCurve.EaseOutSine));
        // At 60 frames a second this is just over the half second asked for. Counted in scaled
        // time, which runs slower than real time until the tween ends, 31 frames would fall short
        // of it.
        Fixture.Frames(31);
        Assert.Equal(1, Clock.Scale);
    });

    /// <summary>
    /// The second point's X, the width and the end colour's red all start at 0.2, so one line
    /// serves the three line rows.
    /// </summary>
    private static LineRenderer Line() => new() { Points = [default, new(0.2f)], Width = 0.2f, EndColor = new(0.2f, 0, 0) };

    private static ParticleEmitter Emitter() => new() { StartSize = 0.2f, StartSpeed = 0.2f };

    /// <summary>
    /// Makes a row for a component instead of a node. The component is created and attached only
    /// when the row runs, so it belongs to that test's scene, and the same instance is given to
    /// both the tween and the reader.
    /// </summary>
    private static Row Of<T>(Func<T> make, Func<T, GenericAnimation> tween, Func<T, float> read, bool eased = false)
        where T : Component => new(eased, node =>
        {
            var subject = node.Attach(make());
            return (tween(subject), () => read(subject));
        });

    /// <summary>
    /// Make is a function because the table is static: nothing in a row may touch the scene before
    /// the fresh run has opened one.
    /// </summary>
    private sealed record Row(bool Eased, Func<Node, (GenericAnimation Tween, Func<float> Read)> Make);
}
