using Velquist.Game.Framework;
using Velquist.Game.Puzzles.Brain.Layout;
using Velquist.Game.Puzzles.Brain.LightRace;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Solvers;

namespace Velquist.Rehearsal.Walkthroughs.Brain;

/// <summary>Putting a race's clamps where the solver says.</summary>
public static class LightRaceSteps
{
    public static LightRaceSolver SolverOf(LightRacePanel race) =>
        new(race, BrainLevels.LOBES.SelectMany(lobe => lobe.Races).Single(level => level.Name == race.Node.Name).Speeds);

    public static void Win(Player player, LightRacePanel race)
    {
        var checkpoint = $"brain-race-{race.Node.Name.ToLowerInvariant()}";
        player.WaitUntil(() => player.CurrentPanel == race);
        if (race.isExample)
        {
            player.Wait(5);
            player.Checkpoint(checkpoint);
        }
        else if (race.cursorHint is { } hand)
        {
            // The picture shows the hand as it lets go, with the ring that marks where the clamp belongs, once the
            // cut-scene is over and the clamp is the player's to move.
            var ring = SceneHandler.SharedInstance.kit.CursorHint["HighlightEnd"].Art();
            player.WaitForControl();
            player.WaitUntil(() => hand.Fingertip is not null && ring.Alpha >= CursorHintDrag.DISPLAY_TRANSPARENCY);
            player.Checkpoint(checkpoint);
            PlaceClamps(player, race);
        }
        else
        {
            player.WaitForControl();
            player.Wait(0.7f);
            player.Checkpoint(checkpoint);
            PlaceClamps(player, race);
        }

        player.WaitUntil(() => race.complete, limit: 20);
    }

    public static void PlaceClamps(Player player, LightRacePanel race)
    {
        var solution = SolverOf(race).Solve(race.lightClamps.Length) ?? throw new WalkthroughException($"{race} cannot be won.");
        foreach (var (clamp, place) in race.lightClamps.Zip(solution))
        {
            player.Drag(clamp.Node.Position, race.Node.ToWorld(place));
        }
    }
}
