using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.Room.Props;
using Velquist.Game.Scenes.Room.Protagonist;
using Velquist.Game.Scenes.Space.Vessel;
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Space.Satellites;

// The second visit: the spaceship docks, and the mothership wakes and leaves. Nothing is saved, so quitting replays it.
public sealed partial class SatellitesHandler
{
    /// <summary>Where the lift-off music stands when the take-off hands over to this scene.</summary>
    private const float LIFTOFF_THEME_TIME = 24.5f;

    private const float GRADING_DURATION = 20;
    private const float CAMERA_RELEASE_RATE = 0.85f;
    private const float BAY_LIGHTS_OUT_TIME = 1;

    // The released mothership crosses the frame in about 1.3 s, so that it leaves the picture just as the scene cuts.
    private const float RELEASE_DELAY = 5.6f;
    private const float HAND_OVER_DELAY = 1.4f;

    private static readonly Vector2 RELEASED_SOFT_ZONE = new(2);

    public required Timeline timelineMothership;
    public required VirtualCamera spaceshipCamera;
    public required VirtualCamera platformLightsCamera;
    public required VirtualCamera dockingStationCamera;
    public required VirtualCamera mothershipCamera;
    public required VirtualCamera interstellarTravelCamera;
    public required Spaceship.Spaceship spaceship;
    public required Mothership mothership;
    public required CeilingLamp[] ceilingLamps;
    public required AndroidTextConsole androidTextConsole;
    public required ColorGrading transitionColorGrading;
    public required ColorGrading defaultColorGrading;
    public required ColorGrading interstellarTravelColorGrading;

    private bool followingMothership;

    public override void OnWorkingUpdate() => UpdateMothership();

    private void InitMothership() => followingMothership = true;

    private void ResumeLiftoffTheme()
    {
        if (FindMusic(nameof(GlobalTemplates.ThemeSpaceshipLiftoff)) is null)
        {
            var theme = GlobalTemplates.ThemeSpaceshipLiftoff.Instantiate();
            theme.VolumeMultiplier = 0;
            theme.SetTime(LIFTOFF_THEME_TIME);
            Run(new BlockAnimation(0.5f, () => theme.Fade(true, 6)));
        }
    }

    private void StartMothershipAnimation()
    {
        StartWorking(null, displayBands: true);
        spaceship.Node.Active = true;
        spaceship.StartFlying();
        spaceship.RaiseShields(playFX: false);
        timelineMothership.Play();
        Run(new ColorGradingTransitionAnimation(
            transitionColorGrading, defaultColorGrading, interstellarTravelColorGrading, false, GRADING_DURATION));
        Run(new SequenceAnimation(
            new BlockAnimation(5, spacescape.StopScrolling),
            new BlockAnimation(13.5f, mothership.OpenDockingStation),
            new BlockAnimation(5.5f, PrepareToLand),
            new BlockAnimation(8, () => spaceshipCamera.SwitchTo(platformLightsCamera)),
            new BlockAnimation(4.5f, StowSpaceship),
            new BlockAnimation(3.5f, WakeMothership),
            new BlockAnimation(7, SetOff),
            new BlockAnimation(1.5f, mothership.AccelerateTime),

            // Let go late, so that the mothership streaks out of the picture just before the cut, and no empty sky is left.
            new BlockAnimation(RELEASE_DELAY, () => followingMothership = false),
            new BlockAnimation(HAND_OVER_DELAY, HandOverMothership)));
    }

    private void PrepareToLand()
    {
        spaceship.LowerLegs(playFX: false);
        Array.ForEach(ceilingLamps, lamp => lamp.Enabled = true);
    }

    private void StowSpaceship()
    {
        // The bay's floods go out as it shuts, so that it reads as done with.
        Array.ForEach(ceilingLamps, lamp => Run(new LightTextureIntensityAnimation(lamp.light, BAY_LIGHTS_OUT_TIME, 0)));
        mothership.CloseDockingStation();
        spaceship.Node.SetParent(mothership.platform1);
        platformLightsCamera.SwitchTo(dockingStationCamera);
    }

    private void WakeMothership()
    {
        spaceship.Node.Active = false;
        Array.ForEach(ceilingLamps, lamp => lamp.Node.Active = false);
        mothership.StartEnergizing();
        dockingStationCamera.SwitchTo(mothershipCamera);
        spacescape.StartScrolling(-Vector2.UnitX, 1);
        FindMusic(nameof(GlobalTemplates.ThemeSpaceshipLiftoff))?.Fade(false, 12);
    }

    private void SetOff()
    {
        mothership.TakeOff();
        mothership.ToggleTips(true);
        SetCamerasBlendTime(2);
        mothershipCamera.SwitchTo(interstellarTravelCamera);
        androidTextConsole.Write(["Satellites.Mothership.Voyage"]);
    }

    private void HandOverMothership()
    {
        mothership.StartFlying();
        mothership.Node.KeepAcrossLoads();
        CutTo(GameScene.InterstellarTravel);
    }

    /// <summary>Lets the mothership pull away from the camera little by little, and then out of the picture.</summary>
    private void UpdateMothership()
    {
        if (followingMothership)
        {
            return;
        }

        var camera = interstellarTravelCamera;
        camera.SoftZone = Vector2.Min(RELEASED_SOFT_ZONE, camera.SoftZone + new Vector2(CAMERA_RELEASE_RATE * Clock.DeltaTime));
        if (camera.SoftZone == RELEASED_SOFT_ZONE)
        {
            camera.Follow = null;
        }
    }
}
