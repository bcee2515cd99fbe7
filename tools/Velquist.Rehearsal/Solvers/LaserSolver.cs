using Velquist.Game.Puzzles.Eye.Lasers.Layout;
using Velquist.Game.Toolkit.Geometry;
using Corner = Velquist.Game.Puzzles.Eye.Lasers.Layout.LaserLevel.Corner;

namespace Velquist.Rehearsal.Solvers;

/// <summary>Solves the eye's laser grid by following each beam, and trying every spare corner wherever it passes.</summary>
public static class LaserSolver
{
    private static readonly HashSet<(int X, int Y)> cells = [.. LaserLevel.Cells];

    /// <summary>Every placement in which each beam reaches an end. Corners that no beam needs are left out.</summary>
    public static IEnumerable<Corner[]> Solutions() => Follow(0, LaserLevel.STARTS[0], [], [], LaserLevel.DIRECTORS);

    /// <param name="crossed">The cells that a beam passes straight over, which must stay empty.</param>
    private static IEnumerable<Corner[]> Follow(
        int beam, LaserLevel.Edge head, Corner[] placed, (int, int)[] crossed, Corner[] spare)
    {
        var (cell, entry) = (head.Cell, head.Direction.GetOppositeDirection());

        // A corner has room for one beam only: a second could but run back along the first.
        if (!cells.Contains(cell) || placed.Any(corner => corner.Cell == cell))
        {
            return [];
        }

        IEnumerable<Corner[]> Leave(GridDirection way, Corner[] placed, (int, int)[] crossed, Corner[] spare) =>
            !LaserLevel.ENDS.Contains(new(cell, way)) ? Follow(beam, new(LaserLevel.Next(cell, way), way), placed, crossed, spare)
            : beam + 1 < LaserLevel.STARTS.Length ? Follow(beam + 1, LaserLevel.STARTS[beam + 1], placed, crossed, spare)
            : [placed];

        var bends = spare
            .Where(corner => !crossed.Contains(cell) && (corner.One == entry || corner.Other == entry))
            .DistinctBy(corner => (corner.One, corner.Other))
            .SelectMany(corner => Leave(
                corner.One == entry ? corner.Other : corner.One,
                [.. placed, corner with { Cell = cell }],
                crossed,
                [.. spare.Except([corner])]));
        return Leave(head.Direction, placed, [.. crossed, cell], spare).Concat(bends);
    }
}
