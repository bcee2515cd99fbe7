using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.AlienPlanet;
using Velquist.Game.Scenes.Room.Protagonist;
using Velquist.Game.Scenes.Room.Protagonist.Layout;
using Velquist.Game.Scenes.Space;
using Velquist.Game.Scenes.Space.Layout;
using Velquist.Game.Toolkit.Effects.Layout;
using Velquist.Game.Toolkit.Text.Layout;

namespace Velquist.Game.Frontend.End.Layout;

/// <summary>
/// Builds the ending as three pictures, one over another: the dark in which the android is reborn, the universe with its
/// cable, and the hand. Each has its own camera and its own scale.
/// </summary>
public static class EndLayout
{
    private const string UNIVERSE_LAYER = "Universe";
    private const float TOUCH_VIEW_SIZE = 1000;

    /// <summary>
    /// Close enough for the android to fill half the height once it has been drawn in from the left; the touch that
    /// follows pulls back to show the hand.
    /// </summary>
    private const float DRAGGED_VIEW_SIZE = 760;
    private static readonly Vector2 DRAGGED_VIEW = new(-2290, 1330);

    /// <summary>
    /// Brighter than on the journey, where the cable is a glimpse at the edge of sight: here the camera follows it to its
    /// plug, and it carries the shot.
    /// </summary>
    private const float CABLE_ALPHA = 2.6f * ConnectorCable.MAX_ALPHA;

    /// <summary>The cocoon's light, not the dark around it, fills the view.</summary>
    private const float REBIRTH_VIEW_SIZE = 600;

    private static readonly Vector2 TEMPLE = new(0, 200);
    private static readonly Vector2 CABLE_END = new(9000, 7000);
    private static readonly Vector2 ANDROID_FINGERTIP = new(-2005, 1690);
    private static readonly Vector2 FLOOR = EndHandler.REBIRTH_PLACE + EndHandler.FALL;
    private static readonly Vector2 THRESHOLD = FLOOR + new Vector2(2870, 1000);
    private static readonly string[] BANDS = ["BandTop", "BandBottom"];

    private const float KEY_LIGHT_RADIUS = 1000;
    private const float KEY_LIGHT_INTENSITY = 0.3f;
    private static readonly Color KEY_LIGHT = Color.Hex("#ffb454");
    private static readonly Vector2 KEY_LIGHT_AT = new(420, 260);

    public static void Build(Node root)
    {
        var kit = SceneKitLayout.Build(root, textures: false);
        DarkenBands(root);
        kit.MainCamera.Mask = kit.MainCamera.Mask.Without(UNIVERSE_LAYER, Hand.LAYER);
        var sky = root.AddArt("EndSky", order: Orders.SKY);
        var universe = root.Add("Universe");
        universe.Layer = UNIVERSE_LAYER;
        var connector = AddConnector(universe);
        var hand = HandLayout.Build(root);
        var android2D = AddFlatAndroid(root);
        var android3D = AddRebornAndroid(root);
        var door = AddDoor(root);

        // The planet's last frame is a black sky, and so is this.
        root.AddCamera("OpeningCamera", 2200, new(-7000, 5600), active: true);
        VirtualCamera Shot(string name, float size, Vector2 at) => root.AddCamera($"{name}Camera", size, at);
        VirtualCamera Following(string name, float size, Node target, Vector2 offset, float damping)
        {
            var camera = Shot(name, size, target.Position + offset);
            (camera.Follow, camera.FollowOffset, camera.Damping) = (target, offset, new(damping));
            return camera;
        }

        VirtualCamera Cut(string name, float size, Vector2 at)
        {
            var camera = Shot(name, size, at);
            camera.BlendTime = 0;
            return camera;
        }

        var planetCamera = Shot("AlienPlanet", 2200, new(-7000, -600));
        planetCamera.BlendTime = 10;
        kit.Node.Attach(new EndHandler
        {
            kit = kit,
            alienPlanetVirtualCamera = planetCamera,
            connectorCableVirtualCamera = Shot("ConnectorCable", DRAGGED_VIEW_SIZE, DRAGGED_VIEW),
            godTouchVirtualCamera = Shot("Touch", TOUCH_VIEW_SIZE, HandLayout.ShotTouching(ANDROID_FINGERTIP, TOUCH_VIEW_SIZE)),
            androidRebirthVirtualCamera = Shot("Rebirth", REBIRTH_VIEW_SIZE, EndHandler.REBIRTH_PLACE),
            threeDeeWakeUpZoomCamera = Shot("WakeUpZoom", 250, new(-2210, 1570)),
            threeDeeWakeUpSideCamera = Shot("WakeUpSide", 300, new(-2310, 1630)),
            threeDeeWakeUpCamera = Shot("WakeUp", 760, new(-2380, 1400)),
            threeDeeFallingCamera = Following("Falling", 900, android3D.Node, Vector2.Zero, damping: 1),
            threeDeePalmCamera = Following("Palm", 1080, android3D.Node, new(260, 280), damping: 0.8f),
            threeDeeAndroidWalkingCamera = Cut("Walking", 860, FLOOR + new Vector2(480, 370)),
            threeDeeAndroidClimbingStairsCamera = Following("Climbing", 1250, android3D.Node["Body"], new(520, 250), damping: 4),
            connectorCableCamera = AddCableCamera(universe, connector),

            connectorCable = AddCable(universe),
            connectorCableFlash = connector.Art("Flash"),
            hand = hand,
            handPlane = hand.Node.Parent!,
            alienPlanet = universe.AddArt("LastPlanet", at: TEMPLE - new Vector2(0, 2900), order: Orders.PLANET),
            topDoor = door,
            restartingUniverseFX = EndEffects.AddRestart(universe, TEMPLE),
            android2D = android2D,
            android2DInactiveLight = android2D.torso.AddGlow(620, Color.Hex("#3a5a9a"), 0.5f, Orders.MOTES, new(0, 80)),
            android3D = android3D,
            android3DTextConsole = AddRebornVoice(kit, android3D.Node),
            outsideVoiceTextConsole = kit.AddVoice(Speaker.OutsideVoice),
            androidTransformationFX = EndEffects.AddTransformation(android2D.indexFingerPhalanx),
            fxWind = root.AddLoop("Wind"),
            fxHeartRate = root.AddLoop("HeartRate"),
            endTheme = root.AddMusic("ThemeEnd", loop: false, keep: true),
            scenery = AddScenery(sky, connector, hand, door, kit.MainCamera),
        });
    }

    /// <summary>The film opens on a sky of pure black, against which the bands' usual blue-black would show as a seam.</summary>
    private static void DarkenBands(Node root)
    {
        foreach (var piece in BANDS.SelectMany(band => root[band].AllBelow<PictureRenderer>()))
        {
            piece.Color = Color.Black;
        }
    }

    private static EndScenery AddScenery(Node sky, Node connector, Hand hand, Node door, Camera camera)
    {
        var heldPlug = hand.pinching.AddArt("Connector", "Plug", order: Orders.PLUG);
        heldPlug.LocalAngle = HandLayout.PULL_ANGLE;
        heldPlug.Active = false;
        var stairs = sky.AddArt("Stairs", at: FLOOR, order: Orders.STAIRS).Art();
        stairs.Alpha = 0;
        return sky.Attach(new EndScenery
        {
            stars = sky.Art("Stars"),
            afterglow = sky.Art("Afterglow"),
            morning = sky.Art("Morning"),
            socket = connector.Art("Socket"),
            seatedPlug = connector["Plug"],
            heldPlug = heldPlug,
            sparks = EndEffects.AddUnplugSparks(connector["Flash"].Add("Sparks")),
            motes = EndEffects.AddMotes(sky),
            unpluggedUniverse = AddUnpluggedUniverse(sky, camera),
            cocoon = sky.Art("Cocoon"),
            stairs = stairs,
            doorFrame = [.. door["Frame"].AllBelow<PictureRenderer>()],
        });
    }

    /// <summary>Far behind the drift, so that it slides little as the views change and gives the dark a depth.</summary>
    private static PictureRenderer AddUnpluggedUniverse(Node sky, Camera camera)
    {
        const float DISTANCE = 0.9f;
        var relic = sky.Add("DriftBackground", DRAGGED_VIEW).AddArt("UnpluggedUniverse", order: Orders.SKY);
        relic.Attach(new DistantLayer { camera = camera, distance = DISTANCE });
        var picture = relic.Art("UnpluggedUniverse");
        picture.Alpha = 0;
        return picture;
    }

    private static ConnectorCable AddCable(Node universe)
    {
        var bend = CABLE_END - (Angles.Direction(HandLayout.PULL_ANGLE) * 7000);
        return ConnectorCableLayout.Build(
            universe, TEMPLE, bend, CABLE_END, width: 420, CABLE_ALPHA, Orders.CABLE, endWidth: 90);
    }

    /// <summary>Scaled so that its plug exactly covers the one that the hand takes away.</summary>
    private static Node AddConnector(Node universe)
    {
        const float SOCKET_LENGTH = 210;
        const float SCALE = EndHandler.PLUG_VIEW_SIZE / HandLayout.PINCH_VIEW_SIZE;
        var at = CABLE_END + (Angles.Direction(HandLayout.PULL_ANGLE) * SOCKET_LENGTH * SCALE);
        var connector = universe.AddArt("Connector", at: at, order: Orders.PLUG);
        connector.LocalScale = new(SCALE);
        connector.LocalAngle = HandLayout.PULL_ANGLE;
        return connector;
    }

    private static Camera AddCableCamera(Node universe, Node connector)
    {
        var plugView = connector.Position - (HandLayout.PINCH * EndHandler.PLUG_VIEW_SIZE);
        var node = universe.Add("CableCameraMount", plugView - EndHandler.PLUG_VIEW).Add("ConnectorCableCamera");
        node.Position3 = new(-1500, 14000, -10);
        return node.Attach(new Camera { Size = 5200, Depth = Orders.CABLE_CAMERA, Mask = LayerMask.Of(UNIVERSE_LAYER) });
    }

    private static AndroidSide AddFlatAndroid(Node root)
    {
        var android = AndroidLayout.BuildSide(root, Orders.ANDROID, lit: false);
        android.Node.Position = EndHandler.DRAGGED_TO - new Vector2(2300, 500);
        android.Node.Active = false;

        // The hand comes from the warm side of the sky: its light rims the body from behind and lifts it off the dark.
        android.torso.AddGlow(KEY_LIGHT_RADIUS, KEY_LIGHT, KEY_LIGHT_INTENSITY, Orders.MOTES + 1, KEY_LIGHT_AT, "KeyLight");
        return android;
    }

    private static Android3D AddRebornAndroid(Node root)
    {
        var rig = root.AddArt(nameof(Android3D), at: EndHandler.REBIRTH_PLACE, order: Orders.ANDROID);
        rig.Active = false;
        foreach (var tooth in rig.Descendant("Teeth").Children)
        {
            tooth.AsLight();
        }

        // Rings set at angles to one another, so that the spin reads as a globe's.
        var cerebellum = rig.Descendant("Cerebellum");
        foreach (var (index, ring) in cerebellum.Children.Index())
        {
            ring.LocalEulerAngles = new(index * 180f / cerebellum.Children.Count, 0, 0);
        }

        rig.Descendant("Chin").Attach(new JawHinge(rig.Descendant("Jaw")));
        var animator = rig.Attach(new Animator(rig, Android3DClips.Build()));
        return rig.Attach(new Android3D { cerebellum = cerebellum, animator = animator });
    }

    private static Android3DTextConsole AddRebornVoice(SceneKit kit, Node rig) =>
        kit.AddSubtitles(Speaker.Android, nameof(Android3DTextConsole), parts => new Android3DTextConsole
        {
            parts = parts,
            teeth = rig.Descendant("Teeth"),
            jaw = rig.Descendant("Jaw"),
        });

    private static Node AddDoor(Node root)
    {
        var door = root.AddArt("TopDoor", at: THRESHOLD - EndHandler.DOOR_DESCENT, order: Orders.DOOR);
        door.Active = false;
        door.LocalScale = new(0.4f);
        foreach (var piece in door["Frame"].AllBelow<PictureRenderer>().Append(door.Art()))
        {
            piece.Alpha = 0;
        }

        door.Art().Blend = Blend.Additive;
        door.Art().Intensity = 4;
        door["Light"].AsLight();
        EndEffects.AddDraught(door.Add("Draught", new(0, 1100)));
        return door;
    }
}
