using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid.AStar;

/// <summary>
/// A best-first path finder. The levels are built on its tie-breaks, since they decide which way an enemy goes.
/// </summary>
public sealed class AStarGrid(Node[,] grid)
{
    private static readonly (int X, int Y)[] STEPS = [(0, 1), (0, -1), (-1, 0), (1, 0)];

    public Node[,] Grid => grid;

    public int GridCols => grid.GetLength(0);

    public int GridRows => grid.GetLength(1);

    public void SetWalkable(GridPoint gridPoint, bool walkable) => grid[gridPoint.x, gridPoint.y].walkable = walkable;

    public bool GetWalkable(GridPoint gridPoint) => grid[gridPoint.x, gridPoint.y].walkable;

    public List<Node> GetAdjacentNodes(Node node)
    {
        List<Node> adjacent = [];
        foreach (var step in STEPS)
        {
            var (x, y) = (node.gridPoint.x + step.X, node.gridPoint.y + step.Y);
            if (x >= 0 && x < GridCols && y >= 0 && y < GridRows)
            {
                adjacent.Add(grid[x, y]);
            }
        }

        return adjacent;
    }

    /// <summary>The steps after the start, with the first on top; null if there is no way.</summary>
    public Stack<Node>? FindPath(GridPoint startPoint, GridPoint endPoint)
    {
        var start = new Node(startPoint, walkable: true);
        List<Node> open = [start];
        HashSet<Node> reached = [];
        while (open.Count > 0)
        {
            var current = open[0];
            open.RemoveAt(0);
            if (current.gridPoint == endPoint)
            {
                return TraceBack(current);
            }

            foreach (var next in GetAdjacentNodes(current))
            {
                if (next.walkable && reached.Add(next))
                {
                    next.parent = current;
                    next.distanceToTarget = Math.Abs(next.gridPoint.x - endPoint.x) + Math.Abs(next.gridPoint.y - endPoint.y);
                    next.cost = current.cost + 1;

                    // Behind its equals: of two equally good cells, the one found first is tried first.
                    open.Insert(open.FindLastIndex(node => node.F <= next.F) + 1, next);
                }
            }
        }

        return null;
    }

    private static Stack<Node> TraceBack(Node end)
    {
        Stack<Node> path = [];
        for (var node = end; node.parent is not null; node = node.parent)
        {
            path.Push(node);
        }

        return path;
    }
}
