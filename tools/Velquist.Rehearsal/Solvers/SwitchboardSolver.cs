/*
 * Decides whether a switchboard can be won from wherever tapping may lead. IsFair first spreads
 * out from the start through Taps and Settle, noting for each position those that lead to it, then
 * walks these notes backwards from the won positions. The puzzle is fair if the second walk covers
 * everything that the first one found. The panel is only read: play happens on small Position
 * values.
 */
using Velquist.Game.Puzzles.Brain;
using Velquist.Game.Puzzles.Brain.Selection;

namespace Velquist.Rehearsal.Solvers;

/// <summary>Walks every position that the brain's untouched switchboard can be tapped into.</summary>
public sealed class SwitchboardSolver(BrainPanel panel)
{
    private const int PATTERNS = PartPatternSelector.PATTERN_COUNT;

    private readonly PartConnector[] connectors = panel.partConnectors;

    /// <summary>True if the first tap is needed, and no tap can ever spoil the puzzle.</summary>
    public bool IsFair()
    {
        // Both switchers at their first connector, all selectors at digit 0, nothing connected.
        var start = new Position(0, 0, 0, 0);
        var sources = new Dictionary<Position, List<Position>> { [start] = [] };
        for (var open = new Queue<Position>([start]); open.TryDequeue(out var position);)
        {
            foreach (var next in Taps(position).Select(Settle))
            {
                if (sources.TryAdd(next, []))
                {
                    open.Enqueue(next);
                }

                // Noted even when the position is already known, since the backward walk needs all
                // the ways in.
                sources[next].Add(position);
            }
        }

        // Won means that all connectors' bits are set: with 3 connectors, Active is 7.
        var winnable = sources.Keys.Where(position => position.Active == (1 << connectors.Length) - 1).ToHashSet();
        for (var open = new Queue<Position>(winnable); open.TryDequeue(out var position);)
        {
            // Add returns true only for a newcomer, so it both marks a source as winnable and
            // keeps it from being queued twice.
            sources[position].FindAll(winnable.Add).ForEach(open.Enqueue);
        }

        // If settling changed the start, something would connect before any tap.
        return Settle(start) == start && winnable.Count == sources.Count;
    }

    private static int Weight(int selector) => (int)Math.Pow(PATTERNS, selector);

    /// <summary>
    /// Reads one digit of a number in base PATTERNS. Were the base 4, Patterns 6 would show 2 on
    /// selector 0 and 1 on selector 1.
    /// </summary>
    private static int Shown(Position position, int selector) => position.Patterns / Weight(selector) % PATTERNS;

    private IEnumerable<Position> Taps(Position position)
    {
        yield return position with { Left = Next(position, panel.partSwitchers[0], position.Left) };
        yield return position with { Right = Next(position, panel.partSwitchers[1], position.Right) };
        for (var selector = 0; selector < panel.partPatternSelectors.Length; selector++)
        {
            // A selector can be tapped only while some lit connector cares about its pattern.
            if (Lit(position).Any(connector => connector.patternIndexes[selector] != PartConnector.ANY))
            {
                // The last pattern wraps to 0 without a carry into the next selector's digit.
                var change = Shown(position, selector) == PATTERNS - 1 ? 1 - PATTERNS : 1;
                yield return position with { Patterns = position.Patterns + (change * Weight(selector)) };
            }
        }
    }

    /// <summary>
    /// Connects the lit connectors whose patterns match; patternIndexes count from 1, digits from
    /// 0. One pass is enough, because connecting one connector does not light another. Lit leaves
    /// out those already active, so adding a bit never carries.
    /// </summary>
    private Position Settle(Position position) => position with
    {
        Active = position.Active + Lit(position)
            .Where(connector => connector.patternIndexes.Index()
                .All(entry => entry.Item == PartConnector.ANY || entry.Item == Shown(position, entry.Index) + 1))
            .Sum(Bit),
    };

    /// <summary>
    /// Tries the other places in a ring and then the present one: from 2 of 4 it looks at 3, 0, 1,
    /// 2. With all connected it stays put.
    /// </summary>
    private int Next(Position position, PartSwitcher switcher, int from) => Enumerable
        .Range(from + 1, switcher.connectors.Length)
        .Select(index => index % switcher.connectors.Length)
        .FirstOrDefault(index => (position.Active & Bit(switcher.connectors[index])) == 0, from);

    /// <summary>
    /// Lit means not yet connected, and chosen by all the switchers that it belongs to.
    /// </summary>
    private IEnumerable<PartConnector> Lit(Position position) => connectors.Where(connector =>
        (position.Active & Bit(connector)) == 0 && connector.switchers.All(switcher =>
            switcher.connectors[switcher == panel.partSwitchers[0] ? position.Left : position.Right] == connector));

    private int Bit(PartConnector connector) => 1 << Array.IndexOf(connectors, connector);

    /// <param name="Patterns">One digit for each selector.</param>
    /// <param name="Active">One bit for each connector.</param>
    private readonly record struct Position(int Left, int Right, int Patterns, int Active);
}
