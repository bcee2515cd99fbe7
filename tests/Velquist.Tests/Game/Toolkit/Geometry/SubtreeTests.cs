/*
 * Tests operations that work through a node and its descendants, such as sorting, layers, scale
 * and paths, on a figure whose arm is inactive. A second test lets physics run to show that an
 * inverted circle collider holds a ball inside it.
 */
using Velquist.Game.Toolkit.Effects.Layout;
using Velquist.Game.Toolkit.Geometry;
using Velquist.Tests.Game.Framework;

namespace Velquist.Tests.Game.Toolkit.Geometry;

public class SubtreeTests
{
    [Fact]
    public void SortingLayersAndScaleReachInactiveDescendants() => Fresh.Run(() =>
    {
        KitScene.Open();
        var figure = Scene.Root.Add("Figure");
        var arm = figure.Add("Arm", active: false);
        var light = arm.AddGlow(10, Color.White, order: 5);
        light.Node.LocalScale = new(2, 4);
        arm.Layer = "Inset";
        light.Node.Layer = Layer.Default;

        figure.SetSorting(null, 100);
        // Only nodes on the default layer change. The arm on Inset keeps its layer, but the light
        // below it is still reached.
        figure.ChangeLayer(Layer.Default, "Front", recursive: true);
        figure.ChangeScale(3);

        Assert.Equal(105, light.spriteRenderer.SortingOrder);
        Assert.Equal(["Front", "Inset", "Front"], new[] { figure, arm, light.Node }.Select(node => node.Layer.Name));
        // Scaling sets X to 3 and keeps each node's proportions, so 2 by 4 becomes 3 by 6.
        Assert.Equal((new Vector2(3), new Vector2(3, 6)), (figure.LocalScale, light.Node.LocalScale));
        // The search starts above the node, so a node does not find itself.
        Assert.Equal((figure, null), (light.Node.FindParent("Figure"), figure.FindParent("Figure")));
        Assert.Equal(@"Figure\Arm\Light", light.Node.GetPath());
    });

    [Fact]
    public void AnInvertedCircleWallsABallIn() => Fresh.Run(() =>
    {
        KitScene.Open();
        PhysicsWorld.UnitsPerMetre = 200;
        var bowl = Scene.Root.Add("Bowl");
        bowl.Attach(new PolygonCollider());
        bowl.Attach(new InvertedCircleCollider { numEdges = 32, radius = 100 });
        var ball = Scene.Root.Add("Ball");
        ball.Attach(new CircleCollider { Radius = 10 });
        ball.Attach(new Body { Kind = BodyKind.Dynamic, Velocity = new(400, 200) });
        Fixture.Seconds(5);
        // The ball's centre can get no further out than about 90, the bowl's radius less its own.
        Assert.InRange(ball.Position.Length(), 80, 95);
    });
}
