using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.Beacon.Terminal;
using Velquist.Game.Scenes.Beacon.Top;
using Velquist.Game.Scenes.Room.Protagonist;
using Velquist.Game.Scenes.Spaceship;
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

    /// <summary>How far the view's centre must stray from the console before the android looks up from it.</summary>
    private const float WATCHING_DISTANCE = 380;

    // Degrees, counter-clockwise as the camera sees its back: at work it leans into the panel on its right, and to look
    // up at the ship it straightens and tips its head back towards it.
    private const float WORKING_TORSO_TILT = -4;
    private const float WORKING_HEAD_TILT = -10;
    private const float WATCHING_TORSO_TILT = 3;
    private const float WATCHING_HEAD_TILT = -18;

    /// <summary>The android's parts in the back view that outline it against the light.</summary>
    private const string RIM = "Rim";

    /// <summary>Multiplies the android's warmed shell into the shade of its own back, which is turned from the view.</summary>
    private static readonly Color againstTheShip = Color.Hex("#8e7290");

    private readonly Dictionary<PictureRenderer, Color> shadedTints = [];
    private bool atSpaceshipControlPanel;
    private bool litAtSpaceshipControlPanel;
    private ShipsidePose shipsidePose;

    private enum ShipsidePose
    {
        Standing,
        Working,
        Watching,
    }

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
    /// Poses the android at the console for the shot that shows it: none in the close-up, which is framed up to the rail
    /// where the hand would lie huge in its corner; at work, with its hand on the rail, while the view holds the console;
    /// and looking up at the ship once the view has turned to it.
    /// </summary>
    private void FollowSpaceshipControlPanelWithHand()
    {
        atSpaceshipControlPanel &= state == State.UsingSpaceshipControlPanel;
        var camera = ActiveVirtualCamera;
        var wanted = !atSpaceshipControlPanel || camera == spaceshipControlPanelPanel.camera ? ShipsidePose.Standing
            : Vector2.Distance(camera!.Node.Position, spaceshipControlPanelPanel.Node.Position) > WATCHING_DISTANCE
                ? ShipsidePose.Watching
                : ShipsidePose.Working;
        if (android.back is { } back && wanted != shipsidePose)
        {
            shipsidePose = wanted;
            back.ReachRight(wanted == ShipsidePose.Working, REACH_TIME);
            var lean = back.Node.Get<ConsoleLean>() ?? back.Node.Attach(new ConsoleLean { torso = back.torso, head = back.head });
            lean.target = wanted switch
            {
                ShipsidePose.Working => (WORKING_TORSO_TILT, WORKING_HEAD_TILT),
                ShipsidePose.Watching => (WATCHING_TORSO_TILT, WATCHING_HEAD_TILT),
                _ => default,
            };
        }

        if (atSpaceshipControlPanel != litAtSpaceshipControlPanel && android.back is { } lit)
        {
            litAtSpaceshipControlPanel = atSpaceshipControlPanel;
            LightAgainstTheShip(lit, atSpaceshipControlPanel);
        }
    }

    /// <summary>
    /// At the console the android turns its back to us and faces the sun beyond the ship: its back falls into the
    /// dusk's shade, and the sun outlines it in warm light, as on the laboratory's stairs.
    /// </summary>
    private void LightAgainstTheShip(AndroidBack back, bool on)
    {
        foreach (var part in back.Node.SelfAndDescendants())
        {
            if (part.Get<PictureRenderer>() is not { } art || part == back.shadow)
            {
                continue;
            }

            if (part.Name == RIM)
            {
                if (!part.Active)
                {
                    (art.Alpha, part.Active) = (0, true);
                }

                Run(new SVGFadeToAnimation(art, REACH_TIME, on ? 1 : 0));
            }
            else if (art.Blend == Blend.Normal)
            {
                if (on)
                {
                    shadedTints[art] = art.Tint;
                }

                var tint = on ? art.Tint * againstTheShip : shadedTints.GetValueOrDefault(art, art.Tint);
                Run(new SVGTintAnimation(art, REACH_TIME, tint));
            }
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
