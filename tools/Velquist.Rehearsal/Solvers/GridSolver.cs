/*
 * Finds a shortest winning series of taps by exploring positions in order of taps made. Each
 * position holds the player, the blocks as bits and the enemies in turn order; a tap moves the
 * player or pushes a block, then every enemy takes its turn. The one grid is shared scratch space:
 * its walkable flags are rewritten before each enemy's path is sought, so they mean nothing
 * between turns.
 */
using Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid;
using Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid.AStar;
using Velquist.Game.Toolkit.Geometry;
using Cell = Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid.AStar.Node;

namespace Velquist.Rehearsal.Solvers;

/// <summary>Searches a temple level breadth first, one step or push at a time, against the game's own path finder.</summary>
public sealed class GridSolver
{
    private readonly AStarGrid grid;
    private readonly GridPoint exit;
    private readonly Position start;

    /// <param name="layout">A board on which the enemies take their turns column by column, as they do at the start.</param>
    public GridSolver(GridSquareState[,] layout)
    {
        grid = new(new Cell[layout.GetLength(0), layout.GetLength(1)]);
        for (var x = 0; x < grid.GridCols; x++)
        {
            for (var y = 0; y < grid.GridRows; y++)
            {
                grid.Grid[x, y] = new(new(x, y), walkable: true);
            }
        }

        // `Single` throws unless the layout has exactly one exit, and the same holds for the
        // player below.
        exit = Holding(GridSquareState.Exit).Single();
        start = new(
            Holding(GridSquareState.Player).Single(),
            Holding(GridSquareState.Block).Aggregate(0L, (blocks, block) => blocks | Bit(block)),
            [.. Holding(GridSquareState.Enemy)]);

        IEnumerable<GridPoint> Holding(GridSquareState state) =>
            grid.Grid.Cast<Cell>().Select(cell => cell.gridPoint).Where(point => layout[point.x, point.y] == state);
    }

    /// <summary>The fewest cells to tap, each next to the player, that win; null if nothing does.</summary>
    public GridPoint[]? Solve(bool mayPush = true)
    {
        Queue<(Position Position, GridPoint[] Taps)> open = new([(start, [])]);
        HashSet<(GridPoint, long, int)> seen = [];
        while (open.TryDequeue(out var current))
        {
            var (position, taps) = current;
            foreach (var tap in grid.GetAdjacentNodes(new(position.Player, false)).Select(cell => cell.gridPoint))
            {
                // The exit wins before the enemies move. As the queue is first in, first out, the
                // first win found has the fewest taps.
                if (tap == exit)
                {
                    return [.. taps, tap];
                }

                // A push leaves the player in place. A blocked push, or any push when `mayPush` is
                // false, gives null and the tap is dropped.
                var moved = HasBlock(position, tap) ? (mayPush ? Push(position, tap) : null) : position with { Player = tap };
                if (moved is not null && Chase(moved) is { } next && seen.Add(KeyOf(next)))
                {
                    open.Enqueue((next, [.. taps, tap]));
                }
            }
        }

        return null;
    }

    private int IndexOf(GridPoint point) => (point.x * grid.GridRows) + point.y;

    /// <summary>
    /// One bit per cell, so the board may have at most 64 cells. With 5 rows, cell (2, 3) is bit 2
    /// * 5 + 3 = 13.
    /// </summary>
    private long Bit(GridPoint point) => 1L << IndexOf(point);

    private bool HasBlock(Position position, GridPoint point) => (position.Blocks & Bit(point)) != 0;

    /// <summary>
    /// The record itself would compare `Enemies` by reference, so equal positions need this key.
    /// Each enemy takes 6 bits: cells 5 and 9 give 5 * 64 + 9 = 329. An int keeps up to five
    /// enemies distinct.
    /// </summary>
    private (GridPoint, long, int) KeyOf(Position position) =>
        (position.Player, position.Blocks, position.Enemies.Aggregate(0, (key, enemy) => (key << 6) | IndexOf(enemy)));

    private bool IsFree(Position position, GridPoint point) =>
        point.x >= 0 && point.x < grid.GridCols && point.y >= 0 && point.y < grid.GridRows
        && point != exit && !HasBlock(position, point) && !position.Enemies.Contains(point);

    private Position? Push(Position position, GridPoint block)
    {
        var (dx, dy) = (block.x - position.Player.x, block.y - position.Player.y);
        var rest = block;
        // The block slides on until the next cell is off the board, the exit, another block or an
        // enemy.
        while (new GridPoint(rest.x + dx, rest.y + dy) is var next && IsFree(position, next))
        {
            rest = next;
        }

        // The first XOR clears the old cell's bit and the second sets the new one. Were both the
        // same cell they would cancel out, so a block that can't move returns null first.
        return rest == block ? null : position with { Blocks = position.Blocks ^ Bit(block) ^ Bit(rest) };
    }

    /// <summary>The position after every enemy's turn; null if the player is caught.</summary>
    private Position? Chase(Position before)
    {
        // `with` copies only the array reference, and the position being expanded still uses that
        // array for its other taps, so it is cloned before enemies move.
        var position = before with { Enemies = [.. before.Enemies] };
        var enemies = position.Enemies;
        for (var index = 0; index < enemies.Length && !enemies.Contains(position.Player); index++)
        {
            // Repeated for each enemy, because the one before may have moved and now blocks or
            // frees a cell.
            foreach (var cell in grid.Grid)
            {
                cell.walkable = IsFree(position, cell.gridPoint);
            }

            // An enemy advances one cell along its path, or stays put when there is none.
            enemies[index] = grid.FindPath(enemies[index], position.Player)?.Peek().gridPoint ?? enemies[index];
        }

        return enemies.Contains(position.Player) ? null : position;
    }

    private sealed record Position(GridPoint Player, long Blocks, GridPoint[] Enemies);
}
