using Velquist.Game.Toolkit.Geometry;
using static Velquist.Game.Toolkit.Geometry.GridDirection;

namespace Velquist.Game.Puzzles.Eye.Lasers.Layout;

/// <summary>The laser grid: five nodes by five, counted from the pupil, which takes the place of the middle one.</summary>
public static class LaserLevel
{
    public const int REACH = 2;

    /// <summary>In the order of the sclera's connectors.</summary>
    public static readonly Edge[] STARTS = [new((-2, 0), Right), new((1, 2), Down), new((2, -1), Left)];

    /// <summary>None faces the left beam, which must go round the pupil.</summary>
    public static readonly Edge[] ENDS = [new((0, -1), Up), new((1, 0), Left), new((0, 1), Down)];

    /// <summary>At first one of them is seen to bend a beam, and one to stop it.</summary>
    public static readonly Corner[] DIRECTORS =
    [
        new((1, -2), Up, Right),
        new((-1, 0), Left, Down),
        new((1, 1), Right, Down),
        new((-1, 2), Left, Up),
        new((-2, 1), Left, Up),
    ];

    /// <summary>The move that the hand shows, which lights the first end.</summary>
    public static ((int X, int Y) From, (int X, int Y) To) FirstMove => (DIRECTORS[0].Cell, ENDS[0].Cell);

    public static IEnumerable<(int X, int Y)> Cells =>
        from y in Enumerable.Range(-REACH, (2 * REACH) + 1)
        from x in Enumerable.Range(-REACH, (2 * REACH) + 1)
        where (x, y) != (0, 0)
        select (x, y);

    public static (int X, int Y) Next((int X, int Y) cell, GridDirection direction) => direction switch
    {
        Up => (cell.X, cell.Y + 1),
        Right => (cell.X + 1, cell.Y),
        Down => (cell.X, cell.Y - 1),
        _ => (cell.X - 1, cell.Y),
    };

    public readonly record struct Edge((int X, int Y) Cell, GridDirection Direction);

    public readonly record struct Corner((int X, int Y) Cell, GridDirection One, GridDirection Other);
}
