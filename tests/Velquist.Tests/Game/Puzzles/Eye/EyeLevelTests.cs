/*
 * Checks the eye's puzzle layouts by search, without playing them: from each position explored on
 * a disc a solution remains, the discs' solutions have the expected lengths, and the lasers'
 * smallest solution uses five corners.
 */
using Velquist.Game.Puzzles.Eye.Iris.Layout;
using Velquist.Rehearsal.Solvers;

namespace Velquist.Tests.Game.Puzzles.Eye;

public sealed class EyeLevelTests
{
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 4)]
    [InlineData(2, 5)]
    public void NoMoveCanSpoilADisc(int disc, int fewestMoves)
    {
        var level = IrisLevel.ALL[disc];
        var solver = new IrisSolver(level);

        Assert.Equal(fewestMoves, solver.Solve(level.Tokens)?.Length);
        Assert.All(solver.Explore(level.Tokens), position => Assert.NotNull(solver.Solve(position.Tokens)));
    }

    [Fact]
    public void TheLasersNeedEveryCorner() => Assert.Equal(5, LaserSolver.Solutions().Min(corners => corners.Length));
}
