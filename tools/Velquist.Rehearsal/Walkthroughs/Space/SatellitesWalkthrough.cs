using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Scenes.Space.Satellites;
using Velquist.Game.Scenes.Space.Satellites.Beam;
using Velquist.Game.Scenes.Space.Satellites.Layout;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Solvers;

namespace Velquist.Rehearsal.Walkthroughs.Space;

/// <summary>The first visit to orbit: nine beam puzzles, and back to the beacon.</summary>
public sealed class SatellitesWalkthrough : Walkthrough
{
    private const float AIM_DISTANCE = 3;

    /// <summary>
    /// Long enough after a win for the planets to have locked, one after another, and for the shot's own line to have
    /// faded from over the kept path, so that the still shows the settled win. The screen closes a second later.
    /// </summary>
    private const float SETTLED_TIME = 1.1f;

    /// <summary>After the first win, when the dish has turned.</summary>
    private const float DISH_TIME = 6.6f;

    public override string Name => "satellites";

    /// <summary>Aligns whichever satellites are left, and waits until the scene asks for the beacon.</summary>
    public static void Align(Player player)
    {
        var scene = player.WaitForScene<SatellitesHandler>();
        if (scene.state != SatellitesHandler.State.TransitionOut && player.CurrentPanel is null)
        {
            player.WaitUntil(() => scene.beacon.active);
            player.Wait(0.15f);
            player.Checkpoint("satellites-beacon");
            player.Wait(2.7f);
            player.Checkpoint("satellites-overview");
        }

        while (scene.state != SatellitesHandler.State.TransitionOut)
        {
            var (state, panel) = (scene.state, WaitForScreen(player));
            var number = Array.IndexOf(scene.satellites, panel) + 1;
            var header = panel.puzzleTransform["Text"].Require<TextRenderer>();
            var progress = $" {(int)panel.progressPercentage}%";
            player.WaitUntil(() => header.Text.EndsWith(progress, StringComparison.Ordinal), limit: 10);
            player.Wait(1);
            player.Checkpoint($"satellites-{number}");
            if (panel.cursorHint is { } hand && OptionsData.SharedInstance.cursorHintsOn)
            {
                player.WaitUntil(() => hand.IsShowing, limit: 10);
                player.Wait(1.5f);
                player.Checkpoint("satellites-hand");
            }

            FireWinningShot(player, panel);
            player.WaitUntil(() => panel.beam.state == SatelliteBeam.State.PuzzleComplete, limit: 10);
            player.Wait(SETTLED_TIME);
            player.Checkpoint($"satellites-{number}-solved");
            if (number == 1)
            {
                player.Wait(DISH_TIME - SETTLED_TIME);
                player.Checkpoint("satellites-dish");
            }

            player.WaitUntil(() => scene.state != state);
        }

        player.WaitUntil(() => Scene.Requested == nameof(GameScene.Beacon));
    }

    public static SatellitePanel WaitForScreen(Player player)
    {
        var panel = player.WaitForPanel<SatellitePanel>();
        player.WaitUntil(() => panel.screenState == SatellitePanel.ScreenState.Normal);
        return panel;
    }

    /// <summary>Holds the arrow on the solver's line until the planets stand right, and lets go.</summary>
    public static void FireWinningShot(Player player, SatellitePanel panel)
    {
        var system = PlanetarySystems.All.Single(system => system.Name == panel.planetarySystem);
        var shot = BeamSolver.Solve(system) ?? throw new WalkthroughException($"{system.Name} cannot be solved.");
        var slowest = panel.beam.orbits.MinBy(orbit => MathF.Abs(orbit.speed))!;
        AimAndPress(player, panel, shot.Angle);
        player.WaitUntil(() => slowest.angleIndex == shot.Step * SatelliteOrbit.ANGLES_PER_STEP);
        player.Release();
    }

    public static void AimAndPress(Player player, SatellitePanel panel, float angle)
    {
        var point = panel.beam.aim.GetArrowPosition() + (Angles.Direction(angle) * AIM_DISTANCE);
        player.GlideOnScreen(panel.screenCamera.WorldToScreen(point));
        player.Press();
        player.Frames(1);
    }

    protected override void Prepare(PlayerData data) => data.gameScene = GameScene.Satellites;

    protected override void Play(Player player) => Align(player);
}
