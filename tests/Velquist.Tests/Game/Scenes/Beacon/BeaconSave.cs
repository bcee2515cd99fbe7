using Velquist.Game;
using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Scenes.Beacon;
using Velquist.Rehearsal.Playing;

namespace Velquist.Tests.Game.Scenes.Beacon;

/// <summary>Opens the beacon scene on a prepared save.</summary>
internal static class BeaconSave
{
    public static (Player Player, BeaconHandler Beacon) Open(Action<PlayerData> prepare)
    {
        prepare(PlayerData.SharedInstance);

        // These tests end where the satellites begin.
        var scenes = new Dictionary<string, Action<Node>>(SceneCatalogue.Layouts) { [nameof(GameScene.Satellites)] = _ => { } };
        Stage.Start(scenes, nameof(GameScene.Beacon), seed: 1);
        var player = new Player();
        player.Frames(1);
        return (player, player.WaitForScene<BeaconHandler>());
    }
}
