/*
 * Builds the wiring depth first, growing one path letter by letter until it meets a goal, then
 * starting the next source's path with the earlier ones laid. Results are produced as they are
 * asked for.
 */
using Velquist.Game.Puzzles.Heart.Layout;

namespace Velquist.Rehearsal.Solvers;

/// <summary>Finds every way to wire a circuit of the heart: one path of letters for each source, in the sources' order.</summary>
public static class HeartCircuitSolver
{
    public static IEnumerable<string[]> Solve(CircuitLevel level) => Extend(level, [], "A");

    private static IEnumerable<string[]> Extend(CircuitLevel level, string[] laid, string path)
    {
        if (!IsGoal(path[^1]))
        {
            return level.NeighboursOf(path[^1])
                .Where(next => !IsSource(next) && !path.Contains(next) && !laid.Any(other => Bars(other, path[^1], next)))
                .SelectMany(next => Extend(level, laid, path + next));
        }

        string[] paths = [.. laid, path];
        if (paths.Length < level.Colors.Length)
        {
            return Extend(level, paths, $"{(char)('A' + paths.Length)}");
        }

        // Once each source has its path, the wiring counts only if every node lies on one.
        return string.Concat(paths).Distinct().Count() == level.Nodes.Count() ? [paths] : [];
    }

    private static bool IsSource(char node) => node <= 'C';

    private static bool IsGoal(char node) => node is >= 'X' and <= 'Z';

    /// <summary>
    /// Laid paths may share nodes, but not a goal or a link in either direction: "ADX" bars A-D,
    /// D-A and any step to X.
    /// </summary>
    private static bool Bars(string path, char from, char to) =>
        path[^1] == to || path.Contains($"{from}{to}") || path.Contains($"{to}{from}");
}
