using Velquist.Game.Puzzles.Brain;
using Velquist.Rehearsal.Playing;

namespace Velquist.Rehearsal.Walkthroughs.Brain;

/// <summary>Plays the brain's repair from whatever step it stands at, until it is saved as complete.</summary>
public static class BrainRepair
{
    public static void Play(Player player, BrainPanel panel)
    {
        player.WaitForControl();
        if (!panel.IsComplete)
        {
            player.Checkpoint("brain-overview");
            player.Tap(panel);
        }
    }
}
