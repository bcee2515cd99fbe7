using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Scenes.Room;
using Velquist.Game.Scenes.Room.Repairs;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Walkthroughs.Lab;

namespace Velquist.Rehearsal.Walkthroughs.Heart;

/// <summary>From the console into the heart, through its locks and circuits, and back.</summary>
public sealed class HeartWalkthrough : Walkthrough
{
    public override string Name => "heart";

    protected override void Prepare(PlayerData data)
    {
        data.gameScene = GameScene.Room;
        data.gameState[GameScene.Room].stateIndex = (int)RoomHandler.State.UsingConsole;
    }

    protected override void Play(Player player)
    {
        LabWalkthrough.Repair(player, player.WaitForScene<RoomHandler>(), AndroidRepairComponent.Heart);
        player.WaitForControl();
    }
}
