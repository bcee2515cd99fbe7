using Velquist.Game.Puzzles.Heart;
using Velquist.Rehearsal.Playing;

namespace Velquist.Rehearsal.Walkthroughs.Heart;

/// <summary>Plays the heart's repair from whatever step it stands at, until it is saved as complete.</summary>
public static class HeartRepair
{
    public static void Play(Player player, HeartPanel panel)
    {
        player.WaitForControl();
        if (!panel.IsComplete)
        {
            player.Checkpoint("heart-overview");
            player.Tap(panel);
        }
    }
}
