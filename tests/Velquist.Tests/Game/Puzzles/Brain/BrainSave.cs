/*
 * Starts a game from a save inside the brain's repair, for tests that then drive the player
 * themselves. The static methods create the player, begin the walkthrough and return the panel to
 * test.
 */
using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Puzzles.Brain;
using Velquist.Game.Puzzles.Brain.LightRace;
using Velquist.Game.Scenes.Room;
using Velquist.Rehearsal.Playing;

namespace Velquist.Tests.Game.Puzzles.Brain;

/// <summary>A game that was saved inside the brain's repair.</summary>
internal sealed class BrainSave(BrainPanel.State step, int leftRacesWon) : Walkthrough
{
    public override string Name => nameof(BrainSave);

    public static (Player Player, BrainPanel Brain) Open(BrainPanel.State step, int leftRacesWon = 0)
    {
        var player = new Player();
        new BrainSave(step, leftRacesWon).Begin(player);
        return (player, player.WaitForScene<RoomHandler>().brainPanel);
    }

    /// <summary>
    /// The number of races already won is also the index of the next one, so a save with 2 wins
    /// opens the race at index 2.
    /// </summary>
    public static (Player Player, LightRacePanel Race) OpenLeftRace(int index)
    {
        var (player, _) = Open(BrainPanel.State.PartLeft, index);
        return (player, player.WaitForPanel<LightRacePanel>());
    }

    /// <summary>
    /// The room must stand at its Brain step, or the brain panel's own step would not be the one in
    /// play.
    /// </summary>
    protected override void Prepare(PlayerData data)
    {
        data.gameScene = GameScene.Room;
        var room = data.gameState[GameScene.Room];
        room.stateIndex = (int)RoomHandler.State.Brain;
        room.SetState("BrainPanel", new() { stateIndex = (int)step });
        room.SetState("BrainPartPanelLeftLobe", new() { stateIndex = leftRacesWon });
    }

    /// <summary>
    /// Left empty because the test plays on from the opened save.
    /// </summary>
    protected override void Play(Player player)
    {
    }
}
