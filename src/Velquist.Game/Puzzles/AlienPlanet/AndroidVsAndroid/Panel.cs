using Velquist.Game.Scenes.AlienPlanet.Figures;
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid;

/// <summary>
/// The fight with the temple android: nine levels, each of which takes one of its screens from it.
/// It is run with the scene busy, and reports with the scene busy.
/// </summary>
public sealed partial class Panel : SceneHandlerPanel
{
    public const int MAX_SQUARES = 60;

    private const string UNDO_FADE_TAG = "restartbutton";
    private const float UNDO_FADE_TIME = 0.5f;

    public static readonly IReadOnlyDictionary<GridSquareState, int> MAX_CONTENTS = new Dictionary<GridSquareState, int>
    {
        [GridSquareState.Block] = 50,
        [GridSquareState.Enemy] = 3,
        [GridSquareState.Player] = 1,
        [GridSquareState.Exit] = 1,
    };

    public readonly List<LevelPanel> levels = [];

    // Only one level is on show at a time, so all of them draw on these.
    public readonly Queue<GridSquare> gridSquareCache = [];
    public readonly Dictionary<GridSquareState, Queue<Picture>> contentCache = [];

    public required Node canvas;
    public required Button undoButton;
    public required TempleAndroid templeAndroid;
    public required PuzzleProperties[] puzzlesProperties;
    public required VirtualCamera puzzleCamera;
    public required VirtualCamera puzzleTransitionCamera;

    /// <summary>
    /// Nearer places from which the wall is watched before some levels; before the others, it is watched from where the
    /// transition camera was placed.
    /// </summary>
    public required IReadOnlyDictionary<State, WallView> closerWallViews;
    public required Color backgroundColor;
    public required Node penultimateScreen;
    public required Node lastScreen;
    public required LightTexture playerLight;

    /// <summary>What the screens beside a level show while it is played: it hides the face from their shared feed.</summary>
    public required PictureRenderer staticCover;
    public required Template<GridSquare> gridSquareTemplate;
    public required Template<LineRenderer> gridLineTemplate;

    /// <summary>Makes the node of a level, with the board that is drawn behind its squares.</summary>
    public required Func<Node, LevelData, Node> addLevelNode;

    public enum State
    {
        Screen1,
        Screen2,
        Screen3,
        Screen4,
        Screen5,
        Screen6,
        Screen7,
        Screen8,
        Screen9,
        Complete,
    }

    public State state { get; private set; }

    public bool undoButtonVisible { get; private set; }

    private WallView wallView;

    public override PanelType PanelType => PanelType.PuzzleSet;

    public override string StateKey => "AndroidVsAndroid.Panel";

    public override void Run()
    {
        if (state != State.Complete)
        {
            StartLevel();
            canvas.Active = true;
        }
    }

    /// <summary>Breaks the screens that were won, and if <paramref name="active"/> replays an unfinished ending.</summary>
    public void RestoreState(bool active)
    {
        foreach (var properties in puzzlesProperties.Take((int)state))
        {
            templeAndroid.temple.Break(properties.screen);
        }

        // Later in the story the two it died on are as dead as the rest.
        if (!active && state == State.Complete)
        {
            templeAndroid.temple.Break(penultimateScreen);
            templeAndroid.temple.Break(lastScreen);
        }

        if (active && state == State.Complete)
        {
            Run(new BlockAnimation(2.5f, StartCompleteAnimation));
        }
    }

    public void ToggleUndoButton(bool visible)
    {
        if (undoButtonVisible == visible)
        {
            return;
        }

        undoButtonVisible = visible;
        StopAnimationsByTag(UNDO_FADE_TAG);
        var group = undoButton.Node.Require<CanvasGroup>();
        Run(new CanvasFadeToAnimation(group, UNDO_FADE_TIME, visible ? 1 : 0) { tag = UNDO_FADE_TAG });
    }

    public void OnUndoButtonClick()
    {
        if (undoButtonVisible)
        {
            levels[(int)state].Undo();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // The story reads this before it restores the panel.
        state = (State)Math.Clamp(StateIndex, 0, (int)State.Complete);
        undoButton.Clicked += OnUndoButtonClick;
        wallView = new(puzzleTransitionCamera.Node.Position, puzzleTransitionCamera.Size);
        FillPools();
        foreach (var (index, data) in LevelDataReader.Read(Content.SceneBundle).Index())
        {
            var level = addLevelNode(Node, data).Attach(new LevelPanel(this, data, puzzlesProperties[index])
            {
                cursorHint = index == 0 ? cursorHint : null,
                hintsCategory = "AlienPlanet.Hints.Grid",
            });
            level.CreateOrderedLines(gridLineTemplate);
            level.onStateChanged += _ => OnLevelSolved(level);
            levels.Add(level);
        }
    }

    private void FillPools()
    {
        while (gridSquareCache.Count < MAX_SQUARES)
        {
            gridSquareCache.Enqueue(gridSquareTemplate.Instantiate(Node));
        }

        foreach (var (kind, count) in MAX_CONTENTS)
        {
            contentCache[kind] = new(Enumerable.Repeat(Artwork.Load($"GridSquare{kind}").Picture(), count));
        }
    }
}
