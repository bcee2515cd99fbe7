using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.Beacon.Scenery;
using Velquist.Game.Scenes.Room.Walking;
using Velquist.Game.Scenes.Room.Walking.Layout;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Beacon.Layout;

/// <summary>The valley floor, and what can be touched on it.</summary>
public static class ValleyLayout
{
    public const float CAMERA_SIZE = 480;
    private const float CAMERA_Y = 3255;
    private const int FLOOR_ORDER = -5000;
    private const int ROADSIDE_ORDER = -900;
    private const float SIGN_FONT_SIZE = 40;

    /// <summary>Where the lead towards the ship begins and where it is full: the console stands just past it.</summary>
    private const float SHIP_LEAD_START_X = 250;
    private const float SHIP_LEAD_FULL_X = 600;

    /// <summary>
    /// Frames the android at its console in the left third, the dome with room above it, and the hoist east of the pad
    /// inside the right edge.
    /// </summary>
    private static readonly Vector2 SHIP_LEAD = new(690, 85);

    /// <summary>The farthest east the view's centre goes, with the android on the pad: past it the dunes are empty.</summary>
    private const float SHIP_VIEW_MAX_X = 1500;

    public static Valley Build(BeaconStage stage)
    {
        stage.Scene.AddArt("ValleyFloor", order: FLOOR_ORDER);
        AddRoadside(stage.Scene);
        var camera = stage.Cameras.AddCamera("Valley", CAMERA_SIZE, new(0, CAMERA_Y));
        camera.Follow = stage.Android.Node;
        camera.DeadZone = new(0.08f, float.PositiveInfinity);
        camera.Damping = new(3, 0);
        camera.Limits = Rect.Between(new(-2300, CAMERA_Y), new(SHIP_VIEW_MAX_X, CAMERA_Y + SHIP_LEAD.Y));
        camera.Node.Attach(new ShipViewLead
        {
            camera = camera,
            android = stage.Android.Node,
            startX = SHIP_LEAD_START_X,
            fullX = SHIP_LEAD_FULL_X,
            lead = SHIP_LEAD,
        });

        var area = stage.Scene.Add("Valley");
        area.AddComment("Elevator", Rect.Between(new(-900, 3010), new(-670, 3260)));
        area.AddComment("AndroidDoor", Rect.Between(new(-2840, 3085), new(-2680, 3350)));
        area.AddComment("ControlPanel", BeaconPlaces.ControlPanel);
        area.AddComment("Spaceship", BeaconPlaces.Spaceship);
        area.AddComment("Footing", Rect.Between(new(-2170, 3020), new(-1670, 3260)), "Beacon.Valley.Footing");
        area.AddComment("Gallery", Rect.Between(new(-3400, 3340), new(-2980, 3640)), "Beacon.Valley.Gallery");
        area.AddComment("HallSign", Rect.Between(new(-1455, 3105), new(-1170, 3190)), "Beacon.Valley.HallSign");
        area.AddComment("ShipSign", Rect.Between(new(-415, 3100), new(-130, 3185)), "Beacon.Valley.ShipSign");
        var panel = area.Attach(new AndroidWalkingPanel
        {
            android = stage.Android,
            walkingPoints = Artwork.Load("ValleyFloor").Guide("WalkLine"),
            maxHeightDifference = 50,
            durationMultiplier = BeaconStage.WALK_DURATION_MULTIPLIER,
            targetCamera = camera,

            // The view widens to take in the ship.
            orthographicSizeZones = [new(250, 2000, 700, 3)],
            defaultSizeChangeDuration = 3,
        });
        return new(panel, camera, stage.Scene.AddArt("FrontDunes", order: 20), DustLayout.AddValleyDust(stage.Scene));
    }

    /// <summary>Lamps, stores, and a lit sign for each of the three ways out of the valley.</summary>
    private static void AddRoadside(Node scene)
    {
        var roadside = scene.AddArt("Roadside", order: ROADSIDE_ORDER);
        foreach (var place in (string[])["Hall", "Beacon", "Ship"])
        {
            var (sign, label) = (roadside[place], roadside[place]["Label"]);
            sign["Light"].AsCircuit(min: 0.8f, max: 1.3f, on: true, silent: true);
            label.Attach(new TextRenderer
            {
                FontSize = SIGN_FONT_SIZE,
                Bold = true,
                Color = Color.Hex("#bff8ff"),
                SortingOrder = ROADSIDE_ORDER + 1,
            });
            label.Attach(new TranslatedText { key = $"Beacon.Sign.{place}", prefix = "" });
        }
    }

    public sealed record Valley(AndroidWalkingPanel Panel, VirtualCamera Camera, Node Dunes, ParticleEmitter[] Dust);
}
