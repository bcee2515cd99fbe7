/*
 * Plays the window's puzzles in turn and marks named checkpoints on the way. Play waits for the
 * planet scene and hands over to Solve, which calls SolveOne until the host panel's state reaches
 * Complete; SolveOne leads each colour along its stored route with a PowerDrag. Progress is read
 * from the host panel's state, so a game that is part of the way through goes on from the puzzle
 * it has reached. The closing effects are awaited after Solve has returned.
 */
using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;
using Velquist.Game.Scenes.AlienPlanet;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Solvers;

namespace Velquist.Rehearsal.Walkthroughs.AlienPlanet;

/// <summary>Lights the temple's window pane by pane, and watches the android close the last circuit.</summary>
public sealed class PowerWalkthrough : Walkthrough
{
    public override string Name => "power";

    /// <summary>Solves whichever puzzles are left, and returns as the last is saved.</summary>
    public static void Solve(Player player, AlienPlanetHandler planet)
    {
        var host = planet.redirectingPowerPanel;
        // The shutter and the dark window belong to the first puzzle, so a game that is further on
        // goes straight to the loop.
        if (host.state == Panel.State.Puzzle1)
        {
            player.WaitUntil(() => player.CurrentPanel is Panel or PuzzlePanel);
            player.Checkpoint("power-shutter");
            player.WaitUntil(() => host.foreground.Alpha == 0);
            player.Checkpoint("power-window-dark");
        }

        while (host.state != Panel.State.Complete)
        {
            SolveOne(player, host);
        }
    }

    public static void SolveOne(Player player, Panel host)
    {
        // Kept from before the routes are drawn, so that the checks below can tell when the host
        // has moved on.
        var state = host.state;
        var puzzle = player.WaitForPanel<PuzzlePanel>();
        // One is added to the state's value, so a value of 3 gives "power-4".
        var view = $"power-{(int)state + 1}";
        player.WaitForControl();
        player.Wait(1);
        player.Checkpoint(view);
        if (host.restartButtonVisible)
        {
            player.Tap(host.restartButton);
        }

        foreach (var (color, route) in PowerSolutions.ByPane[puzzle.Node.Name])
        {
            // Checked before each route: if the pane were solved with a colour still to draw, the
            // walkthrough would stop here.
            player.Expect(host.state == state && !puzzle.IsSolved);
            new PowerDrag(player, puzzle, color).Lead(route);
        }

        // The last route of this puzzle takes the host straight to Complete, so there is no solved
        // pane or change of glass to wait for.
        if (state == Panel.State.Puzzle11)
        {
            player.Expect(host.state == Panel.State.Complete);
            return;
        }

        player.Expect(puzzle.IsSolved, $"{puzzle.Node.Name} to be solved");
        player.Wait(0.6f);
        player.Checkpoint($"{view}-solved");
        // Solve reads the state again after this, so returning any earlier could make it take the
        // same pane twice.
        player.WaitUntil(() => host.state > state);
        player.Checkpoint($"{view}-glass");
    }

    protected override void Prepare(PlayerData data) =>
        PlanetWalkthrough.StartAt(data, AlienPlanetHandler.State.RedirectingPower);

    protected override void Play(Player player)
    {
        if (PlayerData.SharedInstance.gameScene != GameScene.AlienPlanet)
        {
            return;
        }

        var planet = player.WaitForScene<AlienPlanetHandler>();
        player.Frames(1);
        Solve(player, planet);
        var last = planet.redirectingPowerPanel.panels[^1];
        player.WaitUntil(() => planet.finalLevelFX.IsEmitting);
        player.Checkpoint("power-one-heart-short");
        player.WaitUntil(() => last.finalTexture.RevealRadius > 0);
        player.Wait(5.4f);
        player.Checkpoint("power-window-lit");
    }
}
