/*
 * Plays the heart's two locks on a `HeartBench` opened at a chosen state: the melody lock, with
 * its row of note lamps, and the chains of folding nodes. The tests act through the player and
 * then read the panels' own counters and positions. Two of them leave and come back midway, to
 * show that neither a half-played melody nor a half-done fold is left in a wrong state.
 */
using Velquist.Game.Puzzles.Heart.Layout;
using Velquist.Game.Toolkit.Effects.Layout;
using Velquist.Rehearsal.Solvers;
using Velquist.Rehearsal.Walkthroughs.Heart;
using State = Velquist.Game.Puzzles.Heart.HeartPanel.State;

namespace Velquist.Tests.Game.Puzzles.Heart;

public sealed class HeartLockTests
{
    [Fact]
    public void AWrongNoteRestartsOnlyThatMelodyWhichPlaysAgainUndisturbedAfterAReturn() => Fresh.Run(() =>
    {
        var bench = new HeartBench(State.LockMusic);
        var (player, melody) = (bench.Player, bench.Heart.lockMusicPanel);
        PlayNotes(1, 3, 4);
        player.WaitForControl();

        // The first melody (1, 3, 4) is already solved here, so the wrong 5 must clear only the
        // input of the second: lock index stays 1, input index returns to 0, and one mistake is
        // counted.
        PlayNotes(2, 1, 5);
        Assert.Equal((1, 0, 1), (melody.lockSequenceIndex, melody.inputSequenceNodeIndex, bench.Mistakes));

        bench.LeaveAndComeBack();
        player.WaitUntil(() => melody.sequenceNodeIndex == 1, limit: 7);
        PlayNotes(5);
        // The 5 is tapped while the melody is still being shown, so it must neither move the
        // sequence on nor count as a second mistake.
        Assert.Equal((1, 1), (melody.sequenceNodeIndex, bench.Mistakes));

        void PlayNotes(params int[] notes) => Array.ForEach(notes, note => player.Tap(melody.NodeOf(note)));
    });

    [Fact]
    public void TheScorePlateCountsTheNotesAsTheyAreShownAndAsTheyArePlayedBack() => Fresh.Run(() =>
    {
        var bench = new HeartBench(State.LockMusic);
        var (player, melody) = (bench.Player, bench.Heart.lockMusicPanel);
        player.WaitUntil(() => melody.sequenceNodeIndex == 2);
        Assert.Equal((3, 2, LightLayout.POWER), Lamps());

        player.WaitForControl();
        player.Tap(melody.NodeOf(1));
        Assert.Equal((3, 1, HeartLayout.AMBER), Lamps());
        player.Tap(melody.NodeOf(5));
        // A wrong second note lights all three lamps, not two, and within a second they are all
        // out again.
        Assert.Equal((3, 3, 1), (Lamps().Shown, Lamps().Lit, bench.Mistakes));
        player.Wait(1);
        Assert.Equal(0, Lamps().Lit);

        (int Shown, int Lit, Color Color) Lamps() => (
            melody.noteLamps.Count(lamp => lamp.Node.Parent!.Active),
            melody.noteLamps.Count(lamp => lamp.IntensityMultiplier > 0),
            melody.noteLamps[0].Color);
    });

    [Fact]
    public void ABlockedFoldRollsBackExactlyEvenIfThePlayerLeavesMeanwhile() => Fresh.Run(() =>
    {
        var bench = new HeartBench(State.LockNodes);
        var panel = bench.Heart.lockNodePanel;
        var (free, blocked) = (panel.locks[0], panel.locks[1]);
        var place = blocked.mainNode.Node.Position;

        bench.Player.Tap(blocked.mainNode);
        // Proves that the fold is under way, so that leaving really interrupts it. The position is
        // then compared exactly, as any remainder would add up over repeated tries.
        Assert.True(blocked.IsFolding);
        bench.LeaveAndComeBack();
        Assert.Equal((place, 0), (blocked.mainNode.Node.Position, HeartRepair.FoldsOf(panel).Sum()));

        bench.Player.Tap(free.mainNode);
        bench.LeaveAndComeBack();
        Assert.True(free.IsFinished);
    });

    [Fact]
    public void ChainsFoldWhereTheSolverSaysAndUnfoldToWhereTheyLay() => Fresh.Run(() =>
    {
        var bench = new HeartBench(State.Power1);
        var (heart, solver) = (bench.Heart, new HeartChainSolver(ChainLevel.ALL));
        // From `Power1` the chains must lie fully folded. Fold counts index `Points`, so a chain
        // of 5 points is at its end after 4 folds.
        AssertTipsAt(chain => ChainLevel.ALL[chain].Points.Length - 1);

        heart.lockNodePanel.CloseNodes();
        bench.Player.Wait(4);
        AssertTipsAt(_ => 0);

        // The solver works in the heart's own space, so the world position is converted before the
        // two are compared.
        void AssertTipsAt(Func<int, int> folds) => Assert.All(heart.lockNodePanel.locks, (chain, index) => Assert.InRange(
            Vector2.Distance(heart.Node.ToLocal(chain.mainNode.Node.Position), solver.TipOf(index, folds(index))), 0, 0.05));
    });
}
