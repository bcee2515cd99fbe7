/*
 * Works the brain's puzzles with a pad instead of by touch. Each test plugs the pad in before it
 * opens a save, then grabs, tilts, steers and releases as a pad user would, and checks the
 * resulting panel state.
 */
using Velquist.Game.Puzzles.Brain;
using Velquist.Game.Puzzles.Brain.Alignment;
using Velquist.Game.Puzzles.Brain.Selection;
using Velquist.Tests.Game.Framework;

namespace Velquist.Tests.Game.Puzzles.Brain;

public class PadBrainTests
{
    [Fact]
    public void APadMendsTheCerebellumAndWorksTheSwitchboard() => Fresh.Run(() =>
    {
        PadSteps.PlugIn();
        var (player, brain) = BrainSave.Open(BrainPanel.State.Cerebellum);
        var panel = player.WaitForPanel<CerebellumPanel>();
        foreach (var piece in panel.LoosePieces)
        {
            player.Grab(panel.cerebellum.Node);
            player.Tilt(Vector2.UnitX);
            player.WaitUntil(() => panel.CircuitRotationIsRight(piece), limit: 5);
            player.Tilt(Vector2.Zero);
            // The tilt ends before the hold, and the wait lets the turn settle before the loose
            // piece is picked up.
            player.HoldSelect(false);
            player.Wait(2);

            player.Grab(piece.Node);
            // The fixed position is local to the cerebellum, so its place in the world is known
            // only after the turning above.
            player.SteerTo(panel.cerebellum.Node.ToWorld(piece.fixedPosition));
            player.HoldSelect(false);
            Assert.True(piece.isFixed);
        }

        // The keys that the lit connector reads stay lit, and so within the pad's reach, while they are worked.
        player.WaitForPanel<BrainPanel>();
        var lit = brain.partConnectors.Single(connector => connector.on);
        // Selectors and pattern indexes share their order, and a selector whose entry is ANY is
        // left out.
        var keys = brain.partPatternSelectors.Where((_, index) => lit.patternIndexes[index] != PartConnector.ANY).ToArray();
        Array.ForEach(keys, selector => player.Select(selector.Node));
        Array.ForEach(brain.partSwitchers, switcher => player.Select(switcher.Node));
        Assert.All(keys, selector => Assert.Equal(1, selector.patternIndex));
        Assert.All(brain.partSwitchers, switcher => Assert.Equal(1, switcher.activatedConnectorIndex));
    });

    [Fact]
    public void APadCarriesAClampThroughATurnedView() => Fresh.Run(() =>
    {
        PadSteps.PlugIn();
        var (player, race) = BrainSave.OpenLeftRace(1);
        player.Grab(race.lightClamps[0].Node);
        player.SteerTo(race.cursorHint!.points[1]);
        player.HoldSelect(false);
        player.WaitUntil(() => race.complete, limit: 10);
    });
}
