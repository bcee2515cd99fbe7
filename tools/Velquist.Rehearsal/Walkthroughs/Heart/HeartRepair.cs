/*
 * Plays the heart from its current step: melodies, chains, covers, then the circuits and the
 * closing scene. Play checks the steps in that order, and waits between them let the panel move on
 * before the next check reads it. Melodies are tapped back from the panel's own notes, while
 * chains and circuits are planned by solvers from the level data. CIRCUITS must keep the order of
 * the panel's powerNodePanels, since one index serves both.
 */
using Velquist.Game.Puzzles.Heart;
using Velquist.Game.Puzzles.Heart.Chains;
using Velquist.Game.Puzzles.Heart.Layout;
using Velquist.Game.Puzzles.Heart.Melody;
using Velquist.Game.Puzzles.Heart.Power;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Solvers;
using State = Velquist.Game.Puzzles.Heart.HeartPanel.State;

namespace Velquist.Rehearsal.Walkthroughs.Heart;

/// <summary>Plays the heart's repair from whatever step it stands at, until it is saved as complete.</summary>
public static class HeartRepair
{
    public static readonly CircuitLevel[] CIRCUITS = [CircuitLevel.LEFT, CircuitLevel.RIGHT, CircuitLevel.CORE];

    public static void Play(Player player, HeartPanel panel)
    {
        if (panel.IsComplete)
        {
            return;
        }

        if (panel.StateIndex == (int)State.LockMusic)
        {
            player.WaitUntil(() => panel.Node.LocalPosition == panel.openPosition);
            player.Checkpoint("heart-overview");
            PlayMelodies(player, panel.lockMusicPanel);
            // Without this wait the next test could run before the panel has moved on, and the
            // chains would be skipped.
            player.WaitUntil(() => panel.state == State.LockNodes);
        }

        if (panel.StateIndex == (int)State.LockNodes)
        {
            FoldChains(player, panel.lockNodePanel);
        }

        if (panel.StateIndex == (int)State.Covers)
        {
            player.Wait(2.6f);
            player.Checkpoint("heart-covers");
            player.WaitUntil(() => panel.state == State.Power1);
            player.Wait(1);
            player.Checkpoint("heart-open");
        }

        // Power1 gives index 0, so a game resumed two steps later starts at index 2 and plays only
        // the last circuit. After that the loop counts by itself, and SolveCircuit waits for the
        // matching panel to come up.
        for (var index = panel.StateIndex - (int)State.Power1; index < CIRCUITS.Length; index++)
        {
            SolveCircuit(player, panel.powerNodePanels[index], CIRCUITS[index]);
        }

        WatchEnding(player, panel);
    }

    /// <summary>Drags from node to node, one step at a time. The nodes are named by their letters.</summary>
    public static void Lead(Player player, PowerNodePanel circuit, string letters)
    {
        // Pairs each letter with the one after it: ABC drags A to B, then B to C. A single letter
        // or an empty string drags nothing.
        foreach (var (from, to) in letters.Zip(letters.Skip(1)))
        {
            player.Drag(circuit.Node[$"{from}"], circuit.Node[$"{to}"]);
        }
    }

    /// <summary>
    /// Folds made are the level's points less the nodes left, so a chain of 6 points with 4 nodes
    /// left has 2. The locks must stand in the same order as ChainLevel.ALL.
    /// </summary>
    public static int[] FoldsOf(LockNodePanel panel) =>
        [.. panel.locks.Zip(ChainLevel.ALL, (chain, level) => level.Points.Length - chain.NodesLeft)];

    private static void PlayMelodies(Player player, LockMusicPanel melody)
    {
        while (!melody.IsSolved)
        {
            // Waiting for the same index in every sequence takes each melody's picture at the same
            // point. The outer loop then fetches the notes again for each round, until the panel
            // counts as solved.
            player.WaitUntil(() => melody.sequenceNodeIndex == 2);
            player.Wait(0.3f);
            player.Checkpoint($"heart-melody-{melody.lockSequenceIndex + 1}");
            player.WaitForControl();
            foreach (var note in melody.Melody)
            {
                player.Wait(0.3f);
                player.Tap(melody.NodeOf(note));
            }
        }
    }

    private static void FoldChains(Player player, LockNodePanel panel)
    {
        player.WaitForPanel<LockNodePanel>();
        player.Wait(1.5f);
        player.Checkpoint("heart-chains");
        var solver = new HeartChainSolver(ChainLevel.ALL);
        for (var taps = 1; !solver.IsSolved(FoldsOf(panel)); taps++)
        {
            // The chain is chosen from the folds as they are now, not from a plan made at the
            // start, so a half-folded board works too.
            var chain = panel.locks[solver.FreeChains(FoldsOf(panel)).First()];
            var before = chain.NodesLeft;
            player.Tap(chain.mainNode);
            // NodesLeft is compared only after the folding has stopped. The check that it fell
            // proves that each tap made progress, so the loop can't go on tapping to no effect.
            player.WaitUntil(() => !chain.IsFolding);
            player.Expect(chain.NodesLeft < before);
            if (taps == 4)
            {
                player.Checkpoint("heart-chains-folding");
            }
        }

        player.WaitUntil(() => player.CurrentPanel != panel);
    }

    private static void SolveCircuit(Player player, PowerNodePanel circuit, CircuitLevel level)
    {
        var name = $"heart-{level.Name.ToLowerInvariant()}";
        if (circuit.zoomOutCamera is not null)
        {
            player.WaitUntil(() => player.Handler?.ActiveVirtualCamera == circuit.zoomOutCamera);

            // The wider view stands still for well under a second before the close one takes over.
            player.WaitUntil(() => Camera.Main?.Node.Get<CameraRig>() is not { IsBlending: true });
            player.Wait(0.3f);
            player.Checkpoint($"{name}-lobe");
        }

        player.WaitUntil(() => player.CurrentPanel == circuit);
        player.WaitForControl();
        player.Wait(1);
        player.Checkpoint(name);
        foreach (var (source, path) in circuit.startPowerNodes.Zip(HeartCircuitSolver.Solve(level).First()))
        {
            // Skips as many letters as the source already has in pathNodes. With a count of 1, the
            // path ABCD is led as BCD, so only B to C and C to D are dragged.
            Lead(player, circuit, path[source.pathNodes.Count..]);
        }

        player.Expect(player.IsBusy, "the circuit to be solved");
        player.Wait(0.7f);
        player.Checkpoint($"{name}-solved");
    }

    private static void WatchEnding(Player player, HeartPanel panel)
    {
        // The waits below add up: heart-closed comes 2.4 + 8.8 = 11.2 after this check, so
        // changing one wait shifts each picture after it.
        player.Expect(panel.IsComplete);
        player.Wait(2.4f);
        player.Checkpoint("heart-beating");
        player.Wait(8.8f);
        player.Checkpoint("heart-closed");
        player.Wait(3.45f);
        player.Checkpoint("heart-going-in");
        player.Wait(6.7f);
        player.Checkpoint("heart-repaired");
    }
}
