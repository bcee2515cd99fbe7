using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.AlienPlanet.Figures;

namespace Velquist.Game.Puzzles.AlienPlanet.RedirectingPower.Layout;

/// <summary>The circuits behind the temple's wall.</summary>
public static class RedirectingPowerLayout
{
    public static Panel Build(Node root, SceneKit kit, Temple temple)
    {
        var node = root.Add("RedirectingPowerPanel", temple.Node.Position);
        var connection = node.Attach(new Connection { edge1 = node.Add("Edge1").Attach(new ControlEdge()) });
        return node.Attach(new Panel
        {
            panels = [node.Add("Puzzle11").Attach(new PuzzlePanel { connections = [connection, connection, connection] })],
            innerPuzzleCamera = root.AddCamera("InnerPuzzleCamera", 400),
        });
    }
}
