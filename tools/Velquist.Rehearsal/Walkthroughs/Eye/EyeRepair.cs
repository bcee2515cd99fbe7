/*
 * Solves the eye's puzzles by reading the live panels, working out the moves and making them as
 * drags. Play calls SolveNext until the eye is complete, and SolveNext picks the puzzle by the
 * type of the current panel, so a resumed game enters at the one that is open. IrisSolver and
 * LaserSolver plan the discs and the lasers. The covers need no solver, since each is turned to
 * the angle of its own connector.
 */
using Velquist.Game.Puzzles.Eye;
using Velquist.Game.Puzzles.Eye.Iris;
using Velquist.Game.Puzzles.Eye.Iris.Layout;
using Velquist.Game.Puzzles.Eye.Lasers;
using Velquist.Game.Puzzles.Eye.Lasers.Layout;
using Velquist.Game.Puzzles.Eye.Sclera;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Solvers;

namespace Velquist.Rehearsal.Walkthroughs.Eye;

/// <summary>Plays the eye's repair from whatever step it stands at, until it is saved as complete.</summary>
public static class EyeRepair
{
    public static void Play(Player player, EyePanel eye)
    {
        // The opening pictures need both the first step and the eye's own panel in front. A game
        // resumed inside a puzzle goes straight to the loop.
        if (eye.StateIndex == 0 && player.CurrentPanel == eye)
        {
            player.Checkpoint("eye-overview");
            player.WaitUntil(() => player.CurrentPanel != eye);
            player.Wait(1);
            player.Checkpoint("eye-open");
        }

        while (!eye.IsComplete)
        {
            SolveNext(player, eye);
        }

        // These pictures are taken only if the laser panel is still in front, so calling Play on a
        // finished eye from elsewhere does nothing.
        if (player.CurrentPanel is LaserPanel)
        {
            player.Wait(2.5f);
            player.Checkpoint("eye-mended");
            player.Wait(6.6f);
            player.Checkpoint("eye-looking");
        }
    }

    public static void SolveNext(Player player, EyePanel eye)
    {
        player.WaitForControl();
        switch (player.CurrentPanel)
        {
            case IrisConnectorPanel disc:
                // The index chooses both the level to solve and the picture's name, which counts
                // from one: index 0 gives eye-iris-1.
                SolveDisc(player, disc, eye.irisPanel.connectorIndex);
                break;
            case ScleraConnectorPanel sclera:
                SeatCovers(player, sclera);
                break;
            case LaserPanel lasers:
                AimLasers(player, lasers);
                break;
            default:
                throw new WalkthroughException("Expected one of the eye's puzzles.");
        }
    }

    /// <summary>
    /// Describes the disc as it stands now, so a half-played one can be solved from there. Angles
    /// are rounded before the remainder is taken, so 359.7 becomes 360 and then 0, not 359.
    /// </summary>
    public static IEnumerable<IrisLevel.Token> TokensOn(IrisConnectorPanel disc) =>
        from node in disc.nodes
        from pattern in node.patterns
        select new IrisLevel.Token(pattern.index, node.Node.Name, (int)MathF.Round(pattern.Node.Angle) % 360);

    public static void Send(Player player, IrisConnectorPanel disc, string from, string to) =>
        player.Drag(disc.Node["Graph"][from], disc.Node["Graph"][to]);

    /// <summary>Leads a cover round the rim by so many degrees, no faster than it can follow, and lets go at rest.</summary>
    public static void TurnCover(Player player, ScleraConnectorCover cover, float degrees)
    {
        var start = cover.Node.Angle;
        Vector2 Rim(float angle) =>
            cover.centerTransform.Position + (Angles.Direction(angle) * ScleraConnectorPanel.COVER_RADIUS);

        player.PressAt(Rim(start));
        // Both ends are included, so a turn of 90 degrees takes 91 glides of one frame, the first
        // of them at the starting angle. A fraction is dropped: 90.6 also stops at 90. CopySign
        // sends a negative turn the other way round.
        for (var turned = 0; turned <= MathF.Abs(degrees); turned++)
        {
            player.GlideTo(Rim(start + float.CopySign(turned, degrees)), frames: 1);
        }

        player.Wait(0.5f);
        player.Release();
        player.Frames(2);
    }

    /// <summary>
    /// Cell (2, 1) lies two spacings along and one across in the panel's own space, and ToWorld
    /// turns that into the point to drag to.
    /// </summary>
    public static Vector2 Place(LaserPanel lasers, (int X, int Y) cell) =>
        lasers.Node.ToWorld(new Vector2(cell.X, cell.Y) * LaserLayout.SPACING);

    private static void SolveDisc(Player player, IrisConnectorPanel disc, int index)
    {
        var name = $"eye-iris-{index + 1}";
        player.Wait(1);
        player.Checkpoint(name);
        var moves = new IrisSolver(IrisLevel.ALL[index]).Solve(TokensOn(disc));
        // A null answer from the solver becomes an exception here, before any drag is made.
        foreach (var (from, to) in moves ?? throw new WalkthroughException("The disc is stuck."))
        {
            player.WaitForControl();
            Send(player, disc, from, to);
        }

        if (disc.isFirst)
        {
            player.Wait(4.2f);
            player.Checkpoint($"{name}-join");
        }

        // The disc is done only when its zoom-out camera has taken over. The whole picture is
        // timed from that moment, not from the last drag.
        player.WaitUntil(() => player.Handler!.ActiveVirtualCamera == disc.zoomOutCamera);
        player.Wait(2.5f);
        player.Checkpoint($"{name}-whole");
    }

    private static void SeatCovers(Player player, ScleraConnectorPanel sclera)
    {
        player.Wait(1);
        player.Checkpoint("eye-sclera");
        // Covers and connectors are paired by their place in the two arrays, so the orders must
        // match. The beams are pictured just before the last cover is turned, while it is still
        // open.
        foreach (var (cover, connector) in sclera.scleraConnectorCovers.Zip(sclera.scleraConnectors))
        {
            if (cover == sclera.scleraConnectorCovers[^1])
            {
                player.Wait(2);
                player.Checkpoint("eye-sclera-beams");
            }

            TurnCover(player, cover, Angles.Delta(cover.Node.Angle, connector.Node.Angle));
            player.Expect(cover.Closed());
        }
    }

    private static void AimLasers(Player player, LaserPanel lasers)
    {
        player.Wait(1);
        player.Checkpoint("eye-lasers");
        var wanted = LaserSolver.Solutions().First();
        var spare = lasers.Node.AllBelow<LaserNodeDirector>().ToList();
        foreach (var corner in wanted)
        {
            // Any spare director that joins the same two ends will do for a corner. Taking it off
            // the list keeps it from being used again when another corner joins the same pair, and
            // First throws if none is left that fits.
            var director = spare.First(each => each.Joins(corner.One, corner.Other));
            spare.Remove(director);
            if (corner == wanted[^1])
            {
                player.Wait(1);
                player.Checkpoint("eye-lasers-nearly");
            }

            player.Drag(director.Node.Position, Place(lasers, corner.Cell));
        }

        player.Expect(lasers.AllLasersInPlace());
    }
}
