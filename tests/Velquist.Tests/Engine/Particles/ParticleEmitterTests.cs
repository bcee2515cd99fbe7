/*
 * Runs emitters in small scenes and checks particle counts, slots, positions and drawn pixels.
 * Emitters are configured before Fixture.Open, which sets them going. Changes made afterwards, to
 * Rate, Blend or a node's position, test how a running emitter responds. The last test compares
 * two photographs of the same light.
 */
using SkiaSharp;

namespace Velquist.Tests.Engine.Particles;

public class ParticleEmitterTests
{
    [Fact]
    public void StoppingLetsTheLiveOnesFinishAndReachesChildrenOnlyWhenAsked() => Fresh.Run(() =>
    {
        var parent = new ParticleEmitter { Rate = 60, Lifetime = 1, Prewarm = true };
        var child = new ParticleEmitter();
        Fixture.Open(root => root.Add("Parent").Attach(parent).Node.Add("Child").Attach(child));
        // At 60 a second and a life of 1 s about 60 are alive at once, and prewarming has them
        // there from the start.
        Assert.InRange(parent.Count, 58, 61);

        parent.Stop(withChildren: false);
        Fixture.Seconds(0.5f);
        Assert.InRange(parent.Count, 28, 31);
        // Pausing must stop ageing too, or the 30 or so still alive would die within the next 2 s.
        parent.Pause();
        Fixture.Seconds(2);
        Assert.InRange(parent.Count, 28, 31);
        Assert.True(child.IsEmitting);

        parent.Stop();
        Fixture.Seconds(2);
        Assert.Equal((false, false), (parent.IsPlaying, child.IsPlaying));
    });

    [Fact]
    public void ParticlesKeepTheirSlotsAndANegativeRateLeavesNoDebt() => Fresh.Run(() =>
    {
        var stars = new ParticleEmitter { Rate = -50, Burst = 9, MaxParticles = 5, Radius = 9, Lifetime = 1e9f };
        Fixture.Open(root => root.Add("Stars").Attach(stars));
        var last = stars.Particles[4].Position;
        // Ends the particle in slot 1. The others must not shift down to fill the gap, which is
        // why slot 4 is compared afterwards.
        stars.Particles[1].Lifetime = 0;
        Fixture.Seconds(5);
        Assert.Equal((4, false, last), (stars.Count, stars.Particles[1].IsAlive, stars.Particles[4].Position));

        // At -50 a second for 5 s, a running debt would reach 250 births and hold new ones back
        // for over 4 s, but slot 1 must refill within two frames.
        stars.Rate = 60;
        Fixture.Frames(2);
        Assert.Equal((5, true), (stars.Particles.Length, stars.Particles[1].IsAlive));
    });

    [Theory]
    [InlineData(false, -30)]
    [InlineData(true, -10)]
    public void AJetInTheWorldFollowsItsNodesTurnAndScale(bool ignoresScale, float expected) => Fresh.Run(() =>
    {
        var jet = new ParticleEmitter
        {
            Shape = EmitterShape.Jet,
            StartSpeed = 10,
            Rate = 0,
            Burst = 1,
            InWorldSpace = true,
            IgnoresScale = ignoresScale,
        };
        Fixture.Open(root =>
        {
            var node = root.Add("Jet").Attach(jet).Node;
            (node.Angle, node.LocalScale) = (90, new(3));
        });
        // The particle is already out in the world, so moving the node must not carry it along.
        jet.Node.Position = new(500, 500);
        // The quarter turn aims the jet at negative x, and speed 10 times scale 3 makes 30 in a
        // second. Opening the scene accounts for the one frame left out.
        Fixture.Frames(Clock.FRAMES_PER_SECOND - 1);
        Assert.True(Vector2.Distance(new(expected, 0), jet.Particles[0].Position) < 0.01f);
    });

    /// <summary>Over black, light added is light laid on, so a large light drawn either way must match the other.</summary>
    [Theory]
    [InlineData(ParticleLook.Glow)]
    [InlineData(ParticleLook.Haze)]
    [InlineData(ParticleLook.Ring)]
    public void ALargeLightLosesNoneOfItsInkToTheShapeItIsDrawnIn(ParticleLook look) => Fresh.Run(() =>
    {
        var light = new ParticleEmitter
        {
            Look = look,
            Rate = -1,
            Burst = 1,
            Lifetime = float.PositiveInfinity,
            StartSize = 300,
            StartAngle = 30,
            StartColor = Color.Hex("#ffd0a0"),
            NoiseStrength = 0,
        };
        Fixture.Open(root => root.Add("Light").Attach(light).Node.Add("Camera").Attach(new Camera { Size = 180 }));
        Fixture.Frames(1);
        var added = Pixels();
        light.Blend = Blend.Normal;
        var laidOn = Pixels();
        Assert.All(
            added.Zip(laidOn),
            pair => Assert.True(
                Math.Abs(pair.First.Red - pair.Second.Red) <= 2 && Math.Abs(pair.First.Blue - pair.Second.Blue) <= 2,
                $"{pair.First} against {pair.Second}"));
        // Two black photographs would match as well, so something bright must be there.
        Assert.Contains(added, pixel => pixel.Red > 100);

        static SKColor[] Pixels()
        {
            using var compositor = new Compositor { Exact = true };
            using var image = compositor.Photograph(640, 360);
            using var bitmap = SKBitmap.FromImage(image);
            return bitmap.Pixels;
        }
    });
}
