/*
 * Opens the constellation lock by drawing its figures, one puzzle after another. OpenLock goes to
 * the lock if need be and repeats Solve until the panel's state is Complete. Solve draws the lines
 * that Lines reads from the puzzle's own stars, so no solution is stored here. The panel's state
 * is the count of puzzles done, and a half-opened lock is taken up where it stands.
 */
using Velquist.Game.Scenes.Beacon.Constellations;
using Velquist.Game.Scenes.Beacon.Top;
using Velquist.Rehearsal.Playing;

namespace Velquist.Rehearsal.Walkthroughs.Beacon;

/// <summary>The constellation lock.</summary>
public static class LockLegs
{
    public static void OpenLock(Player player)
    {
        var top = ValleyLegs.Settle(player).beaconTopPanel;
        var panel = top.constellationLockPanel;
        // An android that is not standing is already at a panel, and Visit would wait for a
        // walking panel that isn't showing.
        if (panel.state != ConstellationLockPanel.State.Complete && top.state == BeaconTopPanel.State.Standing)
        {
            ValleyLegs.Visit(player, nameof(ConstellationLockPanel));
        }

        while (panel.state != ConstellationLockPanel.State.Complete)
        {
            // With the state at 0 this is puzzle 1, and the state must then rise to 1. The same
            // number therefore names the puzzle and is the value to wait for.
            var number = (int)panel.state + 1;
            Solve(player, number);
            if (number == 1)
            {
                player.Watch((2, "beacon-lock-rings"), (4.8f, "beacon-lock-lamp"));
            }

            player.WaitUntil(() => (int)panel.state == number);
            if (panel.state == ConstellationLockPanel.State.Complete)
            {
                player.Watch((4, "beacon-lock-open"));
            }
        }

        ValleyLegs.Settle(player);
    }

    /// <summary>The lines of the sky's figures, as pairs of stars on the lock.</summary>
    public static (LockStar From, LockStar To)[] Lines(ConstellationLockPuzzlePanel puzzle) =>
    [
        .. from star in puzzle.LockStars
           from linked in star.star.linkedStars
           select (star, puzzle.LockStars.First(other => other.star == linked)),
    ];

    private static void Solve(Player player, int number)
    {
        var puzzle = player.WaitForPanel<ConstellationLockPuzzlePanel>();
        var lines = Lines(puzzle);
        player.Wait(1.5f);
        foreach (var (index, (from, to)) in lines.Index())
        {
            // The checkpoint shows a half-drawn figure: with 7 lines it comes at index 3, after
            // three have been drawn.
            if (index == lines.Length / 2)
            {
                player.Checkpoint($"beacon-lock-{number}");
            }

            player.Drag(from.Node, to.Node);
        }
    }
}
