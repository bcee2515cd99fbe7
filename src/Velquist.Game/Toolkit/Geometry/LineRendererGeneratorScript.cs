namespace Velquist.Game.Toolkit.Geometry;

/// <summary>Draws a stretch of a spline with a line renderer, in the space of its node's parent.</summary>
public sealed class LineRendererGeneratorScript : Component
{
    public required LineRenderer lineRenderer;
    public required Spline spline;
    public float startPercentage;
    public float endPercentage = 1;
    public float sampleInterval = SplineSampling.DEFAULT_INTERVAL;
    public float minPointDistance = SplineSampling.DEFAULT_MIN_DISTANCE;
    public float zPosition;
    public int sortingOrder;

    public void SetPoints()
    {
        lineRenderer.Points = spline.Sample(Node.Parent!, startPercentage, endPercentage, sampleInterval, minPointDistance);
        lineRenderer.Node.LocalPosition3 = lineRenderer.Node.LocalPosition3 with { Z = zPosition };
        lineRenderer.SortingOrder = sortingOrder;
    }
}
