using Velquist.Game.Framework.Layout;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Spaceship.Layout;

/// <summary>
/// The lights that the launch site adds to its ship, in the ship's own units: the engines' heat once they are lit, and
/// the mark on the lowered lift.
/// </summary>
internal static class LaunchSiteLights
{
    /// <summary>The blue of the turbines' flame where it leaves the nozzle, cooling outwards.</summary>
    private static readonly Color flame = Color.Hex("#7fd8ff");
    private static readonly Color heat = Color.Hex("#ffb070");

    /// <summary>The nozzles, by the turbines' nodes at their mouths, and how far their idle glow reaches.</summary>
    private static readonly (string Nozzle, float Radius)[] nozzles =
        [("MainTurbine", 110), ("WingTurbine", 70), ("RearLiftJet", 70), ("FrontLiftJet", 70)];

    /// <summary>The glow that the lift jets throw on the deck, under the middle of the ship.</summary>
    private static readonly Vector2 deckUnderJets = new(50, -322);
    private const float DECK_GLOW_RADIUS = 620;
    private const float DECK_GLOW_SQUASH = 0.12f;

    /// <summary>The hot air that the main nozzle breathes out behind the ship, and the shimmer rising from it.</summary>
    private static readonly Vector2 plume = new(-80, 0);
    private static readonly Vector2 PLUME_SCALE = new(1, 0.3f);
    private const float PLUME_RADIUS = 170;
    private const float SHIMMER_LENGTH = 260;

    /// <summary>The mark on the platform, round its rim, which is 54 wide and seen nearly edge on.</summary>
    private const float BOARDING_RING_RADIUS = 115;
    private const float BOARDING_GLOW_RADIUS = 200;
    private const float PLATFORM_SQUASH = 0.22f;

    /// <summary>A shaft of light from the open hatch down to the platform, in its own scale.</summary>
    private const float BEAM_RADIUS = 120;
    private static readonly Vector2 BEAM_SCALE = new(0.5f, 1.35f);
    private static readonly Vector2 beamCentre = new(0, 120);

    /// <summary>Above the platform's top and the android's boots, under the ship's lower hull.</summary>
    private const int ABOVE_PLATFORM = 40;

    public static void AddIgnitionGlow(Spaceship ship, int order)
    {
        var glow = ship.Node.Add("IgnitionGlow");
        foreach (var (nozzle, radius) in nozzles)
        {
            var at = ship.Node[nozzle].LocalPosition;
            glow.AddGlow(radius, flame, order: order + SpaceshipLayout.ORDER_SPAN - 20, at: at, name: "Nozzle");
        }

        var deck = glow.AddGlow(DECK_GLOW_RADIUS, flame, order: order - 1, at: deckUnderJets, name: "Deck");
        deck.Node.LocalScale = new(1, DECK_GLOW_SQUASH);
        var exhaust = ship.Node["MainTurbine"].LocalPosition + plume;
        glow.AddGlow(PLUME_RADIUS, flame, order: order + SpaceshipLayout.ORDER_SPAN - 20, at: exhaust, name: "Plume")
            .Node.LocalScale = PLUME_SCALE;
        ship.heatShimmer = glow.Add("Shimmer", exhaust).Attach(new ParticleEmitter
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
            SortingOrder = order + SpaceshipLayout.ORDER_SPAN - 21,
        });
        ship.ignitionGlow = glow.AsCircuit(min: 1.3f, max: 2.1f, silent: true);
    }

    public static void AddBoardingMark(Spaceship ship)
    {
        var platform = ship.liftBase;
        var order = platform.Art().SortingOrder + ABOVE_PLATFORM;
        var mark = platform.Add("BoardingMark");
        mark.AddGlow(BEAM_RADIUS, LightLayout.POWER, order: order, at: beamCentre, name: "Beam").Node.LocalScale = BEAM_SCALE;
        var floor = mark.AddGlow(BOARDING_GLOW_RADIUS, LightLayout.POWER, order: order, name: "Glow");
        floor.Node.LocalScale = new(1, PLATFORM_SQUASH);
        var ring = mark.AddArt("InteractiveRing", order: order + 1);
        ring.LocalScale = new Vector2(1, PLATFORM_SQUASH) * (BOARDING_RING_RADIUS / HintLayout.RING_RADIUS);
        ring.AsLight(LightLayout.POWER);
        ship.boardingMark = mark.AsCircuit(min: 0.5f, max: 2.6f, silent: true);
        ship.boardingMark.onDuration = 0.9f;
    }
}
