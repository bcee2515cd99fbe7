namespace Velquist.Game.Toolkit.Geometry;

/// <summary>Measures the polyline of a line renderer, in the space of its points.</summary>
public static class LineRendererExtensions
{
    /// <summary>The nearest point of the line, and the index at which its segment starts: -1 if there is no segment.</summary>
    public static void GetClosestPoint(
        this LineRenderer line, Vector2 point, out Vector2 closestPoint, out float closestDistance, out int positionIndex)
    {
        (closestPoint, closestDistance, positionIndex) = (Vector2.Zero, float.MaxValue, -1);
        for (var index = 0; index < line.Points.Count - 1; index++)
        {
            var candidate = LineUtils.GetClosestPointOnLineSegment(line.Points[index], line.Points[index + 1], point);
            var distance = Vector2.Distance(candidate, point);
            if (distance < closestDistance)
            {
                (closestPoint, closestDistance, positionIndex) = (candidate, distance, index);
            }
        }
    }

    /// <summary>
    /// The heading from one end to the first point further than <paramref name="minDistance"/> from it; else 0.
    /// </summary>
    public static float GetEdgeAngle(this LineRenderer line, bool atStart, float minDistance)
    {
        var points = line.Points;
        for (var step = 1; step < points.Count; step++)
        {
            var inwards = atStart ? points[step] - points[0] : points[^(step + 1)] - points[^1];
            if (inwards.Length() > minDistance)
            {
                return inwards.Angle();
            }
        }

        return 0;
    }
}
