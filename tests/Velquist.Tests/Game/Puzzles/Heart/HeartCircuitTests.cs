using Velquist.Game.Framework.Saves;
using Velquist.Game.Puzzles.Heart.Power;
using Velquist.Game.Toolkit.Geometry;
using Velquist.Rehearsal.Walkthroughs.Heart;
using State = Velquist.Game.Puzzles.Heart.HeartPanel.State;

namespace Velquist.Tests.Game.Puzzles.Heart;

public sealed class HeartCircuitTests
{
    /// <summary>Moves are drags through the lettered nodes, and a doubled letter is a tap. B's first step is given.</summary>
    [Theory]
    [InlineData("", "A Bc", 0)] // loaded
    [InlineData("Adeaed", "Ad Bc", 0)] // stepping back
    [InlineData("AdA", "A Bc", 0)] // stepping back to the source
    [InlineData("Adee", "Ad Bc", 0)] // tapping the end
    [InlineData("AdebX ea", "Adea Bc", 0)] // cutting in the middle
    [InlineData("Adeb cea eY", "Ade BceY", 0)] // cutting two at once
    [InlineData("Adeb AA", "A Bc", 0)] // clearing
    [InlineData("AaedA", "Aaed Bc", 1)] // biting its own tail
    [InlineData("Ad Ae", "Ad Bc", 0)] // branching from the source
    [InlineData("AdB", "Ad Bc", 0)] // entering another source
    [InlineData("Adeb ceb", "Ade Bceb", 0)] // taking a link
    [InlineData("AaX ceX", "AaX Bce", 0)] // entering a held goal
    [InlineData("AaX ceaX", "Aa BceaX", 0)] // taking a goal over
    [InlineData("AaX ceY", "AaX BceY", 1)] // leaving nodes out
    public void AfterAnyMovesLinksAndLightsMatchThePaths(string moves, string paths, int mistakes) => Fresh.Run(() =>
    {
        var bench = new HeartBench(State.Power2);
        var circuit = bench.Heart.powerNodePanels[1];
        foreach (var move in moves.Split(' '))
        {
            HeartRepair.Lead(bench.Player, circuit, move);
        }

        bench.Player.Wait(2.1f);
        var sources = circuit.startPowerNodes;
        var laid = sources.Select(source => string.Concat(source.pathNodes.Prepend(source).Select(node => node.Node.Name)));
        Assert.Equal((paths, mistakes), (string.Join(' ', laid), bench.Mistakes));
        Assert.Equal(State.Power2, bench.Heart.state);
        Assert.Equal(
            sources.SelectMany(source => source.pathNodes.Select(node => node.Node.Name + source.LinkName)).Order(),
            circuit.Node.AllBelow<PowerLink>().Select(link => link.Node.Parent!.Name + link.Node.Name).Order());
        Assert.All(circuit.powerNodes.OfType<MainPowerNode>(), goal =>
            Assert.Equal(circuit.PowerNodeInPath(goal), goal.Node.AllBelow<FollowPath>().First().state != FollowPath.State.Off));
    });

    [Fact]
    public void APadClearsAPathByTappingItsSource() => Fresh.Run(() =>
    {
        OptionsData.SharedInstance.controlType = ControlType.Gamepad;
        var bench = new HeartBench(State.Power3);
        var circuit = bench.Heart.powerNodePanels[2];
        HeartRepair.Lead(bench.Player, circuit, "Aed");
        Assert.Equal(2, circuit.startPowerNodes[0].pathNodes.Count);

        HeartRepair.Lead(bench.Player, circuit, "AA");
        Assert.Empty(circuit.startPowerNodes[0].pathNodes);
    });

    [Fact]
    public void SolvingASmallCircuitPowersItsSourceInTheBigOne() => Fresh.Run(() =>
    {
        var bench = new HeartBench(State.Power1);
        var circuits = bench.Heart.powerNodePanels;
        Assert.Equal([false, false, true], Flashing());

        HeartRepair.Lead(bench.Player, circuits[0], "AabecdX");
        bench.Player.WaitUntil(() => bench.Heart.StateIndex == (int)State.Power2);
        Assert.Equal([true, false, true], Flashing());

        // Loaded before it, the next circuit still holds its given path, laid once and without a mistake.
        Assert.Equal(("c", 0), (string.Concat(circuits[1].startPowerNodes[1].pathNodes.Select(node => node.Node.Name)), bench.Mistakes));

        bool[] Flashing() => [.. circuits[2].startPowerNodes.Select(source => source.Node.Require<ParticleEmitter>().IsEmitting)];
    });
}
