using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Scenes.Room;
using Velquist.Game.Scenes.Room.Repairs;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Walkthroughs.Lab;

namespace Velquist.Rehearsal.Walkthroughs.Brain;

/// <summary>The brain's repair alone, from the console and back to it.</summary>
public sealed class BrainWalkthrough : Walkthrough
{
    public override string Name => "brain";

    protected override void Prepare(PlayerData data)
    {
        data.gameScene = GameScene.Room;
        data.gameState[GameScene.Room].stateIndex = (int)RoomHandler.State.UsingConsole;
    }

    protected override void Play(Player player) =>
        LabWalkthrough.Repair(player, player.WaitForScene<RoomHandler>(), AndroidRepairComponent.Brain);
}
