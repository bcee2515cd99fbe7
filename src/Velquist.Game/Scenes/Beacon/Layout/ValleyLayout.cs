using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.Room.Walking;
using Velquist.Game.Scenes.Room.Walking.Layout;

namespace Velquist.Game.Scenes.Beacon.Layout;

/// <summary>The valley floor, and what can be touched on it.</summary>
public static class ValleyLayout
{
    public const float CAMERA_SIZE = 560;
    public const float CAMERA_Y = 3300;
    private const int FLOOR_ORDER = -5000;

    public static Valley Build(BeaconStage stage)
    {
        stage.Scene.AddArt("ValleyFloor", order: FLOOR_ORDER);
        var camera = stage.Cameras.AddCamera("Valley", CAMERA_SIZE, new(0, CAMERA_Y));
        camera.Follow = stage.Android.Node;
        camera.DeadZone = new(0.08f, float.PositiveInfinity);
        camera.Damping = new(3, 0);
        camera.Limits = Rect.Between(new(-2300, CAMERA_Y), new(1200, CAMERA_Y));

        var area = stage.Scene.Add("Valley");
        area.AddComment("Elevator", Rect.Between(new(-900, 3010), new(-670, 3260)));
        area.AddComment("AndroidDoor", Rect.Between(new(-2840, 3085), new(-2680, 3350)));
        area.AddComment("ControlPanel", BeaconPlaces.ControlPanel);
        area.AddComment("Spaceship", BeaconPlaces.Spaceship);
        area.AddComment("Footing", Rect.Between(new(-2170, 3020), new(-1670, 3260)), "Beacon.Valley.Footing");
        area.AddComment("Gallery", Rect.Between(new(-3400, 3340), new(-2980, 3640)), "Beacon.Valley.Gallery");
        var panel = area.Attach(new AndroidWalkingPanel
        {
            android = stage.Android,
            walkingPoints = Artwork.Load("ValleyFloor").Guide("WalkLine"),
            maxHeightDifference = 50,
            durationMultiplier = BeaconStage.WALK_DURATION_MULTIPLIER,
            targetCamera = camera,

            // The view widens to take in the ship.
            orthographicSizeZones = [new(350, 2000, 720, 3)],
            defaultSizeChangeDuration = 3,
        });
        return new(panel, camera, stage.Scene.AddArt("FrontDunes", order: 20), DustLayout.AddValleyDust(stage.Scene));
    }

    public sealed record Valley(AndroidWalkingPanel Panel, VirtualCamera Camera, Node Dunes, ParticleEmitter[] Dust);
}
