/*
 * Works out in advance the arc that each chain's tip sweeps at every fold, then answers questions
 * about states from those arcs. A fold is free if its arc keeps clear of the resting tips of the
 * other chains, and the search for reachable states makes one free fold at a time.
 */
using Velquist.Game.Puzzles.Heart.Chains;
using Velquist.Game.Puzzles.Heart.Layout;
using Lock = Velquist.Game.Puzzles.Heart.Chains.Lock;

namespace Velquist.Rehearsal.Solvers;

/// <summary>Traces each chain's tip to tell which folds are free. A state is the folds made by each.</summary>
public sealed class HeartChainSolver(IReadOnlyList<ChainLevel> chains)
{
    /// <summary>For each chain and each of its folds, the tip's places a degree apart.</summary>
    private readonly Vector2[][][] arcs = [.. chains.Select(chain => ArcsOf(chain).ToArray())];

    /// <summary>
    /// After two folds, for instance, the tip rests at the last place of arc 1.
    /// </summary>
    public Vector2 TipOf(int chain, int folds) => folds == 0 ? chains[chain].Points[^1] : arcs[chain][folds - 1][^1];

    public bool IsSolved(int[] folds) => folds.Index().All(made => made.Item == arcs[made.Index].Length);

    public IEnumerable<int> FreeChains(int[] folds) => Enumerable.Range(0, chains.Count).Where(chain => IsFree(chain, folds));

    public IEnumerable<int[]> ReachableStates()
    {
        HashSet<string> seen = [];
        Queue<int[]> open = new([new int[chains.Count]]);
        while (open.TryDequeue(out var folds))
        {
            // The search reads this same array again when it resumes, so a caller must not change
            // it.
            yield return folds;
            foreach (var chain in FreeChains(folds))
            {
                int[] next = [.. folds];
                next[chain]++;
                // The key joins the counts without a separator, so it is unambiguous only while
                // each count is a single digit: 1, 2 gives "12". Counts only grow, so the starting
                // state can't come back.
                if (seen.Add(string.Concat(next)))
                {
                    open.Enqueue(next);
                }
            }
        }
    }

    private static IEnumerable<Vector2[]> ArcsOf(ChainLevel chain)
    {
        var (points, tip) = (chain.Points, chain.Points[^1]);
        // Folding goes from the joint nearest the tip back to the first. Each fold turns the tip's
        // side towards the previous point, and the last one towards `FinalAngle` + 90.
        for (var joint = points.Length - 2; joint >= 0; joint--)
        {
            var pivot = points[joint];
            var target = joint > 0 ? (points[joint - 1] - pivot).Angle() : chain.FinalAngle + 90;
            var turn = Angles.Delta((points[joint + 1] - pivot).Angle(), target);
            // Rounding up keeps each step within one degree: a turn of 90.5 takes 91 steps. It
            // stays a float so that `step / steps` below is a fraction.
            var steps = MathF.Ceiling(MathF.Abs(turn));
            Vector2[] arc = [.. Enumerable.Range(1, (int)steps).Select(step =>
                pivot + ((tip - pivot).Rotated(turn * step / steps) * float.Lerp(1, 1 / Lock.FOLD_SHRINK, step / steps)))];
            tip = arc[^1];
            yield return arc;
        }
    }

    /// <summary>
    /// The length test must come first, as a fully folded chain has no next arc to index.
    /// </summary>
    private bool IsFree(int chain, int[] folds) => folds[chain] < arcs[chain].Length && !Enumerable.Range(0, chains.Count)
        .Where(other => other != chain)
        .Select(other => TipOf(other, folds[other]))
        .Any(tip => arcs[chain][folds[chain]].Any(place => Vector2.Distance(place, tip) < LockNodePanel.COLLISION_DISTANCE));
}
