using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.Auditorium;
using Velquist.Game.Scenes.Beacon.Top;
using Velquist.Game.Scenes.Room.Protagonist;
using Velquist.Game.Scenes.Room.Walking;
using Velquist.Game.Scenes.Spaceship.ControlPanel;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.Beacon;

/// <summary>The beacon chapter's controller: it knows where the android is and leads it from place to place.</summary>
public sealed partial class BeaconHandler : SceneHandler
{
    public const float ANDROID_SCALE_IN_VALLEY = 0.168f;
    private const float BEACON_VOLUME_MULTIPLIER_IN_VALLEY = 0.1f;

    public required Node scene;
    public required Node beacon;
    public required Node spaceshipBase;
    public required ColorGrading defaultColorGrading;
    public required ColorGrading transitionColorGrading;
    public required Android android;
    public required AndroidTextConsole androidTextConsole;
    public required AndroidWalkingPanel valleyAndroidWalkingPanel;
    public required VirtualCamera valleyCamera;
    public required BeaconTopPanel beaconTopPanel;
    public required AuditoriumPanel auditoriumPanel;
    public required ControlPanelPanel spaceshipControlPanelPanel;
    public required ParticleEmitter[] valleyDustParticleSystems;
    public required MusicManager themeValley;
    public required BeaconSignal signal;

    public State state;

    /// <summary>How loud the beacon's signal is from where the android stands.</summary>
    public float beaconVolumeMultiplier = 1;

    /// <summary>Whether the signal flares the lights in the valley.</summary>
    public bool changeAmbientLight = true;

    /// <summary>The values are saved.</summary>
    public enum State
    {
        ColdIntro = 0,
        Intro = 1,
        Logo = 2,
        WalkingDownToValley = 3,
        InValley = 4,
        UsingElevator = 5,
        BeaconTop = 6,
        Auditorium = 7,
        UsingSpaceshipControlPanel = 8,
        ExitingEarth = 9,
    }

    public override GameScene GameScene => GameScene.Beacon;

    public override bool LogEvents => true;

    /// <summary>The star field. The cold intro plays indoors and never asks for it.</summary>
    public Spacescape Spacescape => field ??= Spacescape.FindOrCreate();

    public FXManager Wind => field ??= FindWind();

    public override void OnWorkingUpdate()
    {
        if (state == State.InValley && !themeValley.IsPlaying())
        {
            themeValley.Fade(true, 2);
        }

        FollowSpaceshipControlPanelWithHand();
    }

    public override bool OnTouchEnded(Vector2 touchPoint)
    {
        LeaveTitle();
        return false;
    }

    public override bool OnGamepadSelectUp() => LeaveTitle();

    public override bool OnReturnButtonClick()
    {
        switch (state)
        {
            case State.BeaconTop:
                return beaconTopPanel.OnReturnButtonClick();
            case State.Auditorium:
                return auditoriumPanel.OnReturnButtonClick();
            case State.UsingSpaceshipControlPanel:
                ExitSpaceshipControlPanel();
                return true;
            default:
                return false;
        }
    }

    public void StopBeacon() => signal.Stop();

    /// <summary>Leaves for the satellites on the picture that is showing, with no fade on either side.</summary>
    public void LoadSatellites()
    {
        SceneTransition.cancel = true;
        beaconTopPanel.constellationLockPanel.Node.Active = false;
        OnSceneExit();
        Scene.Load(nameof(GameScene.Satellites));
    }

    protected override void OnStart()
    {
        base.OnStart();
        valleyAndroidWalkingPanel.onStateChanged += OnValleyObjectTouched;
        spaceshipControlPanelPanel.onStateChanged += _ => OnSpaceshipReady();
        InitAuditorium();
        InitState();
        RegisterForWorkingUpdate(this);
    }

    private static FXManager FindWind()
    {
        var wind = Scene.Find(nameof(GlobalTemplates.FXWind))?.Get<FXManager>() ?? GlobalTemplates.FXWind.Instantiate();

        // The laboratory hands its wind over with no volume of its own, which any multiplier would turn into silence.
        wind.ResetOriginalVolume(1);
        return wind;
    }

    private void OnValleyObjectTouched(object? touched)
    {
        switch ((touched as CommentObject)?.Node.Name)
        {
            case "Elevator":
                EnterElevatorFromBottom();
                break;
            case "AndroidDoor":
                StartAuditorium();
                break;
            case "ControlPanel":
                StartSpaceshipControlPanel();
                break;
            case "Spaceship":
                StartExitEarthAnimation();
                break;
        }
    }

    private void SaveState(State reached)
    {
        state = reached;
        SaveState((int)reached);
    }

    /// <summary>The last step of every cut-scene that ends on the valley floor.</summary>
    private void ReturnToValley(VirtualCamera from)
    {
        from.SwitchTo(valleyCamera);
        SaveState(State.InValley);
        SetCurrentPanel(valleyAndroidWalkingPanel);
        StopWorking();
    }

    private void WalkTo(Vector2 point, Action? onArrival = null, bool replaceView = true) =>
        android.WalkTo([point], onArrival is null ? null : new BlockAnimation(onArrival), 1, 1, replaceView);

    private void ShiftAndroidSorting(int difference) => android.Node.SetSorting("Default", difference);
}
