using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.Spaceship.ControlPanel;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Spaceship.Layout;

/// <summary>
/// The lights that the launch site adds to its ship, in the ship's own units: the engines' heat once they are lit, and
/// the mark on the lowered lift. Each is one light, whose wider glows are meshes that follow its brightness: as
/// pictures, glows this large are cut into many tiles, each a draw of its own.
/// </summary>
internal static class LaunchSiteLights
{
    /// <summary>The blue of the turbines' flame where it leaves the nozzle, cooling outwards.</summary>
    private static readonly Color flame = Color.Hex("#7fd8ff");
    private static readonly Color heat = Color.Hex("#ffb070");

    /// <summary>A soft glow's fall from its core, as shares of its radius and of its colour's strength.</summary>
    private static readonly (float Share, float Strength)[] falloff = [(0, 0.8f), (0.15f, 0.45f), (0.35f, 0.18f), (0.6f, 0.05f), (1, 0)];
    private const int RINGS_BETWEEN_STOPS = 2;

    /// <summary>The white-hot throat of the main nozzle: the light that the rest of the glow follows.</summary>
    private const float THROAT_RADIUS = 24;

    /// <summary>The nozzles, by the turbines' nodes at their mouths, and how far their idle glow reaches.</summary>
    private static readonly (string Nozzle, float Radius)[] nozzles =
        [("MainTurbine", 110), ("WingTurbine", 70), ("RearLiftJet", 70), ("FrontLiftJet", 70)];

    /// <summary>The hot air that the main nozzle breathes out behind the ship, and the shimmer rising from it.</summary>
    private static readonly Vector2 plume = new(-80, 0);
    private static readonly Vector2 plumeRadii = new(170, 51);
    private const float SHIMMER_LENGTH = 260;

    /// <summary>The light that the lift jets throw on the deck, under the middle of the ship.</summary>
    private static readonly Vector2 deckUnderJets = new(50, -322);
    private static readonly Vector2 deckRadii = new(620, 75);

    /// <summary>The mark on the platform, round its rim, which is 54 wide and seen nearly edge on.</summary>
    private const float BOARDING_RING_RADIUS = 115;
    private const float PLATFORM_SQUASH = 0.22f;
    private static readonly Vector2 platformGlowRadii = new(200, 44);

    /// <summary>A shaft of light from the open hatch down to the platform.</summary>
    private static readonly Vector2 beamRadii = new(60, 162);
    private static readonly Vector2 beamCentre = new(0, 120);

    /// <summary>Above the platform's top and the android's boots, under the ship's lower hull.</summary>
    private const int ABOVE_PLATFORM = 40;

    public static void AddIgnitionGlow(Spaceship ship, int order)
    {
        var glow = ship.Node.Add("IgnitionGlow");
        var aboveShip = order + SpaceshipLayout.ORDER_SPAN - 20;
        var mainNozzle = ship.Node["MainTurbine"].LocalPosition;
        var core = glow.AddGlow(THROAT_RADIUS, Color.White, order: aboveShip + 1, at: mainNozzle, name: "Throat");
        var hot = new RadialMesh().Rings(plumeRadii, Shades(flame), RINGS_BETWEEN_STOPS, mainNozzle + plume);
        foreach (var (nozzle, radius) in nozzles)
        {
            hot.Rings(new(radius), Shades(flame), RINGS_BETWEEN_STOPS, ship.Node[nozzle].LocalPosition);
        }

        var deck = new RadialMesh().Rings(deckRadii, Shades(flame), RINGS_BETWEEN_STOPS, deckUnderJets);
        glow.Attach(new SharedIntensity
        {
            leader = core.spriteRenderer,
            followers = [Glowing(glow.Add("Exhaust"), hot, aboveShip), Glowing(glow.Add("Deck"), deck, order - 1)],
        });
        ship.heatShimmer = glow.Add("Shimmer", mainNozzle + plume).Attach(new ParticleEmitter
        {
            PlayOnEnable = false,
            Shape = EmitterShape.Box,
            BoxSize = new(SHIMMER_LENGTH, 30),
            Direction = 90,
            Spread = 15,
            Rate = 12,
            Lifetime = (1.6f, 2.6f),
            StartSpeed = (30, 55),
            StartSize = (30, 55),
            EndSize = 2,
            FadeIn = 0.3f,
            FadeOut = 0.7f,
            Look = ParticleLook.Haze,
            StartColor = heat.WithAlpha(0.3f),
            SortingOrder = aboveShip - 1,
        });
        ship.ignitionGlow = glow.AsCircuit(min: 1.3f, max: 2.1f, silent: true);
    }

    public static void AddBoardingMark(Spaceship ship)
    {
        var platform = ship.liftBase;
        var order = platform.Art().SortingOrder + ABOVE_PLATFORM;
        var mark = platform.Add("BoardingMark");
        var ring = mark.AddArt("InteractiveRing", order: order + 1);
        ring.LocalScale = new Vector2(1, PLATFORM_SQUASH) * (BOARDING_RING_RADIUS / HintLayout.RING_RADIUS);
        var light = ring.AsLight(LightLayout.POWER);
        var shine = new RadialMesh()
            .Rings(platformGlowRadii, Shades(LightLayout.POWER), RINGS_BETWEEN_STOPS)
            .Rings(beamRadii, Shades(LightLayout.POWER), RINGS_BETWEEN_STOPS, beamCentre);
        mark.Attach(new SharedIntensity { leader = light.spriteRenderer, followers = [Glowing(mark.Add("Shine"), shine, order)] });
        ship.boardingMark = mark.AsCircuit(min: 0.5f, max: 2.6f, silent: true);
        ship.boardingMark.onDuration = 0.9f;
    }

    private static (float Share, Color Color)[] Shades(Color color) =>
        [.. falloff.Select(stop => (stop.Share, color.WithAlpha(stop.Strength)))];

    private static MeshRenderer Glowing(Node node, RadialMesh mesh, int order)
    {
        var glow = node.Attach(mesh.Build(order));
        (glow.Blend, glow.Intensity) = (Blend.Additive, 0);
        return glow;
    }
}
