using Velquist.Game.Scenes.Beacon.Scenery;
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Beacon.Layout;

/// <summary>Everything beyond the valley floor, from the sky to the nearest dunes.</summary>
public static class BackdropLayout
{
    private const int ORDER = -9000;

    public static Backdrop Build(Node scene, Camera camera)
    {
        var (sky, far, near) = (scene.Add("Sky"), scene.Add("Background1"), scene.Add("Background2"));
        var dusk = sky.Add("DuskSky").Attach(DuskGradient.Build(ORDER)).Node
            .Attach(new PerspectiveLayer { camera = camera, depth = PerspectiveLayer.AT_INFINITY });
        dusk.squashAloft = 0.55f;
        var haze = sky.Add("SunHaze").Attach(new PerspectiveLayer { camera = camera, depth = PerspectiveLayer.AT_INFINITY });
        var sun = Add(sky, "Sun", PerspectiveLayer.AT_INFINITY);

        // From the top it sets left of the lock, which would otherwise stand in front of it in every view of the lock.
        haze.offset = sun.offset = (new(330, 80), new(-600, -200));
        SunGlow.Build(haze.Node, sun.Node.Art(), ORDER);

        var clouds = Add(sky, "Clouds", 200000);
        clouds.squashAloft = 0.5f;
        clouds.Node["Low"].Attach(new Drift { reach = 260, period = 190 });
        clouds.Node["High"].Attach(new Drift { reach = 420, period = 260 });

        // From the top, the land has already sunk into night.
        var (range, city) = (Add(far, "FarRange", 400000), Add(far, "DeadCity", 60000));
        var (dishes, dunes) = (Add(near, "DishField", 20000), Add(near, "NearDunes", 6000));
        range.tintAloft = Color.Hex("#b88cb4");
        city.tintAloft = Color.Hex("#7c6aa8");
        dishes.tintAloft = dunes.tintAloft = Color.Hex("#7064a0");

        dusk.EndBehind(range, solidBelow: -50);
        sun.EndBehind(range, solidBelow: -50);
        haze.EndBehind(range, solidBelow: -50);
        range.EndBehind(city, solidBelow: -76);
        city.EndBehind(dishes, solidBelow: -136);
        dishes.EndBehind(dunes, solidBelow: -234);
        return new(far, near, sun.Node.Attach(new LightTexture(sun.Node.Art()) { IntensityMultiplier = 1 }));

        PerspectiveLayer Add(Node parent, string art, float depth) =>
            parent.AddArt(art, order: ORDER).Attach(new PerspectiveLayer { camera = camera, depth = depth });
    }

    public sealed record Backdrop(Node Far, Node Near, LightTexture Sun);
}
