using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.Beacon.Terminal;
using Velquist.Game.Scenes.Beacon.Top;
using Velquist.Game.Scenes.Room.Protagonist;
using Velquist.Game.Scenes.Spaceship.ControlPanel;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.Beacon;

// The ship's control panel, and leaving Earth.
public sealed partial class BeaconHandler
{
    private const int SATELLITES_STATE_LEAVING_EARTH = (int)Space.Satellites.SatellitesHandler.State.Mothership;

    /// <summary>How long the android takes to lay its hand on the ship's control panel, or take it off.</summary>
    private const float REACH_TIME = 0.8f;

    private static readonly Vector2 footOfSteps = new(1530, 3165);
    private static readonly Vector2 topOfSteps = new(1530, 3210);
    private static readonly Vector2 onSpaceshipLift = new(1210, 3222);

    public required Vector2 androidUsingSpaceshipControlPanelPosition;
    public required Spaceship.Spaceship spaceship;
    public required VirtualCamera takeoffCamera;
    public required Timeline takeoffTimeline;
    public required LightTexture backgroundLight;

    private bool atSpaceshipControlPanel;
    private bool handOnSpaceshipControlPanel;

    private bool SpaceshipIsReady => spaceshipControlPanelPanel.state == ControlPanelPanel.State.Complete;

    private void StartSpaceshipControlPanel()
    {
        if (!RestoringState && SpaceshipIsReady)
        {
            androidTextConsole.Write(["Beacon.Spaceship.ControlPanel.Complete"]);
            return;
        }

        returnButton.Toggle(true);
        state = State.UsingSpaceshipControlPanel;
        if (RestoringState)
        {
            FaceSpaceshipControlPanel();
            android.SetLocalPosition(androidUsingSpaceshipControlPanelPosition);
            valleyCamera.Node.Active = true;
        }
        else
        {
            WalkTo(androidUsingSpaceshipControlPanelPosition, FaceSpaceshipControlPanel);
        }

        StartWorking("StartSpaceshipControlPanel", false);
        Run(new SequenceAnimation(
            new BlockAnimation(0.5f, () =>
            {
                androidTextConsole.Write(["Beacon.Spaceship.ControlPanel"]);
                valleyCamera.SwitchTo(spaceshipControlPanelPanel.camera);
                atSpaceshipControlPanel = true;
            }),
            new BlockAnimation(3, () =>
            {
                SaveState(State.UsingSpaceshipControlPanel);
                SetCurrentPanel(spaceshipControlPanelPanel);
                StopWorking();
            })));
    }

    /// <summary>
    /// Turns its back to the camera. Seen from the side it faces the panel first, as a mirrored android would reach
    /// with the hand on the far side.
    /// </summary>
    private void FaceSpaceshipControlPanel()
    {
        android.Face(true);
        android.ReplaceView(Android.View.Back);
    }

    /// <summary>
    /// Lays the android's hand on the panel's rail whenever a wider shot shows it at work. The close-up is framed up to
    /// the rail, where the hand would lie huge in its corner, so there the hand is lowered.
    /// </summary>
    private void FollowSpaceshipControlPanelWithHand()
    {
        atSpaceshipControlPanel &= state == State.UsingSpaceshipControlPanel;
        var wanted = atSpaceshipControlPanel && ActiveVirtualCamera != spaceshipControlPanelPanel.camera;
        if (wanted != handOnSpaceshipControlPanel)
        {
            handOnSpaceshipControlPanel = wanted;
            android.back?.ReachRight(wanted, REACH_TIME);
        }
    }

    private void ExitSpaceshipControlPanel()
    {
        if (state != State.UsingSpaceshipControlPanel || Working())
        {
            return;
        }

        // The button fades while the camera pulls back, so that none of it is left when the android can walk again.
        returnButton.Toggle(false);
        spaceshipControlPanelPanel.camera.SwitchTo(valleyCamera);
        StartWorking("ExitSpaceshipControlPanel", false);
        Run(new BlockAnimation(3, () => ReturnToValley(spaceshipControlPanelPanel.camera)));
    }

    private void OnSpaceshipReady()
    {
        valleyCamera.Node.Active = true;
        ExitSpaceshipControlPanel();
    }

    private void StartExitEarthAnimation()
    {
        if (!SpaceshipIsReady)
        {
            androidTextConsole.Write(["Beacon.Spaceship.NotReady"]);
            RunWorking("StartSpaceshipControlPanel", new BlockAnimation(1.5f, StartSpaceshipControlPanel));
            return;
        }

        if (beaconTopPanel.consolePanel.StateIndex < BeaconConsolePanel.SHUT_DOWN)
        {
            androidTextConsole.Write(["Beacon.Spaceship.NoResponseYet"]);
            return;
        }

        state = State.ExitingEarth;
        StartWorking("ExitEarth", true);
        Run(new RotateSlerpToAnimation(beaconTopPanel.spacescapeCamera.Node, 5, Quaternion.Identity));
        WalkTo(footOfSteps, ClimbToPad);
    }

    private void ClimbToPad()
    {
        android.placeFootprints = false;
        themeValley.Fade(false, 2.5f);
        WalkTo(topOfSteps, () =>
        {
            valleyCamera.SwitchTo(takeoffCamera);
            ShiftAndroidSorting(ANDROID_SORTING_DIFF_IN_ELEVATOR);
            WalkTo(onSpaceshipLift, TakeOff);
        });
    }

    private void TakeOff()
    {
        android.ReplaceView(Android.View.Front);
        android.activeView.shadow.Active = false;
        android.Node.SetParent(spaceship.liftBase);
        Run(new SequenceAnimation(
            new BlockAnimation(1, spaceship.RaiseLift),
            new BlockAnimation(4, TakeSeat),
            new BlockAnimation(1.5f, StartEngines),
            new BlockAnimation(2, () => spaceship.RaiseLegs(true)),
            new BlockAnimation(4, StrainAtCables),
            new BlockAnimation(2, BreakFree),
            new BlockAnimation(2.5f, Climb),
            new BlockAnimation(5.5f, () => takeoffCamera.Follow = null),
            new BlockAnimation(3.5f, () =>
            {
                Spacescape.StopScrolling();
                spaceship.humFXManager?.Fade(false, 2.5f);
            }),
            new BlockAnimation(3, LeaveEarth)));
    }

    private void TakeSeat()
    {
        android.ReplaceView(Android.View.Side);
        android.Face(true);
        Run(new SequenceAnimation(
            new TranslateByAnimation(android.Node, 0.5f, new Vector2(40, -5)),
            new TranslateByAnimation(android.Node, 0.5f, new Vector2(-10, -10))));
    }

    private void StartEngines()
    {
        GlobalTemplates.ThemeSpaceshipLiftoff.Instantiate().Play();
        spaceship.StartTakeoff();
        Run(new ColorGradingTransitionAnimation(
            transitionColorGrading, defaultColorGrading, beaconTopPanel.satelliteColorGrading, false, 15));
    }

    private void StrainAtCables()
    {
        spaceship.StopAnimationsByTag("float");
        var x = spaceship.Node.LocalPosition.X;
        Run(new SequenceAnimation(
            new TranslateLocalToAnimation(spaceship.Node, 1.5f, new Vector2(x, -114)),
            new TranslateLocalToAnimation(spaceship.Node, 0.2f, new Vector2(x, -121)),
            new TranslateLocalToAnimation(spaceship.Node, 0.2f, new Vector2(x, -125))));
        foreach (var cable in spaceshipControlPanelPanel.connectionCables)
        {
            cable.StartDisconnecting();
        }

        Play("SpaceshipTurbines");
        Haptics.Play(HapticType.MediumImpact);
    }

    private void BreakFree()
    {
        foreach (var cable in spaceshipControlPanelPanel.connectionCables)
        {
            cable.Disconnect();
        }

        takeoffTimeline.Play();
        StopBeacon();
    }

    private void Climb()
    {
        const float LIGHTS_FADE = 11;
        spaceship.StartFlying();
        ScrollIntoSpace();
        Run(new LightTextureIntensityAnimation(backgroundLight, LIGHTS_FADE, 0));
        signal.FadeBeaconLights(false, LIGHTS_FADE);
        Haptics.Play(HapticType.HeavyImpact);
    }

    /// <summary>The stars stream down the screen, and the wind is left behind.</summary>
    public void ScrollIntoSpace()
    {
        Spacescape.StartScrolling(-Vector2.UnitY, BeaconTopPanel.STAR_SCROLL_SPEED);
        Wind.Fade(false, 6);
    }

    private void LeaveEarth()
    {
        PlayerData.SharedInstance.gameState[GameScene.Satellites].stateIndex = SATELLITES_STATE_LEAVING_EARTH;
        Wind.Node.DestroyNow();
        LoadSatellites();
    }
}
