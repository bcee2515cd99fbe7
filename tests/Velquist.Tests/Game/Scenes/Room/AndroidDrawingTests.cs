using Velquist.Game.Scenes.Room.Protagonist;
using Velquist.Game.Scenes.Room.Protagonist.Layout;
using Velquist.Tests.Game.Framework;

namespace Velquist.Tests.Game.Scenes.Room;

public class AndroidDrawingTests
{
    /// <summary>
    /// Pictures drawn alike one after another can share a draw call, and the android is seen in nearly every view: from the
    /// shadow to the raised arm it alternates between pieces and lights this many times, where it once did forty.
    /// </summary>
    private const int MOST_RUNS = 22;

    [Fact]
    public void EachLightIsDrawnOverItsOwnPieceAndTheSideViewInFewRuns() => Fresh.Run(() =>
    {
        KitScene.Open(root => AndroidLayout.Build(root));
        var side = Scene.FindAll<Android>().Single().side;
        var inTree = side.Node.AllBelow<PictureRenderer>().ToArray();
        var drawn = inTree.OrderBy(part => part.SortingOrder).ThenBy(part => Array.IndexOf(inTree, part)).ToList();

        // A light lies on the piece that carries it, and on none drawn later in front of it: the chest covers the back's.
        foreach (var light in drawn.Where(IsLight))
        {
            var carrier = light.Node.Parent!.Get<PictureRenderer>();
            Assert.True(carrier is null || drawn.IndexOf(carrier) < drawn.IndexOf(light), light.Node.Name);
        }

        var chest = side.torso["Chest"].Art();
        Assert.All(new[] { "SpineCircuit", "BackpackCircuit" }, name => Assert.True(side.torso.Art(name).SortingOrder < chest.SortingOrder));
        Assert.True(side.hip["LeftLeg"].AllBelow<PictureRenderer>().Max(part => part.SortingOrder)
            < side.torso["Spine"].Art().SortingOrder);

        var runs = drawn.Zip(drawn.Skip(1)).Count(pair => IsLight(pair.First) != IsLight(pair.Second)) + 1;
        Assert.InRange(runs, 1, MOST_RUNS);

        static bool IsLight(PictureRenderer part) => part.Blend == Blend.Additive;
    });
}
