using Velquist.Engine.Rendering.Drawing;

namespace Velquist.Tests.Engine.Rendering;

public class ProjectionTests
{
    [Fact]
    public void SquaringDropsOnlyRounding()
    {
        Assert.Equal(new Projection(10, 0, 5, 0, 10, -7), new Projection(10, 4e-15, 5, -4e-15, 10, -7).Squared);
        Assert.Equal(new Projection(0, 10, 5, -10, 0, -7), new Projection(4e-15, 10, 5, -10, 4e-15, -7).Squared);

        // A thousandth of a degree is a turn that was asked for.
        var slight = Projection.Flat(Affine.From(default, Angles.AboutZ(0.001f), new(10, 10, 1)));
        Assert.Equal(slight, slight.Squared);
    }
}
