namespace Velquist.Game.Toolkit.Geometry;

/// <summary>Turns a stretch of a spline into a list of points.</summary>
public static class SplineSampling
{
    public const float DEFAULT_INTERVAL = 0.005f;
    public const float DEFAULT_MIN_DISTANCE = 0.1f;

    /// <summary>Evenly spaced points in the space of an unturned node, without those that crowd the one before.</summary>
    public static List<Vector2> Sample(this Spline spline, Node space, float start, float end, float interval, float minDistance)
    {
        (start, end) = (Math.Clamp(start, 0, 1), Math.Clamp(end, 0, 1));
        var rotation = space.LocalRotation;
        space.Rotation = Quaternion.Identity;
        var points = new List<Vector2>();
        for (var share = 0f; share < 1; share += interval)
        {
            var point = PointAt(share);
            if (points.Count == 0 || Vector2.Distance(points[^1], point) >= minDistance)
            {
                points.Add(point);
            }
        }

        points.Add(PointAt(1));
        space.LocalRotation = rotation;
        return points;

        Vector2 PointAt(float share) => space.ToLocal(spline.WorldAt(float.Lerp(start, end, share)));
    }
}
