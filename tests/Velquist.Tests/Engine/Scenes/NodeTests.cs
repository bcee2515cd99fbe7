/*
 * Checks the node tree's geometry, the cloning of templates and the walking of a list that changes
 * meanwhile. The geometry tests set local values, change the parent and compare world points or
 * angles. The list test needs no scene, so it runs outside Fresh.Run.
 */
namespace Velquist.Tests.Engine.Scenes;

public class NodeTests
{
    [Theory]
    [InlineData(1, 1, 30)]
    [InlineData(-2, 2, 30)]
    [InlineData(-0.168f, 0.168f, 200)]
    [InlineData(3, -3, 90)]
    public void ReparentingKeepsEveryPointWhereItWas(float scaleX, float scaleY, float angle) => Fresh.Run(() =>
    {
        var parent = Scene.Root.Add("Parent", at: new(400, -90));
        (parent.LocalScale, parent.LocalAngle) = (new(scaleX, scaleY), angle);
        var child = Scene.Root.Add("Child", at: new(10, 20));
        (child.LocalScale, child.LocalAngle) = (new(2, 5), 75);
        var corner = child.ToWorld(new(3, 7));

        // The child goes under the parent and then back out, so both conversions are tested, also
        // with one axis mirrored.
        foreach (var next in new[] { parent, null })
        {
            child.SetParent(next);
            Assert.InRange(Vector2.Distance(corner, child.ToWorld(new(3, 7))), 0, 0.01f);
            Assert.Equal(75, child.Angle, 2);
        }
    });

    [Fact]
    public void AParentScaledToNothingLeavesItsChildrenFinite() => Fresh.Run(() =>
    {
        var parent = Scene.Root.Add("Parent");
        // A zero scale has no inverse. The move to (9, 9) leaves no trace, and the child's own (5,
        // 5) plus (1, 1) gives (6, 6).
        parent.LocalScale = Vector2.Zero;
        var child = Scene.Root.Add("Child", at: new(5, 5));
        child.SetParent(parent);
        child.Position = new(9, 9);
        parent.LocalScale = Vector2.One;
        Assert.Equal(new(6, 6), child.ToWorld(Vector2.One));
    });

    /// <summary>
    /// Angles read back from 0 up to but not including 360, so 900 loses two turns and becomes 180.
    /// </summary>
    [Theory]
    [InlineData(360, 0)]
    [InlineData(22.5f, 22.5f)]
    [InlineData(-10.5f, 349.5f)]
    [InlineData(900, 180)]
    public void AnglesReadBackExactly(float set, float read) => Fresh.Run(() =>
    {
        var node = Scene.Root.Add("Ring");
        node.Angle = set;
        Assert.Equal(read, node.Angle);
    });

    [Fact]
    public void ACloneStandsAsItsOriginalAndRefersToItself() => Fresh.Run(() =>
    {
        var template = new Template<Node>(parent => parent.Add("Body").Add("Arm"));
        var arm = template.Instantiate();
        arm.LocalAngle = 40;
        // The template yields the arm but its parent is copied, so the clone must find the
        // matching arm below the new body.
        var copy = template.Clone(arm.Parent!, Scene.Root);
        Assert.NotSame(arm, copy);
        Assert.Equal(40, copy.LocalAngle);
    });

    [Fact]
    public void AWalkSurvivesRemovalsAndVisitsAdditions()
    {
        var list = new LiveList<string>();
        Array.ForEach(["a", "b", "c", "d"], item => list.Add(item));
        var visited = "";
        foreach (var item in list)
        {
            visited += item;
            if (item == "b")
            {
                // Two visited items and one still to come are removed, so the walk must neither
                // skip "c" nor show "d".
                Array.ForEach(["a", "b", "d"], gone => list.Remove(gone));
                list.Add("e");
            }
        }

        Assert.Equal("abce", visited);
    }
}
