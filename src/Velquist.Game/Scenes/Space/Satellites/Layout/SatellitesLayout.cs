using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.Room.Protagonist.Layout;
using Velquist.Game.Scenes.Space.Satellites.Scenery;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Space.Satellites.Layout;

/// <summary>Earth's orbit. The beacon stands at the origin, atop the globe, with the satellites in a loop above it.</summary>
public static class SatellitesLayout
{
    /// <summary>The departure shows Earth from afar, through a camera that sees nothing else.</summary>
    internal const string EARTH_LAYER = "Earth";

    private const string AIM_HINTS = "Satellites.Hints.Aim";
    private const string GRAVITY_HINTS = "Satellites.Hints.Gravity";
    private const string TIMING_HINTS = "Satellites.Hints.Timing";

    /// <summary>The flash's glow, as wide as the overview needs it.</summary>
    private const float FLASH_RADIUS = 150;

    private static readonly (Vector2 At, float Size) BARE_STARS = (new(-1900, 1900), 620);
    /// <summary>The android on the beacon's walkway, beside the lamp, when the lamp first flashes.</summary>
    private static readonly (Vector2 At, float Size) BEACON_TOP = (new(10, 72), 38);
    private static readonly (Vector2 At, float Size) OVERVIEW = (new(130, 340), 1380);
    private static readonly (Vector2 At, float Size) ABOVE_ALL = (new(200, 3600), 1400);

    private static readonly SatelliteLayout.Station[] STATIONS =
    [
        new(new(-560, 250), 1.1f, 12, 52, 96, AIM_HINTS),
        new(new(-1330, 20), 1, 28, 130, 88, AIM_HINTS),
        new(new(-1780, 590), 1.3f, 20, 48, 94, GRAVITY_HINTS),
        new(new(-1150, 1020), 1.5f, 10, 134, 92, GRAVITY_HINTS),
        new(new(-330, 860), 1.15f, -6, 55, 102, TIMING_HINTS),
        new(new(430, 1130), 1.5f, -10, 132, 86, GRAVITY_HINTS),
        new(new(1300, 1060), 1.3f, -16, 50, 95, TIMING_HINTS),
        new(new(1950, 570), 1.6f, -26, 128, 84, GRAVITY_HINTS),
        new(new(900, 360), 1.8f, -14, 48, 92, TIMING_HINTS),
    ];

    public static void Build(Node root)
    {
        var kit = SceneKitLayout.Build(root);
        var main = kit.MainCamera;
        main.Mask = main.Mask.Without(PlanetarySystemLayout.LAYER);
        root.AddStarCamera();

        var orbit = root.Add("Orbit");
        var screens = root.Add("Screens");
        screens.Layer = PlanetarySystemLayout.LAYER;
        var satellites = STATIONS
            .Zip(PlanetarySystems.All, (station, system) => SatelliteLayout.Build(orbit, screens, main, station, system))
            .ToArray();

        var earth = root.Add("Home");
        earth.Layer = EARTH_LAYER;
        var beaconArt = earth.AddArt("Earth")["Beacon"];
        var lamp = beaconArt["Lamp"];
        var flash = lamp.AddGlow(FLASH_RADIUS, LightLayout.POWER);
        var android = BeaconTopLayout.AddAndroid(earth, beaconArt, flash);
        var relay = lamp;
        foreach (var satellite in satellites)
        {
            SatelliteLayout.Relay(relay, satellite);
            relay = satellite.Node;
        }

        var overview = root.AddCamera("TransitionCamera", OVERVIEW.Size, OVERVIEW.At);
        var departure = new DepartureLayout(root);
        kit.Node.Attach(new SatellitesHandler
        {
            kit = kit,
            satellites = satellites,
            beacon = lamp.Attach(new SatelliteBeacon { light = flash }),
            transitionCamera = overview,
            satelliteCamera = root.AddCamera("SatelliteCamera", SatellitesHandler.SCREEN_CAMERA_SIZE),
            satellitePuzzleCompleteCamera = root.AddCamera("SatellitePuzzleCompleteCamera", size: 215),
            timelineBeaconTransitionIn = root.Add("TransitionIn").Attach(new Timeline(9) { HoldsEnd = true })
                .Show(0, overview)
                .At(0, () => android.Active = true)
                .Fly(overview, 0, 5, BARE_STARS, BEACON_TOP)
                .During(0, 5, _ => KeepInFrame(flash, overview))
                .Fly(overview, 5.6f, 2.3f, BEACON_TOP, OVERVIEW)
                .During(5.6f, 2.3f, _ => KeepInFrame(flash, overview))

                // From the overview it would be a speck: its many parts are left undrawn.
                .At(7.9f, () => android.Active = false),
            timelineBeaconTransitionOut = root.Add("TransitionOut").Attach(new Timeline(3) { HoldsEnd = true })
                .Show(0, overview)
                .Fly(overview, 0.4f, 2.6f, OVERVIEW, ABOVE_ALL, EasingCurve.EaseInSine),

            timelineMothership = departure.Timeline,
            spaceshipCamera = departure.SpaceshipCamera,
            platformLightsCamera = departure.AddCamera("PlatformLightsCamera", size: 14, at: new(77, -93), blendTime: 2.5f),
            dockingStationCamera = departure.AddCamera("DockingStationCamera", size: 29, at: new(55, -91), blendTime: 3),
            mothershipCamera = departure.AddCamera("MothershipCamera", size: 158, at: new(0, -6), blendTime: 3),
            interstellarTravelCamera = departure.AddChaseCamera(),
            spaceship = departure.Spaceship,
            mothership = departure.Mothership,
            ceilingLamps = departure.AddLamps(),
            androidTextConsole = kit.AddAndroidVoice(),
            transitionColorGrading = main.AddGrading(),
            defaultColorGrading = main.AddGrading(),
            interstellarTravelColorGrading = main.AddGrading(new() { Vignette = 0.12f, Color = Color.Hex("#f0f4ff") }),
        });
    }

    /// <summary>
    /// Close by, a glow as wide as the overview's would wash the whole view in cyan. It shrinks with the square root of the
    /// zoom, so that at the beacon's top it still lights the walkway and the sky beside the lamp, and no more.
    /// </summary>
    private static void KeepInFrame(LightTexture flash, VirtualCamera camera) =>
        flash.Node.LocalScale = new(MathF.Min(1, MathF.Sqrt(camera.Size / OVERVIEW.Size)));
}
