/*
 * Drives a player through the brain puzzle, entering at the stage that the panel's StateIndex
 * names. Play tests the stages one after another with separate ifs, so the stage that one step
 * leads to is picked up by the next test. CerebellumSteps, SwitchboardSteps and LightRaceSteps
 * make the moves, while this class chooses the order, waits for cameras and takes the framing
 * pictures.
 */
using Velquist.Game.Puzzles.Brain;
using Velquist.Game.Puzzles.Brain.Alignment;
using Velquist.Game.Puzzles.Brain.LightRace;
using Velquist.Rehearsal.Playing;

namespace Velquist.Rehearsal.Walkthroughs.Brain;

/// <summary>Plays the brain's repair from whatever step it stands at, until it is saved as complete.</summary>
public static class BrainRepair
{
    public static void Play(Player player, BrainPanel panel)
    {
        if (panel.StateIndex == (int)BrainPanel.State.Cerebellum)
        {
            player.WaitUntil(() => player.CurrentPanel is CerebellumPanel);
            player.Checkpoint("brain-overview");
            CerebellumSteps.Mend(player, panel.cerebellumPanel);
            player.Watch(panel.partSelectionZoomOutCamera, 4, "brain-open");
        }

        if (panel.StateIndex == (int)BrainPanel.State.PartSelection)
        {
            SwitchboardSteps.Connect(player, panel, "Top", "Left", "Right", "Bottom");
        }

        while (!panel.IsComplete)
        {
            // The lobe states follow PartLeft, so PartLeft itself gives connector 0 and a
            // StateIndex one higher gives connector 1. The index is read afresh on each pass, so
            // the loop moves on only as the panel does.
            PlayLobe(player, panel.partConnectors[panel.StateIndex - (int)BrainPanel.State.PartLeft].brainPart);
        }

        if (panel.state == BrainPanel.State.Ending)
        {
            player.Watch(panel.partSelectionZoomOutCamera, 2, "brain-whole");
            player.Wait(6);
            player.Checkpoint("brain-closed");
        }
    }

    private static void PlayLobe(Player player, BrainPartPanel lobe)
    {
        if (player.CurrentPanel is not LightRacePanel race || race.complete)
        {
            player.Watch(lobe.camera, 2.5f, $"brain-{lobe.Node.Name.Replace("Lobe", "-lobe").ToLowerInvariant()}");
        }

        while (!lobe.AllRacesWon)
        {
            LightRaceSteps.Win(player, lobe.lightRaces[lobe.StateIndex]);
        }
    }
}
