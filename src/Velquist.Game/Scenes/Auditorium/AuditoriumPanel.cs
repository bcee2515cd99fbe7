/*
 * Runs the auditorium as a walking panel whose state field decides what updates, touches and the
 * return button do. A touched object reaches OnObjectTouched, which sends it to the fuse box, the
 * chair, the screen test, the projector or the door. OnCreate connects the two station panels, so
 * that finishing the screen test powers the projector and finishing the projector starts the film.
 * RestoreState rebuilds the hall from the saved index and, if the android is inside, resumes where
 * it was.
 */
using Velquist.Game.Scenes.Beacon;
using Velquist.Game.Scenes.Room.Protagonist;
using Velquist.Game.Scenes.Room.Walking;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.Auditorium;

/// <summary>
/// The hall under the mesa: the android turns the power on, tunes the screen, threads the projector and sees the film.
/// </summary>
public sealed partial class AuditoriumPanel : AndroidWalkingPanel
{
    public const float BEACON_VOLUME_MULTIPLIER = 0.01f;

    public required VirtualCamera androidWalkingCamera;
    public required AndroidTextConsole androidTextConsole;
    public required CircuitTexture doorCircuit;

    /// <summary>What hides the hall from outside.</summary>
    public required Node[] fadeTransforms;

    public State state;

    /// <summary>The values are saved, all but <see cref="Theatre"/>.</summary>
    public enum State
    {
        /// <summary>
        /// Must stay the lowest value: state &gt; State.FuseBox is the test for the power being on.
        /// </summary>
        FuseBox = 0,
        Standing = 1,
        ScreenTest = 2,
        Projector = 3,
        Theatre = 4,
    }

    public AuditoriumState Progress => (AuditoriumState)PanelState;

    private static BeaconHandler Beacon => HandlerAs<BeaconHandler>();

    private static float FloorY => Beacon.androidAuditoriumFinalPosition.Y;

    public override PanelState CreatePanelState() => new AuditoriumState();

    public override void Run()
    {
        base.Run();
        ShowStars(false);
        // Leaving by the door lowers the chair, so it is raised again here if it has been kicked.
        RaiseChair2(Progress.androidKickedChair);
        if (!doorCircuit.on)
        {
            doorCircuit.Turn(true);
        }
    }

    public override void Exit()
    {
        base.Exit();
        doorCircuit.Turn(false);
    }

    public override void OnUpdate()
    {
        // During the film the walking update is held back, while OnWorkingUpdate below still calls
        // its base.
        if (state != State.Theatre)
        {
            base.OnUpdate();
        }
    }

    public override void OnWorkingUpdate()
    {
        base.OnWorkingUpdate();
        if (state == State.Theatre)
        {
            UpdateTheatre();
        }
    }

    public override bool OnTouchEnded(Vector2 touchPoint)
    {
        if (state != State.Theatre)
        {
            return base.OnTouchEnded(touchPoint);
        }

        // The base class does not see this touch, so the flag is cleared here.
        touchStarted = false;
        SkipTheatreSlide();
        return true;
    }

    /// <summary>
    /// Returns whether the click was used. A busy handler refuses it, so a sequence in progress is
    /// not cut short.
    /// </summary>
    public bool OnReturnButtonClick()
    {
        if (handler.Working() || state is not (State.ScreenTest or State.Projector))
        {
            return false;
        }

        handler.OnButtonClick(state == State.Projector ? ExitProjector : AbandonScreenTest);
        return true;
    }

    /// <param name="active">Whether the android is in the hall.</param>
    public void RestoreState(bool active)
    {
        // Read first, since the lights, the stations and Resume all depend on it.
        state = (State)StateIndex;

        // A film that has been seen has run out: the restored lamp leaves the screen blank until it is shown again.
        theatre.beam.runOut = PlayerData.SharedInstance.watchedAuditoriumMovie;
        if (state > State.FuseBox)
        {
            TurnLightsOn(active);
        }

        RestoreStations();
        if (active)
        {
            ShutOutValley();
        }

        if (Progress.androidKickedChair)
        {
            KickChair();
        }
        else
        {
            // Until the chair is kicked the screen test has no comment object; KickChair adds it.
            RemoveCommentObject(ScreenTestComment);
        }

        if (active)
        {
            Resume();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        onStateChanged += touched => OnObjectTouched(((CommentObject)touched!).Node.Name);
        // PowerProjector goes in as the completion block, so it runs only once the android has
        // stepped back.
        screenTestPanel.onStateChanged += _ => ExitScreenTest(new BlockAnimation(PowerProjector));
        projectorPanel.onStateChanged += _ => OnProjectorComplete();
        InitScreenTest();
        InitProjector();
    }

    private static void ShowStars(bool shown) => Beacon.beaconTopPanel.spacescapeCamera.Node.Active = shown;

    private void OnObjectTouched(string name)
    {
        switch (name)
        {
            case "Door":
                androidWalkingCamera.Node.Active = false;
                RaiseChair2(false);
                ShowStars(true);
                Beacon.ExitAuditorium();
                break;
            case "FuseBox":
                UseFuseBox();
                break;
            // Comes after the door and the fuse box, which therefore work in the dark; anything
            // else with a name gets this line until the power is on.
            case not null when state == State.FuseBox:
                Say("Beacon.Auditorium.PowerOff");
                break;
            // The condition covers both names, so touching either one kicks the chair. Once that
            // is done, Chair matches no case.
            case "Chair" or "ScreenTest" when !Progress.androidKickedChair:
                KickChair();
                break;
            case "ScreenTest":
                StartScreenTest();
                break;
            case "Projector":
                StartProjector();
                break;
        }
    }

    private void ShutOutValley()
    {
        android.Node.SetSorting("Default", BeaconHandler.ANDROID_SORTING_DIFF_IN_AUDITORIUM);
        android.placeFootprints = false;
        ShowStars(false);
        Beacon.beaconVolumeMultiplier = BEACON_VOLUME_MULTIPLIER;
        Beacon.changeAmbientLight = false;
        foreach (var dust in Beacon.valleyDustParticleSystems)
        {
            dust.Node.Active = false;
        }

        foreach (var wall in fadeTransforms)
        {
            wall.Art().Alpha = 0;
        }

        foreach (var layer in parallaxLayers ?? [])
        {
            // Layers without a picture are passed over, and a null list counts as empty.
            layer.targetTransform.Get<PictureRenderer>()?.Alpha = 1;
        }
    }

    private void Resume()
    {
        switch (state)
        {
            case State.ScreenTest:
                StartScreenTest();
                break;
            case State.Projector:
                StartProjector();
                break;
            // Covers FuseBox and Standing. The two stations take their own camera and panel steps
            // in the Start methods.
            default:
                androidWalkingCamera.Node.Active = true;
                PlaceAndroid(Beacon.androidAuditoriumFinalPosition, facingRight: false);
                handler.SetCurrentPanel(this);
                break;
        }
    }

    private void SaveState(State reached)
    {
        // Keeps the field in step with the saved index.
        state = reached;
        SaveState((int)reached);
    }

    private void Say(params string[] lines) => androidTextConsole.Write(lines);

    private void PlaceAndroid(Vector2 position, bool facingRight)
    {
        android.ReplaceView(Android.View.Side);
        android.Face(facingRight);
        android.SetLocalPosition(position);
    }
}
