using Velquist.Game.Puzzles.Eye;
using Velquist.Rehearsal.Playing;

namespace Velquist.Rehearsal.Walkthroughs.Eye;

/// <summary>Plays the eye's repair from whatever step it stands at, until it is saved as complete.</summary>
public static class EyeRepair
{
    public static void Play(Player player, EyePanel panel)
    {
        player.WaitForControl();
        if (!panel.IsComplete)
        {
            player.Checkpoint("eye-overview");
            player.Tap(panel);
        }
    }
}
