using Velquist.Game.Scenes.Beacon.Layout;
using Velquist.Game.Scenes.Beacon.Scenery;
using Velquist.Game.Scenes.Spaceship.ControlPanel;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Spaceship.Layout;

/// <summary>
/// The ship as the valley finds it: nose down in its pit, on a deck that a hoist can haul level, cables still attached.
/// </summary>
public static class LaunchSiteLayout
{
    /// <summary>The deck's tilt, nose down, until the hoist hauls it level.</summary>
    internal const float SUNKEN_TILT = -19;
    private const int SHIP_ORDER = -2150;
    private const int HOIST_WIRE_ORDER = -2545;
    private const int CABLE_ORDER = -1400;
    private const int HOSE_ORDER = -810;
    private const float UNITS_PER_METRE = 100;

    private const float CONDUIT_WIDTH = 5;
    private const int CONDUIT_ORDER = -1495;
    private const float FEED_RADIUS = 52;

    /// <summary>Where the conduit leaves the console's pedestal, and where it meets the lip of the pit, from the console.</summary>
    private static readonly Vector2 consoleFoot = new(10, -85);
    private static readonly Vector2 pitLip = new(90, -1);

    /// <summary>The conduit leaves the lip at the pit's east end, for the hoist's foot.</summary>
    private static readonly Vector2 pitEnd = new(1860, 3180);

    /// <summary>The take-off lifts the ship from here, in its parent's space.</summary>
    private static readonly Vector2 shipAtRest = new(0, -150);

    /// <summary>Everything above the lip of the pit.</summary>
    private static readonly Rect aboveGround = Rect.Between(new(-50_000, 3187), new(50_000, 100_000));

    /// <summary>The sand on which loose cables come to rest.</summary>
    private static readonly Rect sand = Rect.Between(new(300, 2900), new(1700, 3104));

    /// <summary>Multiplies the ship's daylight colours into those of the valley's dusk.</summary>
    private static readonly Color dusk = Color.Hex("#dcaab6");

    public static LaunchSite Build(BeaconStage stage)
    {
        PhysicsWorld.UnitsPerMetre = UNITS_PER_METRE;
        var site = stage.Scene.AddArt("LaunchPad");
        site.Name = "Base";
        var ramp = AddRamp(site);
        var ship = SpaceshipLayout.BuildLanded(ramp.Node["Berth"], shipAtRest, SHIP_ORDER);
        foreach (var picture in ship.Node.AllBelow<PictureRenderer>().Where(picture => picture.Blend == Blend.Normal))
        {
            picture.Color = dusk;
        }

        LaunchSiteLights.AddIgnitionGlow(ship, SHIP_ORDER);
        LaunchSiteLights.AddBoardingMark(ship);
        site.Add("Sand", sand.Center).Attach(new BoxCollider { Size = sand.Size });
        var fuelPort = AddPort(ship.Node["FuelPort"]);
        var hose = site.AddRope(
            "FuelHose", Slack(site["HoseOutlet"], fuelPort.Node, 60), null, fuelPort,
            Color.Hex("#d9803c"), HOSE_ORDER, scale: 1.1f);
        ConnectionCable[] cables = [AddSupplyCable(site, ship, 1, sag: 70), AddSupplyCable(site, ship, 2, sag: 135)];
        var feed = AddRampFeed(site);
        var controlPanel =
            new ControlPanelLayout(site, stage.Cameras, stage.Kit.MainCamera, ship).Build(ramp, feed, hose, cables);
        LetFineDetailFade(stage.Kit.MainCamera, [hose.Node, .. cables.Select(cable => cable.Node), .. controlPanel.Node.Children]);
        return new(site, ship, controlPanel);
    }

    /// <summary>From the cliff the ropes and the console's controls are specks, each of them many pictures.</summary>
    private static void LetFineDetailFade(Camera camera, IEnumerable<Node> details)
    {
        foreach (var detail in details)
        {
            DistantDetail.On(detail, camera);
        }
    }

    private static Ramp AddRamp(Node site)
    {
        var pit = site.Add("SunkenDeck");
        pit.Attach(new RenderGroup { Clip = aboveGround });
        var deck = site["Ramp"];
        deck.SetParent(pit);
        deck.LocalAngle = SUNKEN_TILT;
        AddWire(pit, site.Descendant("Sheave"), deck["HoistEye"]);
        AddWire(pit, site.Descendant("SheaveTop"), site.Descendant("Winch"));
        return deck.Attach(new Ramp
        {
            pistonFront = site.Descendant("PistonFront"),
            pistonBack = site.Descendant("PistonBack"),
            holder = site.Descendant("Holder"),
        });
    }

    /// <summary>
    /// The conduit from the console's foot, up to the lip of the pit and along it to the foot of the hoist, and the light
    /// that runs along it when the ramp's angle is set, to reach the hoist as it heaves.
    /// </summary>
    private static LightFollowPath AddRampFeed(Node site)
    {
        var console = site["ConsolePlace"].Position;
        Vector2[] course = [console + consoleFoot, console + pitLip, pitEnd, site.Descendant("PistonFront").Position];
        var points = course.Select(point => site.ToLocal(point)).ToArray();
        var conduit = site.Add("RampConduit").Attach(new LineRenderer
        {
            Points = [.. points],
            Width = CONDUIT_WIDTH,
            SortingOrder = CONDUIT_ORDER,
        });
        conduit.SetColor(Color.Hex("#241634"));
        var length = points.Zip(points.Skip(1)).Sum(leg => Vector2.Distance(leg.First, leg.Second));
        var speed = length / (RampPanel.RISE_DELAY * Clock.FRAMES_PER_SECOND);
        var feed = site.AddLightPath(
            points, speed, FEED_RADIUS, order: CONDUIT_ORDER + 1, repeat: false, name: "RampFeed");
        feed.followTransform.LocalPosition = points[0];
        feed.onPathEnd += path => path.Turn(false);
        return feed;
    }

    private static void AddWire(Node parent, Node from, Node to)
    {
        var line = parent.Add("Wire").Attach(new LineRenderer { Width = 3.5f, SortingOrder = HOIST_WIRE_ORDER });
        line.SetColor(Color.Hex("#1d1230"));
        line.Node.Attach(new Tether(line, from, to));
    }

    private static ConnectionCable AddSupplyCable(Node site, Spaceship ship, int number, float sag)
    {
        var port = ship.Node[$"SupplyPort{number}"];
        port.AddGlow(26, LightLayout.POWER, order: CABLE_ORDER + 1).Node.AsCircuit(min: 1, max: 2, silent: true);
        port.Add("Air").Attach(new ParticleEmitter
        {
            PlayOnEnable = false,
            Looping = false,
            Duration = 2.2f,
            InWorldSpace = true,
            Look = ParticleLook.Smoke,
            Blend = Blend.Normal,
            Rate = 40,
            Lifetime = (0.6f, 1.3f),
            StartSpeed = (60, 190),
            Drag = 1.6f,
            StartSize = (14, 26),
            EndSize = 4,
            StartColor = Color.Hex("#ffe2d8").WithAlpha(0.4f),
            SortingOrder = CABLE_ORDER + 2,
        });
        var points = Slack(site[$"SupplyOutlet{number}"], port, sag);
        return site.AddConnectionCable(
            $"SupplyCable{number}", points, null, AddPort(port), Color.Hex("#4a3560"), CABLE_ORDER, scale: 0.9f);
    }

    private static Body AddPort(Node port) => port.Attach(new Body { Kind = BodyKind.Kinematic });

    /// <summary>A course with enough slack for the ship to be levelled and to hover.</summary>
    private static Vector2[] Slack(Node from, Node to, float sag)
    {
        var bow = (to.Position - from.Position).Normalized().Rotated(-90) * sag;
        Vector2 Along(float share) => Vector2.Lerp(from.Position, to.Position, share) + (bow * 4 * share * (1 - share));
        return [from.Position, Along(0.25f), Along(0.5f), Along(0.75f), to.Position];
    }
}
