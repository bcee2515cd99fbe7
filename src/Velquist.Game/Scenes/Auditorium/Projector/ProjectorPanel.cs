/*
 * Runs the projector as a series whose progress is one saved number, from which the current box
 * and its camera are worked out. Activate sets it to 1, Run leads from the projector's camera to
 * the current box, and a solved box comes back through onStateChanged to OnPuzzleComplete, which
 * saves the next number and calls MoveOn or, after the seventh, StartUp. RestoreState rebuilds the
 * solved boxes and the lights from that number. Camera moves and handovers are timed sequences,
 * and their steps read the state as it is when they run.
 */
using Velquist.Game.Scenes.Beacon;
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Auditorium.Projector;

/// <summary>The projector: it leads the player through its seven boxes in turn, and then starts up.</summary>
public sealed partial class ProjectorPanel : SceneHandlerPanel
{
    public const float COMPLETE_ROTATION_SPEED = 120;

    private const float REEL_SPEED = 36;
    private const float LIGHT_INTERVAL = 0.4f;
    private const float ADMIRE_TIME = 1.6f;

    public required VirtualCamera projectorCamera;
    public required VirtualCamera transitionCamera;
    public required VirtualCamera androidWalkingCamera;
    public required VirtualCamera[] puzzleCameras;
    public required PuzzlePanel[] puzzlePanels;
    public required Lid lid;

    /// <summary>
    /// The films of the solved boxes, which run on from one to the next under their covers: one line to draw rather than
    /// one for each box.
    /// </summary>
    public required LineRenderer solvedFilm;

    /// <summary>The two big reels on top.</summary>
    public required Node[] reels;

    /// <summary>The values are saved. Each box's is its number.</summary>
    public enum State
    {
        Inactive = 0,
        Puzzle1 = 1,
        Puzzle2 = 2,
        Puzzle3 = 3,
        Puzzle4 = 4,
        Puzzle5 = 5,
        Puzzle6 = 6,
        Puzzle7 = 7,
        Complete = 8,
    }

    public State state => (State)StateIndex;

    public bool insideLightsOn { get; private set; }

    public override PanelType PanelType => PanelType.PuzzleSet;

    public override string StateKey => "Auditorium.Projector.ProjectorPanel";

    /// <summary>
    /// Box 3 has state 3 and index 2. Inactive gives -1 and Complete gives 7, neither of which is a
    /// box, so picking a single panel or camera with it needs a state from 1 to 7.
    /// </summary>
    private int PuzzleIndex => StateIndex - 1;

    /// <summary>The reels between the boxes, with the first and the last.</summary>
    private IEnumerable<Roller> FilmReels => puzzlePanels.Select(puzzle => puzzle.start).Append(puzzlePanels[^1].end);

    /// <summary>Switches things on in turn or, while the scene is being restored, at once.</summary>
    public static SequenceAnimation OneByOne(IEnumerable<Action> switches, BlockAnimation? onEnd) =>
        new([.. switches.Select(turnOn => new BlockAnimation(turnOn, handler.RestoringState ? 0 : LIGHT_INTERVAL)), onEnd]);

    public static IEnumerable<Action> SwitchesBelow(Node lights) =>
        lights.AllBelow<CircuitTexture>().Select<CircuitTexture, Action>(circuit => () => circuit.Turn(true));

    public override void Run() => handler.RunWorking("ProjectorPanelRun", new SequenceAnimation(
        new BlockAnimation(RestoringState ? 1.5f : 0.1f, () =>
        {
            projectorCamera.SwitchTo(puzzleCameras[PuzzleIndex]);
            Spotlight(puzzlePanels[PuzzleIndex]);
        }),
        new BlockAnimation(3, () => handler.SetCurrentPanel(puzzlePanels[PuzzleIndex]))));

    /// <param name="active">Whether the game was left at the projector.</param>
    public void RestoreState(bool active)
    {
        if (active && state != State.Complete)
        {
            projectorCamera.Node.Active = true;
        }

        if (state == State.Inactive)
        {
            return;
        }

        // State 4 takes the first three boxes and Complete all seven. Puzzle1 takes none, and
        // LastOrDefault then gives null.
        var solved = puzzlePanels[..PuzzleIndex];
        Array.ForEach(solved, puzzle => puzzle.RestoreStateComplete());
        // Has to come before the films are laid: LaySolvedFilm copies the points and switches the
        // box's line off, so a point added later would not be seen.
        solved.LastOrDefault()?.AddLastPoint();
        Array.ForEach(solved, LaySolvedFilm);
        TurnConnectorLightsOn(null);
        if (state == State.Complete)
        {
            lid.TurnOn(null);
        }
    }

    public void Activate() => SaveState((int)State.Puzzle1);

    public void TurnConnectorLightsOn(BlockAnimation? onAnimationEnd) =>
        Run(OneByOne(SwitchesBelow(Node["ConnectorLights"]), onAnimationEnd));

    public void TurnInsideLights(bool on)
    {
        if (on == insideLightsOn)
        {
            return;
        }

        insideLightsOn = on;
        var reelLights = reels.Select(reel => reel["Front/Light"].Require<CircuitTexture>());
        // FilmReels gives seven starts and the last end, so each of the eight reels is switched
        // once although neighbouring boxes share them.
        foreach (var circuit in reelLights.Concat(FilmReels.Select(reel => reel.Circuit)))
        {
            circuit.Turn(on);
        }
    }

    public override void OnWorkingUpdate()
    {
        foreach (var reel in reels)
        {
            // This makes 36 degrees a second whatever the frame rate, a full turn in ten seconds.
            // StartUp registers the panel for these updates and takes it off again at the end.
            reel["Front"].LocalAngle += REEL_SPEED * Clock.DeltaTime;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        puzzlePanels[0].isFirst = true;
        puzzlePanels[^1].isLast = true;
        foreach (var puzzle in puzzlePanels)
        {
            puzzle.onStateChanged += _ => OnPuzzleComplete(puzzle);
        }
    }

    private void CloseSolvedBox(PuzzlePanel solved)
    {
        solved.ToggleBox(true);
        LaySolvedFilm(solved);
    }

    /// <summary>Its box is shut, so its film lies under the cover, as the solved film does.</summary>
    private void LaySolvedFilm(PuzzlePanel solved)
    {
        // Points are appended, so boxes have to be laid in number order for the film to run on
        // from one to the next. The box's own line goes off, or the same film would be drawn
        // twice.
        solvedFilm.Points.AddRange(solved.reelLineRenderer.Points);
        solved.reelLineRenderer.Enabled = false;
    }

    private static void LookThrough(VirtualCamera camera) => handler.ActiveVirtualCamera?.SwitchTo(camera);

    private void OnPuzzleComplete(PuzzlePanel puzzle)
    {
        // Saved before the branch, since state and PuzzleIndex read the new number: solving box 3
        // saves 4, and MoveOn then finds box 4 at index 3. After box 7 it becomes 8, which is
        // Complete.
        SaveState(StateIndex + 1);
        if (state == State.Complete)
        {
            StartUp(puzzle);
        }
        else
        {
            MoveOn(puzzle);
        }
    }

    private void MoveOn(PuzzlePanel solved) => handler.RunWorking("PuzzleChange", new SequenceAnimation(
        new BlockAnimation(ADMIRE_TIME, () =>
        {
            CloseSolvedBox(solved);
            handler.SetCamerasBlendTime(2.6f);
            LookThrough(transitionCamera);
        }),
        new BlockAnimation(1.1f, () => solved.Node["Nodes"].Active = false),
        new BlockAnimation(1.1f, () =>
        {
            LookThrough(puzzleCameras[PuzzleIndex]);
            Spotlight(puzzlePanels[PuzzleIndex]);
        }),
        new BlockAnimation(1, () =>
        {
            handler.RestoreCamerasBlendTime();
            handler.SetCurrentPanel(puzzlePanels[PuzzleIndex]);
        })));

    private void StartUp(PuzzlePanel solved)
    {
        handler.StartWorking("ProjectorComplete", displayBands: true);
        HandlerAs<BeaconHandler>().themeValley.Fade(false, 2);
        foreach (var reel in FilmReels)
        {
            reel.StartCompleteRotation();
        }

        handler.RegisterForWorkingUpdate(this);
        // The end of the start-up, passed to the lid to run after its last light. It undoes
        // StartWorking and the update registration first, and then tells the listeners.
        var running = new BlockAnimation(1, () =>
        {
            handler.StopWorking();
            handler.UnregisterForWorkingUpdate(this);
            RaiseStateChanged();
        });
        Run(new SequenceAnimation(
            new BlockAnimation(ADMIRE_TIME, () =>
            {
                CloseSolvedBox(solved);
                Play("ProjectorComplete");
                Haptics.Play(HapticType.Success);
            }),
            new BlockAnimation(2, () =>
            {
                LookThrough(projectorCamera);
                Spotlight(null);
            }),
            new BlockAnimation(3.5f, () =>
            {
                // The reels' lights go out while the lid is still open, as the reels are hidden
                // once it is shut.
                TurnInsideLights(false);
                Play("Slide2");
            }),
            lid.Slide(Lid.CLOSED_X),
            new BlockAnimation(1, () =>
            {
                projectorCamera.SwitchTo(androidWalkingCamera);
                lid.TurnOn(running);
            })));
    }
}
