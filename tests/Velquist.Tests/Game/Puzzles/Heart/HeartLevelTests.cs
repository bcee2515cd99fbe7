/*
 * Checks the heart puzzle's level data through solvers alone, with no scene or player running. The
 * chain solver lists the fold states that can be reached and where each chain's tip rests, while
 * the circuit solver lists the sets of paths that solve a level.
 */
using Velquist.Game.Puzzles.Heart.Layout;
using Velquist.Rehearsal.Solvers;
using Velquist.Rehearsal.Walkthroughs.Heart;

namespace Velquist.Tests.Game.Puzzles.Heart;

public sealed class HeartLevelTests
{
    [Fact]
    public void OneChainIsFreeAtFirstAndNoOrderOfFoldsIsADeadEnd()
    {
        var solver = new HeartChainSolver(ChainLevel.ALL);
        var states = solver.ReachableStates().ToList();

        // The solver must give the unfolded start as its first state, since `states[0]` is read as
        // the beginning.
        Assert.Equal([0], solver.FreeChains(states[0]));
        Assert.All(states, folds => Assert.True(solver.IsSolved(folds) || solver.FreeChains(folds).Any(), string.Concat(folds)));
    }

    [Fact]
    public void TipsOfDifferentChainsNeverRestNearEnoughToJam()
    {
        var solver = new HeartChainSolver(ChainLevel.ALL);
        var rests = ChainLevel.ALL
            .SelectMany((level, chain) => level.Points.Select((_, folds) => (Chain: chain, Place: solver.TipOf(chain, folds))))
            .ToList();

        // Tips are compared at all fold counts of both chains, whether or not play can reach the
        // pair together.
        Assert.All(rests, rest =>
            Assert.DoesNotContain(rests, other => other.Chain != rest.Chain && Vector2.Distance(other.Place, rest.Place) < 11));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void ACircuitIsSolvedFromItsGivenPathAndItsHintedMoveAndNeedsItsCrossings(int index, int crossings)
    {
        var level = HeartRepair.CIRCUITS[index];
        var solutions = HeartCircuitSolver.Solve(level).ToList();

        Assert.Contains(solutions, paths =>
            paths[0][1] == level.NeighboursOf('A').First() && paths[^1][1..].StartsWith(level.Given));
        // Letters beyond the node count are repeat visits: 10 letters over 9 nodes make 1. The
        // minimum shows that no solution gets by with fewer.
        Assert.Equal(crossings, solutions.Min(paths => string.Concat(paths).Length - level.Nodes.Count()));
    }
}
