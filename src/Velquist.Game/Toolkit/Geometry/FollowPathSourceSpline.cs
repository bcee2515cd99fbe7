namespace Velquist.Game.Toolkit.Geometry;

/// <summary>A path along a stretch of a spline, in the space of its node's parent.</summary>
public sealed class FollowPathSourceSpline : FollowPathSource
{
    public required Spline spline;
    public float startPercentage;
    public float endPercentage = 1;
    public float sampleInterval = SplineSampling.DEFAULT_INTERVAL;
    public float minPointDistance = SplineSampling.DEFAULT_MIN_DISTANCE;

    public override void Fill(List<Vector3> points) => points.AddRange(
        spline.Sample(Node.Parent!, startPercentage, endPercentage, sampleInterval, minPointDistance)
            .Select(point => new Vector3(point, 0)));
}
