namespace Velquist.Tests.Engine.Maths;

public class AnglesTests
{
    /// <summary>A joint turned one way and its child turned back, as the seated android's neck and head are.</summary>
    [Theory]
    [InlineData(345, 15)]
    [InlineData(200, 160)]
    [InlineData(-30, 750)]
    public void TurnsThatAddUpToWholeTurnsLeaveNoTurnAtAll(float joint, float child)
    {
        var both = Affine.From(default, Angles.AboutZ(joint), Vector3.One) * Affine.From(default, Angles.AboutZ(child), Vector3.One);
        Assert.Equal((0d, 0d), (both.XAxis.Y, both.YAxis.X));
    }
}
