/*
 * Draws a level's board in, refills it and wipes it out, with squares and pictures borrowed from
 * the host's pools and handed back. CreateOrderedLines has to run before ShowGrid, which stretches
 * whatever lines it finds listed. Reset builds the cells, the path grid and the enemy and exit
 * lists from one layout, so that they agree when a turn starts. HideGrid plays the board out and
 * ends in ReturnGrid, which Reset also calls before it refills a board already on show.
 */
namespace Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid;

// Laying the board out from the host's pools, drawing it in and wiping it away.
public sealed partial class LevelPanel
{
    /// <summary>The x scale at which a grid line spans the board.</summary>
    public const float LINE_SCALE = 20;

    private const float LINE_INTERVAL = 0.05f;
    private const float SQUARE_INTERVAL = 0.02f;
    private const float SQUARE_TIME = 0.5f;
    private const float PLAYER_LIGHT = 0.6f;

    // A won board flares where the virus got through, and goes out ring by ring towards that exit.
    private const float FLARE_TIME = 0.3f;
    private const float FLARE_LIGHT = 1.8f;
    private const float FADE_TIME = 1;
    private const float RING_INTERVAL = 0.07f;

    /// <summary>Contents are sorted by their state, counted from here; the exit alone lies under what enters it.</summary>
    private const int CONTENT_ORDER = 10;

    private readonly List<Node> orderedGridLines = [];
    private readonly List<Node> orderedGridSquares = [];

    /// <summary>Rules the board, each line from its middle and still of no length.</summary>
    public void CreateOrderedLines(Template<LineRenderer> gridLine)
    {
        // Starts at 1 because only the borders between rows are ruled, so 5 rows get 4 lines. The
        // first lies at row 0.5, which is y -75, halfway between cells centred at 0 and -150.
        for (var row = 1; row < height; row++)
        {
            AddLine(GetGridLocalPosition((width - 1) / 2f, row - 0.5f), angle: 0, width);
        }

        for (var column = 1; column < width; column++)
        {
            AddLine(GetGridLocalPosition(column - 0.5f, (height - 1) / 2f), angle: 90, height);
        }

        void AddLine(Vector2 middle, float angle, int cells)
        {
            var line = gridLine.Instantiate(Node);
            // Half the length, divided by the scale it will grow to: 5 cells give 5 * 150 / 20 / 2
            // = 18.75, and at scale 20 the line reaches 375 each way, 750 in all.
            var end = new Vector2(cells * SQUARE_DISTANCE / LINE_SCALE / 2, 0);
            line.SetPoints(-end, end);
            line.Node.LocalPosition = middle;
            line.Node.LocalAngle = angle;
            ShuffleInto(orderedGridLines, line.Node);
        }
    }

    /// <summary>
    /// A random index for each insertion means that lines and squares appear in no fixed order.
    /// </summary>
    private static void ShuffleInto(List<Node> nodes, Node node) => nodes.Insert(Dice.Range(0, nodes.Count), node);

    private static void Seat(Node node, Node parent)
    {
        node.SetParent(parent, keepWorldPose: false);
        node.LocalPosition = Vector2.Zero;
    }

    private void Reset(bool firstTime, bool restartLevel)
    {
        if (!firstTime)
        {
            HideAllPulseInteractive();
            // The loop below draws on the same pools, so the old squares and pictures go back
            // first.
            ReturnGrid();
        }

        // A restart must not pop the stack, so that is tested first. With nothing to undo, as on
        // the first showing, the level's starting layout is used.
        var layout = !restartLevel && undos.TryPop(out var snapshot) ? snapshot : levelData.structure;
        foreach (var (x, y) in levelData.Cells)
        {
            var square = gridSquares[x, y] = panel.gridSquareCache.Dequeue();
            square.Init(new(x, y), layout[x, y]);
            square.Node.SetParent(Node, keepWorldPose: false);
            square.Node.LocalPosition = GetGridLocalPosition(x, y);
            // Zero only on the first showing, where ShowGrid swells the squares; an undo or
            // restart shows them at full size at once.
            square.Node.LocalScale = new(firstTime ? 0 : SQUARE_SCALE);
            square.Node.Art(INTERACTIVE).Alpha = 0;
            square.Node.Active = true;
            aStarGrid.Grid[x, y] = new(square.gridPoint, IsStateWalkable(square.state));
            ShuffleInto(orderedGridSquares, square.Node);
            if (square.state != GridSquareState.Empty)
            {
                Fill(square);
            }
        }

        UpdateInteractive();
    }

    private void Fill(GridSquare square)
    {
        var content = square.ContentNode.Art();
        content.Picture = panel.contentCache[square.state].Dequeue();
        content.Alpha = 1;
        content.SortingOrder = CONTENT_ORDER + (square.state == GridSquareState.Exit ? 0 : (int)square.state);
        switch (square.state)
        {
            case GridSquareState.Block:
                // Turns a block by its place, so that neighbours differ by a quarter turn: at (2,
                // 3), 5 % 4 = 1 gives 90 degrees.
                content.Node.LocalAngle = (square.gridPoint.x + square.gridPoint.y) % 4 * 90;
                break;
            case GridSquareState.Player:
                playerGridSquare = square;
                Seat(panel.playerLight.Node, content.Node);
                break;
            case GridSquareState.Enemy:
                enemyGridSquares.Add(square);
                break;
            case GridSquareState.Exit:
                exitGridSquares.Add(square);
                break;
        }
    }

    private void ReturnGrid()
    {
        foreach (var square in gridSquares)
        {
            var content = square.ContentNode.Art();
            if (content.Picture is { } picture)
            {
                // The picture goes back under the square's present state, which fits because
                // MoveObjectFrom moves state and content together.
                panel.contentCache[square.state].Enqueue(picture);
            }

            content.Picture = null;
            // A won or lost turn leaves content slid away from its square, and blocks leave theirs
            // turned, so both are undone before reuse.
            content.Node.LocalPosition = Vector2.Zero;
            content.Node.LocalAngle = 0;
            square.Node.Active = false;
            panel.gridSquareCache.Enqueue(square);
        }

        enemyGridSquares.Clear();
        exitGridSquares.Clear();
        orderedGridSquares.Clear();
    }

    private void ShowGrid()
    {
        handler.StartWorking("ShowGrid", displayBands: false);
        Play("AndroidVsAndroidPuzzleShowGrid");
        Run(new LightTextureIntensityAnimation(panel.playerLight, 1, PLAYER_LIGHT));
        // The squares of a 5 by 5 board are ready after 8 * 0.05 + 25 * 0.02 + 0.5 = 1.4 seconds,
        // when the busy state ends.
        Run(new SequenceAnimation(
        [
            .. orderedGridLines.Select(line => Stretch(line, duration: 2, LINE_SCALE)),
            .. orderedGridSquares.Select(square => Swell(square, SQUARE_SCALE)),
            new BlockAnimation(SQUARE_TIME, () =>
            {
                handler.StopWorking();
                Node.Require<BoardScan>().sweeping = false;
            }),
        ]));
    }

    private void HideGrid(GenericAnimation? onEnd)
    {
        handler.StartWorking("HideGrid", displayBands: true);
        Node.Require<BoardScan>().sweeping = true;
        panel.ToggleUndoButton(false);
        Run(new SequenceAnimation(
            new LightTextureIntensityAnimation(panel.playerLight, FLARE_TIME, FLARE_LIGHT),
            new LightTextureIntensityAnimation(panel.playerLight, FADE_TIME, 0)));
        Run(new SVGFadeToAnimation(playerGridSquare.ContentNode.Art(), FLARE_TIME, 0));
        // The lists are read now, before ReturnGrid empties them, and there must be at least one
        // exit. The one second before ReturnGrid lets the last line finish shrinking.
        Run(new SequenceAnimation(
        [
            .. GoOutTowards(exitGridSquares[0]),
            .. Enumerable.Reverse(orderedGridLines).Select(line => Stretch(line, duration: 1, 0)),
            new BlockAnimation(1, ReturnGrid),
            onEnd,
        ]));
    }

    /// <summary>
    /// A ring is the cells equally many steps from the exit, and the farthest goes first: with the
    /// exit at (4, 0) of a 5 by 5 board, (0, 4) goes at 8 steps and the exit's own cell last.
    /// </summary>
    private IEnumerable<BlockAnimation> GoOutTowards(GridSquare exit) =>
        Squares.GroupBy(square => StepsBetween(square, exit))
            .OrderByDescending(ring => ring.Key)
            .Select(ring => new BlockAnimation(RING_INTERVAL, () =>
            {
                foreach (var square in ring)
                {
                    Run(new ScaleAnimation(square.Node, SQUARE_TIME, 0));
                }
            }));

    // On the host, because lines are still growing when play begins, and a capture stops all that runs on the level.
    private BlockAnimation Stretch(Node line, float duration, float scale) =>
        new(LINE_INTERVAL, () => panel.Run(new ScaleAnimation(line, duration, scale, 1, 1)));

    private BlockAnimation Swell(Node square, float scale) =>
        new(SQUARE_INTERVAL, () => Run(new ScaleAnimation(square, SQUARE_TIME, scale)));
}
