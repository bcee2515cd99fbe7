/*
 * Writes the room state and the listed panels into the shared save, begins the lab walkthrough,
 * and returns its player together with the room handler once that scene is there.
 */
using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Scenes.Room;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Walkthroughs.Lab;

namespace Velquist.Tests.Game.Scenes.Room;

/// <summary>The real laboratory, opened on a save. Use it inside <see cref="Fresh.Run(Action)"/>.</summary>
internal static class Lab
{
    public static RoomHandler.State SavedState =>
        (RoomHandler.State)PlayerData.SharedInstance.gameState[GameScene.Room].stateIndex;

    public static (Player Player, RoomHandler Room) Open(RoomHandler.State state, params string[] repaired)
    {
        var saved = PlayerData.SharedInstance.gameState[GameScene.Room];
        saved.stateIndex = (int)state;
        foreach (var panel in repaired)
        {
            saved.SetState(panel, new PanelState { stateIndex = -1 });
        }

        // Begin comes after the save is filled in, because the room takes its state from there as
        // it opens.
        var player = new Player();
        new LabWalkthrough().Begin(player);
        return (player, player.WaitForScene<RoomHandler>());
    }
}
