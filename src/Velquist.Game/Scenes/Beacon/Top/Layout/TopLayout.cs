using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.Beacon.Constellations.Layout;
using Velquist.Game.Scenes.Beacon.Layout;
using Velquist.Game.Scenes.Beacon.Scenery;
using Velquist.Game.Scenes.Beacon.Terminal.Layout;
using Velquist.Game.Scenes.Room.Protagonist;
using Velquist.Game.Scenes.Room.Protagonist.Layout;
using Velquist.Game.Scenes.Room.Walking.Layout;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Beacon.Top.Layout;

/// <summary>The top of the beacon: the deck, the lock, the console, and the shots that are taken there.</summary>
public static class TopLayout
{
    private const float CAMERA_Y = 15675;
    private const float SPACE_Y = 70000;

    /// <summary>When, on the way up, the horizon has left the bottom of the view; and when it is back on the way down.</summary>
    private const float LAND_GONE = 11.3f;
    private const float LAND_BACK = 4;

    /// <summary>How long the curve of the Earth and the land show together, the one giving way to the other.</summary>
    private const float EARTH_HANDOVER = 0.6f;

    private static readonly (float Height, float Scale) earthClose = (-380, 1.4f);
    private static readonly (float Height, float Scale) earthFar = (-960, 0.8f);

    private static readonly Vector2 connectorAt = BeaconPlaces.Console + new Vector2(47, 25);
    private static readonly (Vector2, float) atConsole =
        (BeaconPlaces.Console + BeaconConsoleLayout.ViewCenter, BeaconConsoleLayout.VIEW_SIZE);
    private static readonly (Vector2, float) atConnector = (BeaconPlaces.Console + new Vector2(70, 14), 105);
    private static readonly (Vector2, float) overCrown = (new(-790, 17300), 1900);
    private static readonly (Vector2, float) inSpace = (new(-790, SPACE_Y), 2600);

    /// <summary>
    /// The nearest of the relays, high in the view in space, its feed turned down to the beacon below: the
    /// way up ends on what it was for.
    /// </summary>
    private static readonly Vector2 relayAt = new(1300, SPACE_Y - 300);
    private const float RELAY_SCALE = 5.4f;
    private const float RELAY_ROLL = 18;
    private const float RELAY_DISH = -130;
    private const int RELAY_ORDER = -7000;

    public static BeaconTopPanel Build(BeaconStage stage, Node tower, EarthBelow earth)
    {
        var deck = tower.AddArt("Deck", at: -BeaconPlaces.Tower);
        var console = BeaconConsoleLayout.Build(stage, deck);
        var constellationLock = ConstellationLockLayout.Build(stage, deck, console.Node);
        var connector = AddConnector(deck);
        var redFlash = stage.Scene.AddArt("RedFlash", order: 5000);
        redFlash.Attach(new ViewCover { camera = stage.Kit.MainCamera });
        DustLayout.AddHighDust(deck);

        AddRelay(stage.Scene);
        var satelliteCamera = stage.Cameras.AddCamera("SatelliteTransition", 1);
        var replicatingCamera = stage.Cameras.AddCamera("AndroidReplicating", 1);
        var area = AddComments(deck.Add("BeaconTop"));
        var camera = AddCamera(stage);
        return area.Attach(new BeaconTopPanel
        {
            android = stage.Android,
            androidTextConsole = stage.Voice,
            walkingPoints = [new(-1655, 15515), new(-965, 15515)],
            durationMultiplier = BeaconStage.WALK_DURATION_MULTIPLIER,
            rateGamePanel = stage.RateDialog,
            rateGameCommentObject = area.AddRateStars(new(-1352, 15712), 0, 0.09f).OnPlate(order: -1, onPost: true),
            camera = camera,
            targetCamera = camera,
            constellationLockPanel = constellationLock,
            consolePanel = console,
            spacescapeCamera = stage.StarCamera,
            waitingForResponseCamera = AddSkyWatch(stage),
            waitingForResponseConsoleCamera = stage.Cameras.AddCamera("WaitingForResponseConsole", 165, new(-1330, 15650)),

            satelliteTransitionCamera = satelliteCamera,
            satelliteColorGrading = stage.Kit.MainCamera.AddGrading(new() { Vignette = 0.1f, Color = Color.Hex("#eaf0ff") }),
            timelineSatelliteTransitionOut = LeaveEarth(stage.AddTimeline("SatelliteTransitionOut", 15), earth)
                .Fly(satelliteCamera, 0, 3.5f, atConsole, atConnector)
                .Fly(satelliteCamera, 5.2f, 4.3f, atConnector, overCrown)
                .Fly(satelliteCamera, 9.5f, 5.5f, overCrown, inSpace),
            timelineSatelliteTransitionIn = ComeBack(stage.AddTimeline("SatelliteTransitionIn", 9.6f), earth)
                .Fly(satelliteCamera, 0, 5.4f, inSpace, overCrown)
                .Fly(satelliteCamera, 5.4f, 4.2f, overCrown, atConnector),

            scene = stage.Scene,
            androidReplicatingCamera = replicatingCamera,
            androidReplicatingTimeline = stage.AddTimeline("AndroidReplicating", 8)
                .Fly(replicatingCamera, 0, 4, atConsole, atConnector)
                .Fly(replicatingCamera, 4.5f, 3.5f, atConnector, (connectorAt + new Vector2(36, 16), 58)),
            sideCopyTemplate = new(AddSideCopy),
            redFlash = redFlash.Art("Flash"),
            foregroundLid = connector.Art("ForegroundLid"),
            aiConnector = connector.Art("AIConnector"),
        });
    }

    /// <summary>
    /// Once the land has sunk out of the view, the curve of the Earth rises in its place and falls away beneath us, out of the
    /// picture just as the satellites take over.
    /// </summary>
    private static Timeline LeaveEarth(Timeline timeline, EarthBelow earth)
    {
        earth.Fade(timeline, LAND_GONE, EARTH_HANDOVER, 0, 1);
        return earth.Move(timeline, LAND_GONE, timeline.Duration - LAND_GONE, earthClose, earthFar, EasingCurve.EaseInSine);
    }

    /// <summary>The same fall, the other way, until the land comes back into view.</summary>
    private static Timeline ComeBack(Timeline timeline, EarthBelow earth)
    {
        timeline.At(0, () => earth.Edge.Alpha = 1);
        earth.Fade(timeline, LAND_BACK - EARTH_HANDOVER, EARTH_HANDOVER, 1, 0);
        return earth.Move(timeline, 0, LAND_BACK, earthFar, earthClose, EasingCurve.EaseOutSine);
    }

    private static void AddRelay(Node scene)
    {
        var relay = scene.AddArt("Satellite", at: relayAt, order: RELAY_ORDER);
        relay.LocalScale = new(RELAY_SCALE);
        relay.LocalAngle = RELAY_ROLL;
        relay["Dish"].LocalAngle = RELAY_DISH;
        relay["WingLights"].AsCircuit(min: 0.2f, max: 1.5f, on: true, silent: true);
        relay["ScreenLights"].AsCircuit(min: 0.9f, max: 1.4f, on: true, silent: true);
    }

    private static VirtualCamera AddCamera(BeaconStage stage)
    {
        var camera = stage.Cameras.AddCamera("BeaconTop", 255, new(-1100, CAMERA_Y));
        camera.Follow = stage.Android.Node;
        camera.FollowOffset = new(-120, 0);
        camera.DeadZone = new(0.05f, float.PositiveInfinity);
        camera.Damping = new(2.5f, 0);
        camera.Limits = Rect.Between(new(-1560, CAMERA_Y), new(-1100, CAMERA_Y));
        return camera;
    }

    /// <summary>The android at the edge of a view that is nearly all sky.</summary>
    private static VirtualCamera AddSkyWatch(BeaconStage stage)
    {
        var camera = stage.Cameras.AddCamera("WaitingForResponse", 400);
        camera.Follow = stage.Android.Node;
        camera.FollowOffset = new(-420, 130);
        camera.ShakeGain = 0;
        return camera;
    }

    private static Node AddComments(Node area)
    {
        area.AddComment("ElevatorDoorTop", Rect.Between(new(-940, 15510), new(-640, 15790)));
        area.AddComment("Console", Rect.Between(new(-1451, 15515), new(-1237, 15655)));
        area.AddComment("ConstellationLockPanel", Rect.Between(new(-1855, 15515), new(-1678, 15730)));
        area.AddComment("Drop", Rect.Between(new(-2000, 15420), new(-1865, 15570)), "Beacon.Top.Drop");
        return area;
    }

    private static Node AddConnector(Node deck)
    {
        var art = Artwork.Load("Connector");
        var connector = deck.AddArt(art, at: connectorAt);
        var circuits = connector["AIConnector"].Add("Circuits");
        foreach (var wire in Enumerable.Range(1, 3))
        {
            circuits.AddLightPath(
                art.Guide($"Wire{wire}"), 0.2f + (0.04f * wire), 3, order: connector.Art("AIConnector").SortingOrder + 1);
        }

        return connector;
    }

    /// <summary>
    /// Each copy stands in a cell of its own, which from outside is a bead of light over its holder's wrist. Its halo, the
    /// chamber that the bead lights, is seen only while the view enters the first cell and leaves it.
    /// </summary>
    private static AndroidSide AddSideCopy(Node parent)
    {
        var copy = AndroidLayout.BuildSide(parent);
        copy.Node.AddArt(BeaconTopPanel.REPLICA_HALO, order: 59).Art().Alpha = 0;
        copy.Node.AddArt("ReplicaCell", order: 60);
        return copy;
    }
}
