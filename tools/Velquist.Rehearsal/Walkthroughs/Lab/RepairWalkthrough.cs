/*
 * Rehearses a single android repair by starting the save in the room with the console already in
 * use, so no earlier chapter has to be played; the component given to the constructor picks both
 * the repair and the name.
 */
using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Scenes.Room;
using Velquist.Game.Scenes.Room.Repairs;
using Velquist.Rehearsal.Playing;

namespace Velquist.Rehearsal.Walkthroughs.Lab;

/// <summary>One of the android's repairs alone, from the console and back to it.</summary>
public abstract class RepairWalkthrough(AndroidRepairComponent component) : Walkthrough
{
    public override string Name => component.ToString().ToLowerInvariant();

    protected override void Prepare(PlayerData data)
    {
        // Both values are needed: the scene to open, and the state that scene resumes in.
        data.gameScene = GameScene.Room;
        data.gameState[GameScene.Room].stateIndex = (int)RoomHandler.State.UsingConsole;
    }

    protected override void Play(Player player)
    {
        LabWalkthrough.Repair(player, player.WaitForScene<RoomHandler>(), component);
        player.WaitForControl();
    }
}
