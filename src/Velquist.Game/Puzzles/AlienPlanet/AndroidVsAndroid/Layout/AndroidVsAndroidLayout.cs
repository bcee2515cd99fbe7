using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.AlienPlanet.Figures;
using Velquist.Game.Scenes.AlienPlanet.Layout;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid.Layout;

/// <summary>The levels, which stand offstage for the cameras of the temple's screens to see.</summary>
public static class AndroidVsAndroidLayout
{
    private const float SCALE = 4;
    private const int LINE_ORDER = 1;
    private const int LIGHT_ORDER = 2;
    private const int SCAN_ORDER = 1;

    /// <summary>Above every part of the temple android's face and its glow.</summary>
    private const int STATIC_ORDER = 100;

    /// <summary>The width of the scan line's picture, which is stretched across each board.</summary>
    private const float SCAN_WIDTH = 100;
    private const int PUSH_MARK_ORDER = 16;
    private const int PULSE_ORDER = 20;

    /// <summary>The player's view, as a multiple of the screen's height: it keeps buttons and hints off the board.</summary>
    private const float VIEW_MARGIN = 1.27f;

    private static readonly Vector2 OFFSTAGE = new(-50000, 0);
    private static readonly Vector2 UNDO_BUTTON_AT = new(-594, -316);

    /// <summary>
    /// Halfway through, the speech is watched with the face filling the view, as its screens go dark; it holds the screen
    /// that was just won, and keeps the eyes below the subtitle, which covers only that dead screen. Nearer views of the android cost more, since the temple's many layers then fill the picture.
    /// </summary>
    private static readonly Dictionary<Panel.State, WallView> CLOSER_WALL_VIEWS = new()
    {
        [Panel.State.Screen5] = new(new(-15, 23690), 1500),
    };

    /// <summary>How wide a cell is on each level's screen. The first level's hand is aimed for its 168.</summary>
    private static readonly float[] CELL_SIZES = [168, 128, 110, 89, 122, 122, 108, 108, 108];

    public static Panel Build(Node root, SceneKit kit, TempleAndroid templeAndroid)
    {
        var screens = templeAndroid.temple.screens;
        var node = root.Add("AndroidVsAndroidPanel", OFFSTAGE);
        node.Layer = TempleLayout.SCREEN_LAYER;
        node.LocalScale = new(SCALE);
        var canvas = kit.AddCanvas("AndroidVsAndroidCanvas", Overlay.BUTTONS);
        canvas.Active = false;
        var undo = canvas.AddArt("GridUndoButton", at: UNDO_BUTTON_AT, order: Overlay.BUTTONS);
        undo.Attach(new CanvasGroup { Alpha = 0 });
        return node.Attach(new Panel
        {
            canvas = canvas,
            undoButton = undo.Attach(new MultiGraphicButton { Size = new(68) }),
            templeAndroid = templeAndroid,
            puzzlesProperties = [.. screens.Zip(CELL_SIZES, Frame)],
            puzzleCamera = root.AddCamera("GridCamera", 400, Planet.TEMPLE),
            puzzleTransitionCamera = root.AddCamera("GridTransitionCamera", 2900, Planet.TEMPLE + new Vector2(0, 85)),
            closerWallViews = CLOSER_WALL_VIEWS,
            backgroundColor = Color.Hex("#10040b"),
            penultimateScreen = screens[TempleLayout.PENULTIMATE_SCREEN].Node,
            lastScreen = screens[TempleLayout.LAST_SCREEN].Node,
            playerLight = node.AddGlow(230, Planet.POWER, order: LIGHT_ORDER, name: "PlayerLight"),
            staticCover = AddStaticCover(node),
            gridSquareTemplate = new(AddSquare),
            gridLineTemplate = new(AddLine),
            addLevelNode = AddLevel,
            cursorHint = node.AddCursorHint(),
        });
    }

    private static PuzzleProperties Frame(TextureRenderer screen, float cellSize)
    {
        var multiplier = LevelPanel.SQUARE_DISTANCE * SCALE / cellSize;
        return new()
        {
            screen = screen.Node,
            camera = screen.Source,
            multiplier = multiplier,
            cameraSize = screen.Size.Y / 2 * multiplier,
            virtualCameraSize = Math.Max(screen.Size.Y, screen.Size.X / Screen.ASPECT) / 2 * VIEW_MARGIN,
        };
    }

    /// <summary>Put where the temple android hangs, over everything that the screens' shared feed could see of it.</summary>
    private static PictureRenderer AddStaticCover(Node host)
    {
        var node = host.Add("GridStatic", active: false);
        node.LocalScale = new(1 / SCALE);
        var cover = node.Show(Artwork.Load("GridStatic").Picture(), STATIC_ORDER);
        cover.Alpha = 0;
        return cover;
    }

    private static Node AddLevel(Node host, LevelData data)
    {
        var level = host.Add("LevelPanel", active: false);
        level.Show(Artwork.Load($"GridBoard{data.Width}x{data.Height}").Picture());
        var (first, last) = (LevelPanel.GetGridLocalPosition(-0.5f, -0.5f), LevelPanel.GetGridLocalPosition(data.Width - 0.5f, data.Height - 0.5f));
        var scan = level.Add("Scan", new((first.X + last.X) / 2, first.Y));
        scan.Show(Artwork.Load("GridScan").Picture(), SCAN_ORDER, blend: Blend.Additive);
        scan.LocalScale = new((last.X - first.X) / SCAN_WIDTH, 1);
        level.Attach(new BoardScan(scan, first.Y, last.Y));
        return level;
    }

    private static GridSquare AddSquare(Node parent)
    {
        var square = parent.Add("GridSquare", active: false);
        square.Add(GridSquare.CONTENT).Show(null);
        square.Add(GridSquare.PUSH_MARK, active: false).Show(Artwork.Load("GridSquarePush").Picture(), PUSH_MARK_ORDER);
        square.Add(SceneHandlerPanel.INTERACTIVE).Show(Artwork.Load("GridSquareInteractive").Picture(), PULSE_ORDER);
        var gridSquare = square.Attach(new GridSquare());
        square.Attach(new PieceIdle(gridSquare));
        return gridSquare;
    }

    private static LineRenderer AddLine(Node parent)
    {
        var node = parent.Add("GridLine");
        node.LocalScale = new(0, 1);
        var line = node.Attach(new LineRenderer { Width = 9, RoundEnds = false, SortingOrder = LINE_ORDER });
        line.SetColor(Color.Hex("#8a2c3e"));
        return line;
    }
}
