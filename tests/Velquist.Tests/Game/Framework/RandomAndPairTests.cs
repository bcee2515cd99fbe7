/*
 * Pins down the random generator's output for a known seed and the equality of unordered pairs.
 */
using Velquist.Game.Framework;

namespace Velquist.Tests.Game.Framework;

public class RandomAndPairTests
{
    [Fact]
    public void TheGeneratorRepeatsItsKnownSequence()
    {
        var generator = new RandomNumberGenerator(1);
        Assert.Equal([270369u, 67634689u, 2647435461u], new[] { generator.Next(), generator.Next(), generator.Next() });
        // The first number, 270369, leaves 9 when divided by ten.
        Assert.Equal(9, new RandomNumberGenerator(1).Range(0, 10));
    }

    [Fact]
    public void APairEqualsItsReverse()
    {
        // Going through a set also requires both orders to give the same hash code.
        Assert.Contains(new Pair<string>("b", "a"), new HashSet<Pair<string>> { new("a", "b") });
        Assert.NotEqual(new Pair<string>("a", "a"), new Pair<string>("a", "b"));
    }
}
