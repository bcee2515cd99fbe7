using Velquist.Game.Framework.Layout;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Spaceship.Layout;

/// <summary>
/// The ship, nose to the right. At scale 1 it spans x -570 to 610, and y from its feet at -327 to its fin at 280.
/// </summary>
public static class SpaceshipLayout
{
    /// <summary>How far the feet stand below the ship's origin.</summary>
    public const float STANDING_HEIGHT = 327;

    /// <summary>The ship takes the sorting orders from its own, less one, up to this many more.</summary>
    public const int ORDER_SPAN = 330;

    private const string ART = "Spaceship";
    private const float NOISE_POINT_SIZE = 70;

    /// <summary>As bright as a shimmering shield is on average.</summary>
    private const float STEADY_SHIELD_INTENSITY = 0.55f;

    /// <summary>The side shield is drawn over the ship and under its front shield.</summary>
    private const int SIDE_SHIELD_ABOVE_SHIP = 320;

    /// <summary>The side shield is a bubble round the ship, clear inside and brightest just within its rim.</summary>
    private static readonly Vector2 SIDE_SHIELD_RADII = new(750, 410);

    private static readonly (float Share, Color Color)[] sideShieldShades =
    [
        (0.72f, LightLayout.POWER.WithAlpha(0)), (0.92f, LightLayout.POWER.WithAlpha(0.14f)),
        (0.985f, LightLayout.POWER.WithAlpha(0.42f)), (1, LightLayout.POWER.WithAlpha(0)),
    ];

    private const float MIN_GLOW = 1;
    private const float MAX_GLOW = 1.7f;

    /// <summary>A dark ship on its legs, with a hum to play at take-off.</summary>
    /// <param name="order">A passenger is drawn between 20 and 290 above it.</param>
    public static Spaceship BuildLanded(Node parent, Vector2 at, int order)
    {
        var ship = Build(parent, at, scale: 1, order, flying: false);
        ship.humFXManager = ship.Node.AddLoop("SpaceshipHum");
        ship.turbineParticleSystems =
        [
            .. ship.turbineParticleSystems,
            ship.Node["RearLiftJet"].AddTurbine(radius: 17, direction: -90, order),
            ship.Node["FrontLiftJet"].AddTurbine(radius: 17, direction: -90, order),
        ];
        return ship;
    }

    /// <summary>
    /// A lit ship with its legs folded. It starts inactive, and its turbines burn as soon as it is switched on.
    /// </summary>
    public static Spaceship BuildFlying(Node parent, Vector2 at, float scale, int order)
    {
        var ship = Build(parent, at, scale, order, flying: true);
        ship.Node.Active = false;
        ship.Node.Attach(new Body { Kind = BodyKind.Kinematic, GravityScale = 0 });
        ship.Node["FinTip"].AddContrail(scale, order);
        ship.StowLegs();
        AddPilot(ship.Node, order);
        return ship;
    }

    /// <summary>The android, of which only the head and shoulders show above the canopy's sill.</summary>
    private static void AddPilot(Node ship, int order)
    {
        var pilot = ship.AddArt("AndroidSide", at: new(85, 25), order: order + 20);
        pilot.LocalScale = new(0.36f);
        foreach (var hidden in (string[])["Shadow", "LeftLeg", "RightLeg", "HipFrame", "LeftElbow", "RightElbow"])
        {
            pilot.Descendant(hidden).Active = false;
        }
    }

    private static Spaceship Build(Node parent, Vector2 at, float scale, int order, bool flying)
    {
        var art = parent.AddArt(ART, at: at, order: order);
        art.LocalScale = new(scale);
        var lights = art.SelfAndDescendants().Where(part => part.Name.EndsWith("Light", StringComparison.Ordinal));
        foreach (var light in lights)
        {
            light.AsCircuit(min: MIN_GLOW, max: MAX_GLOW, on: flying && light.Name != "FuelLight", silent: flying);
        }

        var ship = art.Attach(new Spaceship
        {
            legCenter = art["LegCenter"],
            legLeftFront = LeftLeg(art, "LegLeftFront"),
            legLeftBack = LeftLeg(art, "LegLeftBack"),
            legRightBottom = art["LegRightBottom"],
            legRightHydraulicTopClaw = art.Descendant("LegRightHydraulicTopClaw"),
            legRightHydraulicBottomClaw = art.Descendant("LegRightHydraulicBottomClaw"),
            legRightClaw = art.Descendant("LegRightClaw"),
            bottomDoor = art["BottomDoor"],
            liftRail1 = art.Descendant("LiftRail1"),
            liftRail2 = art.Descendant("LiftRail2"),
            liftRail3 = art.Descendant("LiftRail3"),
            liftBase = art.Descendant("LiftBase"),
            energyShieldBack = Shield(art["EnergyShieldBack"]),
            energyShieldFront = Shield(art["EnergyShieldFront"]),
            energyShieldSide = SideShield(art["EnergyShieldSide"], order + SIDE_SHIELD_ABOVE_SHIP),
            targetNoisePointSize = NOISE_POINT_SIZE,
            energyCircleBack = art["EnergyCircleBack"],
            energyCircleFront = art.Descendant("EnergyCircleFront"),
            turbineParticleSystems =
            [
                art["MainTurbine"].AddTurbine(radius: 34, direction: 180, order, flying),
                art["WingTurbine"].AddTurbine(radius: 17, direction: 180, order, flying),
            ],
        });
        ship.energyShieldSide.Intensity = STEADY_SHIELD_INTENSITY;
        ship.energyShieldFront.Node.AddLaserImpact(order + ORDER_SPAN);
        ship.energyCircleFront.AddDamage("FrontDamageFX", art["FrontLiftJet"], order + ORDER_SPAN);
        ship.energyCircleFront.AddDamage("BackDamageFX", art["FuelPort"], order + ORDER_SPAN);
        return ship;
    }

    private static LeftLeg LeftLeg(Node art, string name) => new(
        art[name + "Bottom"],
        art.Descendant(name + "Claw2"),
        art.Descendant(name + "HydraulicClaw2Top"),
        art.Descendant(name + "HydraulicClaw2"),
        art.Descendant(name + "HydraulicClaw1"),
        art.Descendant(name + "Claw1"));

    private static PictureRenderer Shield(Node part)
    {
        part.LocalScale = Vector2.Zero;
        return part.Art();
    }

    /// <summary>
    /// A band of triangles rather than a picture: the bubble spans most of the view, and its clear middle then costs nothing.
    /// </summary>
    private static MeshRenderer SideShield(Node part, int order)
    {
        part.LocalScale = Vector2.Zero;
        var shield = part.Attach(new RadialMesh().Rings(SIDE_SHIELD_RADII, sideShieldShades).Build(order));
        (shield.Blend, shield.Alpha) = (Blend.Additive, 0);
        return shield;
    }
}
