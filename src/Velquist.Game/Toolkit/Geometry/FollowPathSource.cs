namespace Velquist.Game.Toolkit.Geometry;

/// <summary>Where a <see cref="FollowPath"/> gets its points.</summary>
public abstract class FollowPathSource : SceneObject
{
    public abstract void Fill(List<Vector3> points);
}
