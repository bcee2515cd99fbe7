/*
 * Moves the android and the cameras to the screen test and the projector, and back to the hall.
 * Each Start method runs a timed sequence that ends by saving the station's state and making its
 * panel current, and each exit waits STEP_AWAY_TIME and then goes through ReturnToHall, which
 * undoes both. A tuned screen leads from ExitScreenTest to PowerProjector, which activates the
 * projector; a completed projector leads to the film.
 */
using Velquist.Game.Scenes.Auditorium.Projector;
using Velquist.Game.Scenes.Auditorium.ScreenTest;
using Velquist.Game.Scenes.Room.Walking;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.Auditorium;

// Stepping up to the screen test and to the projector, and away from them.
public sealed partial class AuditoriumPanel
{
    public const string DESK_LAYER = "Center";

    /// <summary>Drawn by a camera of its own, over the test picture.</summary>
    public const string DESK_FRONT_LAYER = "Foreground5";

    private const float SCREEN_TEST_X = -4395;
    private const float SCREEN_TEST_TOLERANCE = 10;
    private const float PROJECTOR_DISTANCE = 80;
    private const float PROJECTOR_TOLERANCE = 20;
    private const float STEP_AWAY_TIME = 1.5f;

    public required AuditoriumScreenTestPanel screenTestPanel;
    public required Node screenTestLid;
    public required VirtualCamera screenTestCamera;
    public required VirtualCamera foregroundCamera;
    public required Timeline screenTestCompleteTimeline;
    public required ProjectorPanel projectorPanel;

    /// <summary>
    /// Set by InitScreenTest and InitProjector, which OnCreate calls; the Start and restore methods
    /// rely on them.
    /// </summary>
    private Vector2 androidUsingScreenTestPosition;
    private Vector2 androidUsingProjectorPosition;

    private CommentObject ScreenTestComment => screenTestPanel.Node.Require<CommentObject>();

    private bool ScreenIsTuned => screenTestPanel.StateIndex == (int)AuditoriumScreenTestPanel.State.Complete;

    public void StartScreenTest()
    {
        if (RestoringState)
        {
            RestoreAndroidUsingScreenTest();
            androidWalkingCamera.Node.Active = true;
        }

        if (ScreenIsTuned)
        {
            Say("Beacon.Auditorium.ScreenTest.Complete");
            return;
        }

        handler.returnButton.Toggle(true);
        var takePlace = new BlockAnimation(() => PlaceAndroid(androidUsingScreenTestPosition, facingRight: true));
        if (MathF.Abs(android.Node.Position.X - SCREEN_TEST_X) > SCREEN_TEST_TOLERANCE)
        {
            android.WalkTo([androidUsingScreenTestPosition], takePlace, replaceView: false);
        }
        else
        {
            Run(takePlace);
        }

        handler.RunWorking("StartConsole", this, new SequenceAnimation(
            new BlockAnimation(0.5f, () =>
            {
                Say("Beacon.Auditorium.ScreenTest");
                androidWalkingCamera.SwitchTo(screenTestCamera);
                foregroundCamera.Node.Active = true;
            }),
            new BlockAnimation(3.5f, () =>
            {
                // The state is saved 0.5 + 3.5 = 4 seconds in, together with the change of panel,
                // so a game left before that resumes standing in the hall.
                ToggleScreenTestForegroundLid(true);
                SaveState(State.ScreenTest);
                handler.SetCurrentPanel(screenTestPanel);
                Beacon.transitionColorGrading.Enabled = false;
            })));
    }

    /// <summary>
    /// Does nothing outside State.ScreenTest, and then onExitComplete is dropped too. It does not
    /// switch the camera back: AbandonScreenTest does so beforehand, and PowerProjector afterwards.
    /// </summary>
    public void ExitScreenTest(BlockAnimation? onExitComplete)
    {
        if (state != State.ScreenTest)
        {
            return;
        }

        foregroundCamera.Node.Active = false;
        screenTestPanel.Turn(false);
        Beacon.transitionColorGrading.Enabled = true;
        ToggleScreenTestForegroundLid(false);
        handler.StartWorking("ExitScreenTest", displayBands: false);
        // ReturnToHall stops the handler's work before onExitComplete runs, so PowerProjector can
        // start work of its own; null stands for an abandoned test.
        Run(new SequenceAnimation(new BlockAnimation(STEP_AWAY_TIME, ReturnToHall), onExitComplete));
    }

    public void StartProjector()
    {
        if (RestoringState)
        {
            PlaceAndroid(androidUsingProjectorPosition, facingRight: false);
            androidWalkingCamera.Node.Active = true;
        }
        else if (!ScreenIsTuned)
        {
            Say("Beacon.Auditorium.Projector.Locked");
            return;
        }

        // A projector that is already complete goes straight to the film, so it can be watched
        // again.
        if (projectorPanel.state == ProjectorPanel.State.Complete)
        {
            StartTheatre(coldIntro: false);
            return;
        }

        handler.returnButton.Toggle(true);
        if (!RestoringState)
        {
            StepUpToProjector();
        }

        // Read now because the sequence turns the lights on later. With the lights on and the lid
        // open only the opening 0.5 seconds remain; the first time, the lid and the lights add
        // their own steps.
        var lightsWereOn = projectorPanel.insideLightsOn;
        handler.RunWorking("StartProjector", this, new SequenceAnimation(
            new BlockAnimation(0.5f, () =>
            {
                Say("Beacon.Auditorium.Projector");
                androidWalkingCamera.SwitchTo(projectorPanel.projectorCamera);
            }),
            projectorPanel.lid.open ? null : new BlockAnimation(2, () => Play("Slide2")),
            projectorPanel.lid.open ? null : projectorPanel.lid.Slide(Lid.OPEN_X),
            lightsWereOn ? null : new BlockAnimation(0.5f, () => projectorPanel.TurnInsideLights(true)),
            new BlockAnimation(lightsWereOn ? 0 : 1, () =>
            {
                SaveState(State.Projector);
                handler.SetCurrentPanel(projectorPanel);
            })));
        // Set after the sequence is built, since the lid steps above are chosen from this flag as
        // they are listed; set any earlier, the lid would never slide.
        projectorPanel.lid.open = true;
    }

    public void ExitProjector()
    {
        if (state != State.Projector)
        {
            return;
        }

        // With no active virtual camera this assignment is skipped.
        handler.ActiveVirtualCamera?.Node.Active = false;
        androidWalkingCamera.Node.Active = true;
        projectorPanel.Spotlight(null);
        handler.StartWorking("ExitProjector", displayBands: true);
        handler.Run(new BlockAnimation(STEP_AWAY_TIME, ReturnToHall));
    }

    private void InitScreenTest() => androidUsingScreenTestPosition = new(SCREEN_TEST_X, FloorY);

    private void InitProjector() =>
        androidUsingProjectorPosition = new(projectorPanel.Node.Position.X + PROJECTOR_DISTANCE, FloorY);

    private void RestoreStations()
    {
        // The game may have been left between the tuning of the screen and the powering of the projector.
        if (ScreenIsTuned && projectorPanel.StateIndex == (int)ProjectorPanel.State.Inactive)
        {
            projectorPanel.Activate();
        }

        // Each station learns from the saved state whether the android is standing at it.
        screenTestPanel.RestoreState(state == State.ScreenTest);
        if (ScreenIsTuned)
        {
            ShowRateGameCommentObject();
        }

        projectorPanel.RestoreState(state == State.Projector);
    }

    /// <summary>
    /// Five units short of the spot is within SCREEN_TEST_TOLERANCE, so StartScreenTest places the
    /// android at once instead of making it walk.
    /// </summary>
    private void RestoreAndroidUsingScreenTest() =>
        PlaceAndroid(androidUsingScreenTestPosition - new Vector2(5, 0), facingRight: true);

    private void ToggleScreenTestForegroundLid(bool inFront)
    {
        // The same two layers in opposite order, so a call with false undoes a call with true.
        var (from, to) = inFront ? (DESK_LAYER, DESK_FRONT_LAYER) : (DESK_FRONT_LAYER, DESK_LAYER);
        screenTestLid.ChangeLayer(from, to, recursive: false);
        foreach (var joystick in screenTestPanel.joysticks)
        {
            joystick.Node.ChangeLayer(from, to, recursive: true);
        }
    }

    private void AbandonScreenTest()
    {
        screenTestCamera.SwitchTo(androidWalkingCamera);
        ExitScreenTest(null);
    }

    /// <summary>
    /// Runs after control is back with the hall, while the screen test's camera is still in use.
    /// The handler stays busy until the powered block runs, since that block is what calls
    /// StopWorking.
    /// </summary>
    private void PowerProjector()
    {
        screenTestCompleteTimeline.Play();
        handler.StartWorking("ProjectorTurnOn", displayBands: true);
        var powered = new BlockAnimation(1, () =>
        {
            screenTestCamera.SwitchTo(androidWalkingCamera);
            Play("ScreenTestComplete");
            Haptics.Play(HapticType.Success);
            handler.StopWorking();
            ShowRateGameCommentObject();
        });
        Run(new BlockAnimation(2.5f, () =>
        {
            projectorPanel.Activate();
            projectorPanel.TurnConnectorLightsOn(powered);
        }));
    }

    private void StepUpToProjector()
    {
        var distance = android.Node.Position.X - androidUsingProjectorPosition.X;
        // At 25 units off the android walks over and turns left; at 20 or less it stays where it
        // is.
        if (MathF.Abs(distance) > PROJECTOR_TOLERANCE)
        {
            WalkAndFaceLeft(androidUsingProjectorPosition);
        }
        else if (distance > 0)
        {
            android.Face(true);
        }
    }

    private void WalkAndFaceLeft(Vector2 position) => android.WalkTo([position], new BlockAnimation(() => android.Face(false)));

    private void OnProjectorComplete()
    {
        handler.returnButton.Toggle(false);
        StartTheatre(coldIntro: false);
    }

    /// <summary>
    /// The common end of both exits. Each has called StartWorking before it, and the StopWorking
    /// here closes that.
    /// </summary>
    private void ReturnToHall()
    {
        handler.returnButton.Toggle(false);
        SaveState(State.Standing);
        handler.SetCurrentPanel(this);
        handler.StopWorking();
    }
}
