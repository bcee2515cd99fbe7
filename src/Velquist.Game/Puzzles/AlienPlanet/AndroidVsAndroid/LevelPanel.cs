using Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid.AStar;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid;

/// <summary>
/// One level. It stands offstage and is played through a temple screen: the virus walks and pushes blocks to reach the exit,
/// and after each of its moves every enemy takes a step towards it. This file holds its input and its hints.
/// </summary>
public sealed partial class LevelPanel : SceneHandlerPanel
{
    public const float SQUARE_DISTANCE = 150;
    public const float SQUARE_SCALE = 0.96f;
    public const float MAX_GRID_SQUARE_DISTANCE = 800;

    // On the first level's screen: the block in the way, and the cell that it then leaves open.
    private static readonly Vector2 HINT_PUSH = new(349, 22272);
    private static readonly Vector2 HINT_WALK = new(517, 22272);

    public readonly PuzzleProperties puzzleProperties;
    public readonly int width;
    public readonly int height;
    public readonly GridSquare[,] gridSquares;

    private readonly Panel panel;
    private readonly LevelData levelData;
    private readonly AStarGrid aStarGrid;

    // Full from the start, so that the first level shows its first move as soon as play begins.
    private float timeSinceLastCursorHint = TIME_BEFORE_CURSOR_HINT;

    public LevelPanel(Panel panel, LevelData levelData, PuzzleProperties puzzleProperties)
    {
        this.panel = panel;
        this.levelData = levelData;
        this.puzzleProperties = puzzleProperties;
        (width, height) = (levelData.Width, levelData.Height);
        gridSquares = new GridSquare[width, height];
        aStarGrid = new(new AStar.Node[width, height]);
    }

    public override PanelType PanelType => PanelType.Puzzle;

    public override string StateKey => "AndroidVsAndroid.LevelPanel";

    public GridSquare playerGridSquare
    {
        get => field ?? throw new InvalidOperationException("The level has no player on show.");
        private set;
    }

    private IEnumerable<GridSquare> Squares => gridSquares.Cast<GridSquare>();

    public static Vector2 GetGridLocalPosition(float x, float y) => new Vector2(x, -y) * SQUARE_DISTANCE;

    public static bool IsStateWalkable(GridSquareState state) => state is GridSquareState.Empty or GridSquareState.Exit;

    /// <summary>Lays the level out and draws it in, as its screen tunes in: the board is whole by the time play begins.</summary>
    public void TuneIn()
    {
        Reset(firstTime: true, restartLevel: false);
        ShowGrid();
    }

    public override void Run()
    {
        if (cursorHint is not null)
        {
            handler.RegisterForWorkingUpdate(this);
        }

        ShowTextHints();
    }

    public override void Exit() => handler.UnregisterForWorkingUpdate(this);

    public override bool OnTouchEnded(Vector2 touchPoint) =>
        OnTouchGridSquare(GetClosestSquare(GetPuzzleTouchPoint(touchPoint)));

    public override void OnGamepadDPadChange(Vector2 dPadInput)
    {
        (bool Pressed, int X, int Y)[] ways =
            [(dPadInput.X < 0, -1, 0), (dPadInput.X > 0, 1, 0), (dPadInput.Y < 0, 0, 1), (dPadInput.Y > 0, 0, -1)];
        var neighbours = ways.Where(way => way.Pressed).Select(way => Beside(playerGridSquare, way.X, way.Y));
        OnTouchGridSquare(neighbours.FirstOrDefault(square => square is not null));
    }

    /// <summary>The d-pad makes the moves, which leaves the select button free to undo them.</summary>
    public override void OnGamepadThumbstickChange() =>
        handler.gamepad.UpdateClosestBehaviour<Button>(panel.undoButtonVisible ? [panel.undoButton] : [], float.MaxValue);

    public override void OnWorkingUpdate()
    {
        timeSinceLastCursorHint += Clock.DeltaTime;
        if (timeSinceLastCursorHint < TIME_BEFORE_CURSOR_HINT)
        {
            return;
        }

        timeSinceLastCursorHint = 0;
        if (gridSquares[0, 1].state == GridSquareState.Player)
        {
            cursorHint?.Show([gridSquares[1, 1].state == GridSquareState.Block ? HINT_PUSH : HINT_WALK], repeat: false);
        }
        else
        {
            cursorHint?.Hide();
        }
    }

    /// <summary>From a point on the temple's screen to the point of the level that it shows.</summary>
    private Vector2 GetPuzzleTouchPoint(Vector2 touchPoint)
    {
        var screen = puzzleProperties.screen;
        var center = puzzleProperties.camera.ViewportToWorld(new(0.5f));
        return center + (screen.ToLocal(touchPoint) * screen.LocalScale.Y * puzzleProperties.multiplier);
    }

    private GridSquare? GetClosestSquare(Vector2 point)
    {
        return Squares.Where(square => Distance(square) < MAX_GRID_SQUARE_DISTANCE).MinBy(Distance);

        float Distance(GridSquare square) => Vector2.Distance(square.Node.Position, point);
    }

    private GridSquare SquareAt(GridPoint point) => gridSquares[point.x, point.y];

    private GridSquare? Beside(GridSquare square, int dx, int dy)
    {
        var (x, y) = (square.gridPoint.x + dx, square.gridPoint.y + dy);
        return x >= 0 && x < width && y >= 0 && y < height ? gridSquares[x, y] : null;
    }

    private IEnumerable<GridSquare> Neighbours(GridSquare square) =>
        aStarGrid.GetAdjacentNodes(aStarGrid.Grid[square.gridPoint.x, square.gridPoint.y])
            .Select(node => SquareAt(node.gridPoint));

    /// <summary>Marks the cells that the player can walk to and the blocks that it can push.</summary>
    private void UpdateInteractive()
    {
        ClearInteractive();
        HidePushMarks();
        HashSet<GridSquare> visited = [];
        foreach (var square in Neighbours(playerGridSquare))
        {
            if (square.state == GridSquareState.Block && GetLastGridSquareFromBlock(square) is not null)
            {
                AddInteractive(square);
                ShowPushMark(square);
            }

            CheckInteractive(square, visited);
        }
    }

    private void CheckInteractive(GridSquare square, HashSet<GridSquare> visited)
    {
        if (!IsStateWalkable(square.state) || !visited.Add(square))
        {
            return;
        }

        AddInteractive(square);
        if (square.state == GridSquareState.Empty)
        {
            foreach (var next in Neighbours(square))
            {
                CheckInteractive(next, visited);
            }
        }
    }

    // A block that cannot slide is as good as a wall, so only those that can are marked, pointing the way they would go.
    private void ShowPushMark(GridSquare block)
    {
        var (dx, dy) = (block.gridPoint.x - playerGridSquare.gridPoint.x, block.gridPoint.y - playerGridSquare.gridPoint.y);
        var mark = block.PushMarkNode;
        mark.LocalAngle = float.RadiansToDegrees(MathF.Atan2(-dx, -dy));
        mark.Active = true;
    }

    private void HidePushMarks()
    {
        foreach (var square in gridSquares)
        {
            square.PushMarkNode.Active = false;
        }
    }
}
