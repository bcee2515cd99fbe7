/*
 * Steps through the glyphs with one counter, state, which picks the current snake and its bubble,
 * and is also the number that is saved. OnCreate reads the snakes, RestoreState sets the counter
 * from the save, and Run brings in the glyph that it points to. CheckIfPuzzleIsComplete advances
 * the counter when a glyph is solved, and MoveOn then brings in the next one or starts the ending,
 * which raises the state change.
 */
using Velquist.Game.Scenes.AlienPlanet.Figures;
using Velquist.Game.Scenes.Room.Protagonist;

namespace Velquist.Game.Puzzles.AlienPlanet.Language;

/// <summary>The android learns the aliens' script by tracing nine glyphs. This file leads from one glyph to the next.</summary>
public sealed partial class LanguageTranslationPanel : SceneHandlerPanel
{
    public const float LINE_WIDTH_MULTIPLIER = 60;
    public const float COMPLETION_LINE_WIDTH_MULTIPLIER = 10;

    private const float LINE_FADE = 0.5f;

    public required VirtualCamera camera;
    public required AndroidTextConsole androidTextConsole;
    public required Alien alien;
    public required GlyphSnakeAssets[] glyphSnakeAssets;
    public required Vector2[] glyphBubblePositions;
    public required float[] glyphScales;

    /// <summary>
    /// Empty until OnCreate fills it; before that, Snake would ask for index -1 and throw.
    /// </summary>
    private List<GlyphSnake> snakes = [];

    /// <summary>
    /// Each glyph's number is its index in the snakes and in the asset arrays, and is what the save
    /// holds, so reordering would shift both. Complete must stay last, since RestoreState clamps to
    /// it.
    /// </summary>
    public enum State
    {
        Glyph1,
        Glyph2,
        Glyph3,
        Glyph4,
        Glyph5,
        Glyph6,
        Glyph7,
        Glyph8,
        Glyph9,
        Complete,
    }

    public State state { get; private set; }

    public override PanelType PanelType => PanelType.PuzzleSet;

    /// <summary>The snake on the board. The last one stays there when all are solved.</summary>
    public GlyphSnake Snake => snakes[Math.Min((int)state, snakes.Count - 1)];

    public override void Run()
    {
        handler.ActiveVirtualCamera?.Node.Active = false;
        handler.ActivateAspectRatioCamera(camera);
        handler.RegisterForUpdate(this);
        handler.RegisterForWorkingUpdate(this);
        // With every glyph solved there is no bubble or snake left to bring in; RestoreState plays
        // the ending instead.
        if (state == State.Complete)
        {
            return;
        }

        handler.RunWorking("LanguageTranslationPanelRun", this, new SequenceAnimation(
            new BlockAnimation(3, ShowGlyphBubble),
            new BlockAnimation(3, () => ToggleBackground(true)),
            new BlockAnimation(1.2f, () =>
            {
                InitSnake();
                ShowSnake();
            }),
            new BlockAnimation(1, () =>
            {
                SetWidth(completionLine, COMPLETION_LINE_WIDTH_MULTIPLIER);
                androidTextConsole.Write(["AlienPlanet.LanguageTranslation"]);
                ShowTextHints();
            })));
    }

    public override void Exit()
    {
        handler.UnregisterForUpdate(this);
        handler.UnregisterForWorkingUpdate(this);
    }

    public void RestoreState(bool active)
    {
        if (!active)
        {
            return;
        }

        // A saved 4 resumes at Glyph5, and a number outside 0 to 9 is pulled to the nearer end.
        state = (State)Math.Clamp(StateIndex, 0, (int)State.Complete);
        if (state > State.Glyph1)
        {
            StartCompletionLine();
        }

        if (state == State.Complete)
        {
            ToggleBackground(true);
            // Set here because Run, which otherwise widens this line, returns early once all is
            // solved.
            completionLine.Width = COMPLETION_LINE_WIDTH_MULTIPLIER;
            handler.RunWorking("RestoreComplete", this, new BlockAnimation(1.5f, StartCompleteAnimation));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        snakes = GlyphSnakeDataReader.Read(handler.AssetBundle);
        InitBoard();
        InitCompletion();
    }

    private void CheckIfPuzzleIsComplete()
    {
        // The last solved snake stays current, so without the first test it would count again and
        // push the state past Complete.
        if (state == State.Complete || !Snake.IsPuzzleComplete())
        {
            return;
        }

        // The pad can finish a glyph while an end is still held.
        draggingSnake = false;
        // MoveOn ends this on both of its paths: at once after the last glyph, otherwise only when
        // the next snake is shown.
        handler.StartWorking("LanguageTranslationPuzzleComplete", displayBands: true);
        // Raised before the animations, so that MoveOn already sees the next glyph and a reload
        // resumes there: solving Glyph1 saves 1.
        SaveState((int)++state);
        Play(state == State.Complete ? "LanguageTranslationComplete" : "LanguageTranslationPuzzleSolved");
        Haptics.Play(HapticType.Success);
        handler.RunWorking("CheckIfPuzzleIsComplete", this, new SequenceAnimation(
            new BlockAnimation(0.5f, () =>
            {
                SetWidth(lineRenderer, 0);
                StartCompletionLine();
            }),
            new BlockAnimation(3.5f, MoveOn)));
    }

    private void MoveOn()
    {
        alien.bubble.Hide(0);
        ToggleGlyphs(false);
        if (state == State.Complete)
        {
            StartCompleteAnimation();
            handler.StopWorking();
            return;
        }

        handler.RunWorking("PuzzleTransition", this, new SequenceAnimation(
            new BlockAnimation(1, () =>
            {
                InitSnake();
                ShowGlyphBubble();
            }),
            new BlockAnimation(1.5f, () =>
            {
                ShowSnake();
                handler.StopWorking();
            })));
    }

    /// <summary>
    /// Reached from MoveOn after the last glyph and from RestoreState for a finished save, so both
    /// raise the state change.
    /// </summary>
    private void StartCompleteAnimation()
    {
        HideTextHints();
        SetWidth(completionLine, 0);
        handler.RunWorking("PuzzleComplete", this, new SequenceAnimation(
            new BlockAnimation(1, () => ToggleBackground(false)),
            new BlockAnimation(2, () => RaiseStateChanged())));
    }

    /// <summary>
    /// The index is not clamped as in Snake, so callers must rule out Complete first.
    /// </summary>
    private void ShowGlyphBubble() => alien.bubble.Show(
        glyphSnakeAssets[(int)state].bubbleAsset,
        glyphBubblePositions[(int)state],
        glyphScales[(int)state],
        finalBubbleLocalPosition: new(100, 400),
        finalBubbleScale: 4,
        duration: -1);

    private void ShowSnake()
    {
        ToggleGlyphs(true);
        SetWidth(lineRenderer, LINE_WIDTH_MULTIPLIER);
    }

    private void SetWidth(LineRenderer line, float width) =>
        Run(new LineRendererWidthMultiplierAnimation(line, LINE_FADE, width));
}
