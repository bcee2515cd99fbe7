/*
 * Builds the mothership from its art and hands the moving parts to a Mothership component. Build
 * scales the art, shuts the station door, sets up the lights and gives every engine tip a flame
 * that waits to be played. The tips need their emitters because Mothership.ToggleTips asks each of
 * them for one. The part names used here must match the art's node names.
 */
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Space.Vessel.Layout;

/// <summary>The mothership, bow to the right: 450 by 200 world units, with its docking station hanging under the keel.</summary>
public static class MothershipLayout
{
    public const float SCALE = 10;

    /// <summary>The spaceship's scale in the world, at which it fits the docking station: 18 units long.</summary>
    public const float SHIP_SCALE = 0.015f;

    /// <summary>The spaceship's order. The mothership takes -70 to 0, and its station's walls 1000 more once shut.</summary>
    public const int SHIP_ORDER = 100;

    /// <summary>
    /// The lowest of the mothership's orders, so the flames are drawn behind its hull.
    /// </summary>
    private const int FLAME_ORDER = -70;
    private const float ENERGY_FRONT_WIDTH = 1.2f;

    private static readonly ColorGradient FLAME = new(
        (0, Color.Hex("#d8fbff")), (0.25f, LightLayout.POWER), (0.6f, Color.Hex("#4a6cff")), (1, Color.Hex("#6a3cc8")));

    /// <summary>Dark and still, with its station shut and empty.</summary>
    public static Mothership Build(Node parent, Vector2 at = default)
    {
        var art = parent.AddArt(nameof(Mothership), at: at);
        art.LocalScale = new(SCALE);
        var station = art["DockingStation"];
        // Must match the angle to which CloseDockingStation turns the door, so that the station
        // starts as it later ends.
        station["DockingStationDoor"].LocalAngle = Mothership.DOOR_SHUT_ANGLE;
        art.Art("MainBodyEnergy").RevealSoftness = ENERGY_FRONT_WIDTH;
        art["NavigationLights"].AsCircuit(min: 0.2f, max: 1.4f, on: true, silent: true);
        foreach (var tip in art["MainBodyTips"].Children)
        {
            AddFlame(tip, width: tip.Name == "MainEngine" ? 5.2f : 2.4f);
        }

        foreach (var tip in art["ShieldTips"].Children)
        {
            AddFlame(tip, width: 1);
        }

        return art.Attach(new Mothership
        {
            gravityGen = art["GravityGen"],
            gravityGenOverCover = art["GravityGenOverCover"],
            shieldLockRotator = art["ShieldLockRotator"],
            mainBodyEnergy = art.Art("MainBodyEnergy"),
            dockingStationCover = station["DockingStationCover"],
            dockingStationFront = station["DockingStationFront"],
            dockingStationDoor = station["DockingStationDoor"],
            platform1 = station["Platform1"],
            platform2 = station["Platform2"],
            mainBodyTips = art["MainBodyTips"],
            shieldTips = art["ShieldTips"],
            mainBodyEnergyCircuit = art["MainBodyEnergyCircuit"].AsCircuit(min: 1, max: 1.6f, silent: true),
        });
    }

    /// <summary>
    /// Derives the whole flame from its width, so a wider engine also burns longer: width 5.2 gives
    /// a start speed of 7 + 12.48 = 19.48, and width 1 gives 9.4. Direction 180 points aft, as the
    /// bow is to the right.
    /// </summary>
    private static void AddFlame(Node tip, float width) => tip.Attach(new ParticleEmitter
    {
        PlayOnEnable = false,
        Shape = EmitterShape.Box,
        BoxSize = new(0, width * 0.2f),
        Direction = 180,
        Spread = 1.5f,
        Rate = 70,
        Lifetime = (0.6f, 0.9f),
        StartSpeed = 7 + (width * 2.4f),
        StartSize = (width, width * 1.3f),
        EndSize = 0.3f,
        FadeIn = 0.03f,
        FadeOut = 0.8f,
        StartColor = Color.White.WithAlpha(0.6f),
        ColorOverLifetime = FLAME,
        SortingOrder = FLAME_ORDER,
    });
}
