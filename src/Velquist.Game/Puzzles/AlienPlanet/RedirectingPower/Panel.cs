/*
 * Runs the puzzles one after another, with state serving both as the number solved and as the
 * index of the one in play. OnCreate sets up each puzzle and listens to it; RestoreState then
 * takes up saved progress, and Run uncovers the window and calls StartPuzzle. That moves a camera
 * to the pane and hands control to the puzzle, whose change of state leads to OnPuzzleSolved,
 * which saves and either goes round to StartPuzzle again or reports that the whole panel is done.
 */
using Velquist.Engine.Rendering.Effects;
using Velquist.Game.Scenes.AlienPlanet;

namespace Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;

/// <summary>The great window inside the temple. It plays its eleven puzzles in turn, and reports when the last is done.</summary>
public sealed class Panel : SceneHandlerPanel
{
    public const float COLOR_GRADING_CHANGE_TIME = 5;

    private const string RESTART_BUTTON_TAG = "restartbutton";
    private const float RESTART_BUTTON_FADE_TIME = 0.5f;
    private const float UNCOVER_TIME = 2.5f;
    /// <summary>
    /// Counted from the first StartPuzzle, so the colour begins to change about 7.5 seconds after
    /// Run: 2.5 for the shutter and 5 for this.
    /// </summary>
    private const float COLOR_GRADING_DELAY = 5;
    private const float TRANSITION_TIME = 2.5f;
    private const float APPROACH_BLEND_TIME = 3.5f;

    /// <summary>
    /// Between two panes the view pulls out over the whole window and in again without a pause: drawn at half sharpness
    /// while it moves, it does not make thousands of sharp tiles that it leaves at once.
    /// </summary>
    private const float ZOOMING_DETAIL = 0.5f;

    public required Color colorGradingColor;
    public float colorGradingBrightness;
    public float colorGradingSaturation;
    public required ColorGrading colorGrading;
    public float initialColorGradingBrightness;
    public float initialColorGradingSaturation;
    public required Node canvas;
    public required Button restartButton;
    public required VirtualCamera outerPuzzleCamera;
    public required VirtualCamera innerPuzzleCamera;
    public required VirtualCamera transitionCamera;
    public required VirtualCamera textureCamera;
    public required PictureRenderer foreground;
    public required Node outerPuzzleTransform;
    public required Node innerPuzzleTransform;
    public required PuzzlePanel[] panels;
    public required ParticleEmitter lineJoinParticleSystem;
    public required ParticleEmitter selectedParticleSystem;
    public required FXManager moveLineFXManager;

    private Color initialColorGradingColor;
    private float timeSinceColorGradingChangeStarted;

    /// <summary>
    /// Each value is an index into panels, and Complete equals their number. The numbers are
    /// written to the save, so changing them would change what old saves mean.
    /// </summary>
    public enum State
    {
        Puzzle1 = 0,
        Puzzle2 = 1,
        Puzzle3 = 2,
        Puzzle4 = 3,
        Puzzle5 = 4,
        Puzzle6 = 5,
        Puzzle7 = 6,
        Puzzle8 = 7,
        Puzzle9 = 8,
        Puzzle10 = 9,
        Puzzle11 = 10,
        Complete = 11,
    }

    public State state { get; private set; }

    public bool restartButtonVisible { get; private set; }

    public override PanelType PanelType => PanelType.PuzzleSet;

    public override string StateKey => "RedirectingPower.Panel";

    /// <summary>Saved progress only counts in a story that has come this far.</summary>
    private int SavedSolvedCount => handler.SceneState.stateIndex == (int)AlienPlanetHandler.State.RedirectingPower
        ? Math.Clamp(StateIndex, 0, panels.Length)
        : 0;

    /// <summary>The last window is lit by the story, and not by solving its puzzle.</summary>
    private int LitCount => Math.Min((int)state, panels.Length - 1);

    /// <summary>
    /// With three solved, indices 0 to 2 count. The puzzle must be one of panels, because IndexOf
    /// gives -1 for a stranger and that would pass as solved.
    /// </summary>
    public bool WasSavedAsSolved(PuzzlePanel puzzle) => Array.IndexOf(panels, puzzle) < SavedSolvedCount;

    public void RestoreState()
    {
        state = (State)SavedSolvedCount;
        // When all eleven are solved, LitCount is 10, so the last pane is left out here and
        // restored separately below.
        foreach (var puzzle in panels[..LitCount])
        {
            puzzle.RestoreStateFinished();
        }

        if (state == State.Complete)
        {
            // The panel will not run again, but the restart of the universe looks at it.
            ShowPuzzles();
            foreground.Alpha = 0;
            panels[^1].RestoreStateExhausted();
        }
    }

    public override void Run()
    {
        canvas.Active = true;
        handler.mainCamera.ZoomingDetail = ZOOMING_DETAIL;
        ShowPuzzles();
        Run(new SequenceAnimation(
            new SVGFadeToAnimation(foreground, UNCOVER_TIME, 0),
            new BlockAnimation(StartPuzzle),
            new BlockAnimation(COLOR_GRADING_DELAY, StartColorGradingAnimation)));
    }

    public void ToggleRestartButton(bool visible)
    {
        // A repeated call must not start the fade afresh. The last puzzle never shows the button,
        // but hiding it is still let through.
        if (visible == restartButtonVisible || (visible && state == State.Puzzle11))
        {
            return;
        }

        var group = restartButton.Node.Require<CanvasGroup>();
        // The pointer is blocked or let through at once, while the fade takes half a second. The
        // tag stops an opposite fade that is still running, which would otherwise pull the alpha
        // the other way.
        restartButtonVisible = group.BlocksPointer = visible;
        StopAnimationsByTag(RESTART_BUTTON_TAG);
        Run(new CanvasFadeToAnimation(group, RESTART_BUTTON_FADE_TIME, visible ? 1 : 0) { tag = RESTART_BUTTON_TAG });
    }

    public void OnRestartButtonClick()
    {
        if (restartButtonVisible)
        {
            panels[(int)state].Init(this, isRestart: true);
            ToggleRestartButton(false);
        }
    }

    public override void OnWorkingUpdate()
    {
        timeSinceColorGradingChangeStarted += Clock.DeltaTime;
        // Two seconds in, the share is 0.4. It is capped at 1, so the frame that passes five
        // seconds writes the exact target before it unregisters.
        var share = Math.Min(1, timeSinceColorGradingChangeStarted / COLOR_GRADING_CHANGE_TIME);
        colorGrading.Color = Color.Lerp(initialColorGradingColor, colorGradingColor, share);
        colorGrading.Brightness = float.Lerp(initialColorGradingBrightness, colorGradingBrightness, share);
        colorGrading.Saturation = float.Lerp(initialColorGradingSaturation, colorGradingSaturation, share);
        if (timeSinceColorGradingChangeStarted > COLOR_GRADING_CHANGE_TIME)
        {
            handler.UnregisterForWorkingUpdate(this);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        restartButton.Clicked += OnRestartButtonClick;
        foreach (var puzzle in panels)
        {
            // Init comes before the subscription, so a change raised during this first set-up is
            // not taken for a solution. After that each change raised moves the panel on by one
            // puzzle.
            puzzle.Init(this, isRestart: false);
            puzzle.onStateChanged += _ => OnPuzzleSolved();
        }
    }

    private void ShowPuzzles()
    {
        outerPuzzleTransform.Active = innerPuzzleTransform.Active = true;
        foreach (var (index, puzzle) in panels.Index())
        {
            puzzle.InitFinalTexture(isFinished: index < LitCount);
        }
    }

    private void StartPuzzle()
    {
        handler.StartWorking("StartPuzzle", displayBands: true);
        var puzzle = panels[(int)state];
        var camera = puzzle.isOuterPuzzle ? outerPuzzleCamera : innerPuzzleCamera;
        handler.SetCamerasBlendTime(APPROACH_BLEND_TIME);
        // One camera serves all the panes of its group, so it is moved before it is activated and
        // the view heads for the new pane.
        camera.Node.Position = puzzle.Node.Position;
        handler.ActiveVirtualCamera?.Node.Active = false;
        handler.ActivateAspectRatioCamera(camera);
        // The puzzle takes over after 2.5 seconds, although the blend is set to 3.5. StopWorking
        // ends what StartWorking began above, so the two must stay paired.
        Run(new BlockAnimation(TRANSITION_TIME, () =>
        {
            handler.RestoreCamerasBlendTime();
            handler.SetCurrentPanel(puzzle);
            handler.StopWorking();
        }));
    }

    private void OnPuzzleSolved()
    {
        // Counted up before saving, so the save holds the number solved: finishing Puzzle1 stores
        // 1, which is also the index of the next pane.
        SaveState((int)++state);
        if (state == State.Complete)
        {
            canvas.Active = false;
            handler.mainCamera.ZoomingDetail = 1;
            RaiseStateChanged();
            // Going on to StartPuzzle from here would read panels[11], one past the end.
            return;
        }

        // The blend lasts as long as the wait below, so the next approach starts as the view
        // finishes pulling out.
        handler.SetCamerasBlendTime(TRANSITION_TIME);
        transitionCamera.TakeOver();
        handler.RunWorking("PuzzleTransition", this, new BlockAnimation(TRANSITION_TIME, StartPuzzle));
    }

    private void StartColorGradingAnimation()
    {
        // Taken now and not at creation, so the change starts from whatever colour the scene has
        // at this moment.
        initialColorGradingColor = colorGrading.Color;
        handler.RegisterForWorkingUpdate(this);
    }
}
