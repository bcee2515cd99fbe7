namespace Velquist.Game.Toolkit.Geometry;

/// <summary>A path through the local positions of its node's children.</summary>
public sealed class FollowPathSourceChildren : FollowPathSource
{
    public override void Fill(List<Vector3> points) => points.AddRange(Node.Children.Select(child => child.LocalPosition3));
}
