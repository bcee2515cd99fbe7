using Velquist.Game;
using Velquist.Game.Framework;
using Velquist.Game.Framework.Layout;
using Velquist.Rehearsal.Playing;
using Velquist.Tests.Game.Framework;

namespace Velquist.Tests.Game.Frontend;

/// <summary>An empty scene with the shared kit, in place of the story's, so that the menus are tested by themselves.</summary>
internal sealed class StoryStandIn : SceneHandler
{
    public override GameScene GameScene => GameScene.Room;

    public override bool LogEvents => false;

    public static Player Launch(string scene = "Room")
    {
        var layouts = new Dictionary<string, Action<Node>>(SceneCatalogue.Layouts) { ["Room"] = Build, ["Beacon"] = Build };
        Stage.Start(layouts, scene, seed: 1);
        var player = new Player();
        player.Frames(1);
        return player;
    }

    protected override void OnStart() => SetCurrentPanel(KitScene.AddPanel(Scene.Root, "Puzzle"));

    private static void Build(Node root)
    {
        var kit = SceneKitLayout.Build(root, textures: false);
        kit.Node.Attach(new StoryStandIn { kit = kit });
    }
}
