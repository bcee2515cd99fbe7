using Velquist.Game;
using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Scenes.Room;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Walkthroughs.Lab;

namespace Velquist.Tests.Game.Framework.Saves;

public class StrayStateTests
{
    /// <summary>A damaged or foreign save may name a step that the scene never saves, or none at all.</summary>
    [Theory]
    [InlineData(GameScene.Room, -3)]
    [InlineData(GameScene.Room, 77)]
    [InlineData(GameScene.Beacon, -3)]
    [InlineData(GameScene.Beacon, 77)]
    [InlineData(GameScene.Satellites, -3)]
    [InlineData(GameScene.Satellites, 77)]
    [InlineData(GameScene.AlienPlanet, -3)]
    [InlineData(GameScene.AlienPlanet, 77)]
    public void AStepThatTheSceneNeverSavesLeavesItPlayable(GameScene scene, int stateIndex) => Fresh.Run(() =>
    {
        var data = PlayerData.SharedInstance;
        data.setInitialOptions = true;
        data.gameState[GameScene.Beacon].stateIndex = 1;
        data.gameState[scene].stateIndex = stateIndex;
        data.gameScene = scene;
        data.Save();

        var player = new Player();
        Stage.Start(SceneCatalogue.Layouts, scene.ToString(), seed: 1);
        player.WaitForControl();
        Assert.Equal(scene.ToString(), Scene.Name);
        if (player.Handler is RoomHandler room)
        {
            // The laboratory starts as a new game does, on a tap without a panel.
            LabWalkthrough.WatchIntro(player, room);
        }
        else
        {
            Assert.NotNull(player.CurrentPanel);
        }
    });
}
