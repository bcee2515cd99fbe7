using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Frontend.Dialogs;
using Velquist.Game.Scenes.Room;
using Velquist.Game.Scenes.Room.Walking;
using Velquist.Rehearsal.Playing;

namespace Velquist.Rehearsal.Walkthroughs.Start;

/// <summary>The stars in the laboratory, the question that they ask, and the answer that puts them away for good.</summary>
public sealed class RatingWalkthrough : Walkthrough
{
    public override string Name => "rating";

    protected override void Prepare(PlayerData data)
    {
        data.gameScene = GameScene.Room;
        data.gameState[GameScene.Room].stateIndex = (int)RoomHandler.State.AndroidWalking;
    }

    protected override void Play(Player player)
    {
        var room = player.WaitForScene<RoomHandler>();
        var area = player.WaitForPanel<AndroidWalkingPanel>();
        player.WaitForControl();
        var stars = area.rateGameCommentObject!;

        // Relaunched after the answer, the laboratory has none to show.
        player.Expect(stars.Node.Active != PlayerData.SharedInstance.dontAskToRate, "The stars to shine until answered");
        if (!stars.Node.Active)
        {
            return;
        }

        player.Visit(area, stars);
        var dialog = player.WaitForPanel<RateGamePanel>();
        player.Wait(0.6f);
        player.Checkpoint("start-rate-dialog");
        player.Tap(dialog.dontAskButton);
        player.WaitUntil(() => room.currentPanel == area && !stars.Node.Active);
        player.Expect(PlayerData.SharedInstance.dontAskToRate, "The answer to be kept");
    }
}
