/*
 * Plays one move as a chain of animations, each starting the next from its callback.
 * OnTouchGridSquare picks a walk or a push; after every step of a walk, or once after a push, the
 * enemies step in turn, and MoveNextEnemy then goes on with the walk or hands control back. Win
 * and OnEnemyKillPlayer break the chain. While a slide runs only the picture moves: states and
 * path grid change on arrival, through MoveObjectFrom.
 */
namespace Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid;

// A move and the enemies' answers. The scene is busy from the tap until the last of them has stepped.
public sealed partial class LevelPanel
{
    private const float STEP_TIME = 0.15f;
    private const float SETTLE_TIME = 0.2f;
    private const float BLINK_TIME = 0.1f;
    private const int BLINKS = 4;

    private readonly List<GridSquare> enemyGridSquares = [];
    private readonly List<GridSquare> exitGridSquares = [];
    private readonly Stack<GridSquareState[,]> undos = [];
    /// <summary>
    /// Cells still to walk, the next on top; empty during a push, so that the turn ends after one
    /// round of enemies.
    /// </summary>
    private Stack<AStar.Node> playerPath = [];
    private int enemyIndex;

    /// <summary>Takes back the last move, and says whether an earlier one is left.</summary>
    public bool Undo()
    {
        if (handler.Working())
        {
            return false;
        }

        // One snapshot is stored per move, so a walk of five steps is taken back whole.
        Reset(firstTime: false, restartLevel: false);
        panel.ToggleUndoButton(undos.Count > 0);
        return undos.Count > 0;
    }

    private bool OnTouchGridSquare(GridSquare? square)
    {
        if (square is null)
        {
            return false;
        }

        // A walkable cell that cannot be reached gives no path and ends in false. The player's own
        // cell is not walkable, so it never starts a walk.
        if (IsStateWalkable(square.state) && aStarGrid.FindPath(playerGridSquare.gridPoint, square.gridPoint) is { } path)
        {
            playerPath = path;
            BeginMove("StartPlayerMove");
            MovePlayer();
            return true;
        }

        if (square.state == GridSquareState.Block && GetLastGridSquareFromBlock(square) is { } target)
        {
            BeginMove("StartPlayerPushBlock");
            PushBlock(square, target);
            return true;
        }

        return false;
    }

    private void BeginMove(string tag)
    {
        AddUndo();
        HidePushMarks();
        panel.ToggleUndoButton(false);
        handler.StartWorking(tag, displayBands: false);
    }

    private void AddUndo()
    {
        var snapshot = new GridSquareState[width, height];
        foreach (var square in gridSquares)
        {
            snapshot[square.gridPoint.x, square.gridPoint.y] = square.state;
        }

        undos.Push(snapshot);
    }

    /// <summary>Where a push would leave a block; null if it is out of the player's reach or cannot slide.</summary>
    private GridSquare? GetLastGridSquareFromBlock(GridSquare block)
    {
        // One step means side by side; a diagonal neighbour counts 2 and is refused.
        if (StepsBetween(playerGridSquare, block) != 1)
        {
            return null;
        }

        var (dx, dy) = (block.gridPoint.x - playerGridSquare.gridPoint.x, block.gridPoint.y - playerGridSquare.gridPoint.y);
        GridSquare? last = null;
        // Goes on to the last empty cell before an obstacle, the edge or an exit, which is not
        // Empty. Player at (0, 1), block at (1, 1) and enemy at (4, 1) give (3, 1); with (2, 1)
        // taken the result is null.
        while (Beside(last ?? block, dx, dy) is { state: GridSquareState.Empty } next)
        {
            last = next;
        }

        return last;
    }

    private void MovePlayer()
    {
        var next = SquareAt(playerPath.Pop().gridPoint);
        Slide("AndroidVirusMoving", playerGridSquare, next, settleTime: 0, () =>
        {
            // The path was found when the move began, and enemies have stepped since, so one may
            // now stand in the next cell.
            switch (next.state)
            {
                case GridSquareState.Exit:
                    Win();
                    break;
                case GridSquareState.Enemy:
                    OnEnemyKillPlayer();
                    break;
                default:
                    MoveObjectFrom(playerGridSquare, next);
                    // Set before the enemies move, as they search for this square.
                    playerGridSquare = next;
                    MoveEnemies();
                    break;
            }
        });
    }

    private void PushBlock(GridSquare block, GridSquare target) =>
        Slide("AndroidVirusPushingBlock", block, target, SETTLE_TIME, () =>
        {
            MoveObjectFrom(block, target);
            MoveEnemies();
        });

    private void MoveEnemies()
    {
        enemyIndex = 0;
        MoveNextEnemy();
    }

    private void MoveNextEnemy()
    {
        // An enemy without a step is passed over. With the second of three stuck, the first moves,
        // its callback sets the index to 1, the loop skips to 2, and the round ends at 3.
        for (; enemyIndex < enemyGridSquares.Count; enemyIndex++)
        {
            if (NextStepOf(enemyGridSquares[enemyIndex]) is { } step)
            {
                MoveEnemy(enemyGridSquares[enemyIndex], step);
                return;
            }
        }

        if (playerPath.Count > 0)
        {
            MovePlayer();
            return;
        }

        UpdateInteractive();
        panel.ToggleUndoButton(true);
        handler.StopWorking();
    }

    private void MoveEnemy(GridSquare enemy, GridSquare step) =>
        Slide("TempleAndroidAntivirusMoving", enemy, step, settleTime: 0, () =>
        {
            if (step == playerGridSquare)
            {
                OnEnemyKillPlayer();
                return;
            }

            MoveObjectFrom(enemy, step);
            // The enemy keeps its place in the turn order; only its square changes.
            enemyGridSquares[enemyIndex++] = step;
            MoveNextEnemy();
        });

    private GridSquare? NextStepOf(GridSquare enemy)
    {
        // Between searches the player's cell is closed and the exits are open, as the player's own
        // walks need, so the view is switched back at once. Other enemies' cells stay closed,
        // which keeps two from sharing one.
        SetEnemyView(true);
        var path = aStarGrid.FindPath(enemy.gridPoint, playerGridSquare.gridPoint);
        SetEnemyView(false);
        return path is { Count: > 0 } ? SquareAt(path.Peek().gridPoint) : null;
    }

    /// <summary>To an enemy the player's cell is open, and the exit is a wall.</summary>
    private void SetEnemyView(bool on)
    {
        aStarGrid.SetWalkable(playerGridSquare.gridPoint, on);
        exitGridSquares.ForEach(exit => aStarGrid.SetWalkable(exit.gridPoint, !on));
    }

    private void Slide(string sound, GridSquare from, GridSquare to, float settleTime, Action onArrived)
    {
        Play(sound);
        Run(new SequenceAnimation(
            new TranslateToAnimation(from.ContentNode, STEP_TIME * StepsBetween(from, to), to.Node.Position),
            new BlockAnimation(settleTime, onArrived)));
    }

    /// <summary>
    /// The target must be Empty, as its blank content is swapped into the origin. Player, enemy and
    /// block all close the cell they enter.
    /// </summary>
    private void MoveObjectFrom(GridSquare origin, GridSquare target)
    {
        (target.state, origin.state) = (origin.state, GridSquareState.Empty);
        aStarGrid.SetWalkable(origin.gridPoint, true);
        aStarGrid.SetWalkable(target.gridPoint, false);
        var (moved, blank) = (origin.ContentNode, target.ContentNode);
        Seat(moved, target.Node);
        Seat(blank, origin.Node);
    }

    private void Win()
    {
        handler.StopWorking();
        StopAllAnimations();
        Play("AndroidVsAndroidPuzzleComplete");
        Haptics.Play(HapticType.Success);
        HideTextHints();
        HideAllPulseInteractive();
        HideGrid(new BlockAnimation(() => RaiseStateChanged()));
    }

    private void OnEnemyKillPlayer()
    {
        StopAllAnimations();
        // A leftover path would be walked on after the first push of the restarted level.
        playerPath.Clear();
        undos.Clear();
        panel.ToggleUndoButton(false);
        Play("AndroidVsAndroidPuzzleLost");
        Haptics.Play(HapticType.Failure);

        var player = playerGridSquare.ContentNode.Art();
        GenericAnimation[] blink =
            [new SVGFadeToAnimation(player, BLINK_TIME, 0), new SVGFadeToAnimation(player, BLINK_TIME, 1)];
        // Four blinks of 0.2 seconds and a wait of 0.2 keep the scene busy for one second before
        // the restart.
        Run(new SequenceAnimation(
            new SequenceAnimation(repeat: true, BLINKS, blink),
            new BlockAnimation(SETTLE_TIME, () =>
            {
                Reset(firstTime: false, restartLevel: true);
                handler.StopWorking();
            })));
    }

    private static int StepsBetween(GridSquare a, GridSquare b) =>
        Math.Abs(a.gridPoint.x - b.gridPoint.x) + Math.Abs(a.gridPoint.y - b.gridPoint.y);
}
