/*
 * Covers lights that change over time: circuits switched on and off, circuits that are already on
 * or off when their scene opens, and a light that runs along a path again and again. The tests
 * step the clock and read the picture's intensity, the multiplier behind it and the trail.
 */
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Effects.Layout;
using Velquist.Tests.Game.Framework;

namespace Velquist.Tests.Game.Toolkit.Effects;

public class LightTests
{
    [Fact]
    public void ACircuitPulsesWhenOnAndIsDarkWhenOff() => Fresh.Run(() =>
    {
        var kit = KitScene.Open().Kit;
        var circuit = AddCircuit(Scene.Root, on: false);
        var picture = circuit.GetLightTexture(0).spriteRenderer;
        circuit.Turn(true);
        Assert.True(kit.AudioSource.IsPlaying);
        Assert.Equal(1, circuit.LightCount());
        Fixture.Seconds(1.1f);
        // The pulse overshoots to 4.5 and then settles at 3, which is also the level at which a
        // resumed circuit starts.
        Assert.Equal(4.5f, picture.Intensity);
        Fixture.Seconds(1.2f);
        Assert.Equal(3, picture.Intensity);

        circuit.Turn(false);
        Fixture.Seconds(3);
        Assert.Equal(0, picture.Intensity);
    });

    [Fact]
    public void AResumedCircuitIsLitOrDarkAtOnceAndInSilence() => Fresh.Run(() =>
    {
        LightTexture[] lights = [];
        var kit = KitScene.Open(root =>
            lights = [AddCircuit(root, on: true).GetLightTexture(0), AddCircuit(root, on: false).GetLightTexture(0)]).Kit;

        Assert.Equal(3, lights[0].spriteRenderer.Intensity, 0.1f);
        Assert.Equal((0f, 2f), (lights[1].spriteRenderer.Intensity, lights[1].IntensityMultiplier));
        Assert.False(kit.AudioSource.IsPlaying);

        // A new multiplier shows at once, without a frame passing, even on a circuit that is off.
        lights[1].IntensityMultiplier = 1;
        Assert.Equal(1, lights[1].spriteRenderer.Intensity);
    });

    [Fact]
    public void ARunningLightDimsAtTheEndAndSetsOffAgainWithItsTrailWiped() => Fresh.Run(() =>
    {
        KitScene.Open();
        var path = Scene.Root.AddLightPath([Vector2.Zero, new(300, 0)], speed: 5, radius: 30);
        path.trailRenderers[0].Time = 5;
        path.Turn(true);
        // At 5 units a frame the 300 units take 60 frames, or one second. At 1.9 s the light is
        // waiting at the end, dimming; by 2.2 s it has set off again.
        Fixture.Seconds(1.9f);
        Assert.Equal(300, path.followTransform.Position.X);
        Assert.InRange(path.lightTexture.IntensityMultiplier, 0, 1);

        Fixture.Seconds(0.3f);
        Assert.InRange(path.followTransform.Position.X, 1, 100);
        // With a trail time of 5 s, points from the first run would still be there if the restart
        // had not wiped them.
        Assert.InRange(path.trailRenderers[0].PointCount, 1, 20);
        Assert.Equal(3, path.lightTexture.IntensityMultiplier);
    });

    private static CircuitTexture AddCircuit(Node parent, bool on)
    {
        var node = parent.Add("Circuit");
        node.Add("Plain").AddGlow(10, Color.White);
        // The circuit counts one light, the one with multiplier 2; the glow on the child node is
        // not part of it.
        node.AddGlow(10, Color.White, intensity: 2);
        return node.AsCircuit(on: on);
    }
}
