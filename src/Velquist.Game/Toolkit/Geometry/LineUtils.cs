namespace Velquist.Game.Toolkit.Geometry;

/// <summary>Closest points and intersections of lines, segments and circles in the plane.</summary>
public static class LineUtils
{
    private const float EPSILON = 1e-7f;

    public static Vector2 GetClosestPointOnLineSegment(Vector2 linePoint1, Vector2 linePoint2, Vector2 point)
    {
        var along = linePoint2 - linePoint1;
        var lengthSquared = along.LengthSquared();
        var t = lengthSquared > 0 ? Vector2.Dot(along, point - linePoint1) / lengthSquared : 0;
        return t < 0 ? linePoint1 : t > 1 ? linePoint2 : linePoint1 + t * along;
    }

    /// <summary>How often the infinite line through two points meets a circle. Unused results are zero.</summary>
    public static int GetIntersectionsBetweenLineAndCircle(
        Vector2 circleCenter, float circleRadius, Vector2 point1, Vector2 point2,
        out Vector2 intersection1, out Vector2 intersection2)
    {
        intersection1 = Vector2.Zero;
        intersection2 = Vector2.Zero;
        var along = point2 - point1;
        var (a, b, discriminant) = CircleEquation(point1 - circleCenter, along, circleRadius);
        if (a <= EPSILON || discriminant < -EPSILON)
        {
            return 0;
        }

        if (discriminant < EPSILON)
        {
            intersection1 = point1 + -b / (2 * a) * along;
            return 1;
        }

        var root = MathF.Sqrt(discriminant);
        intersection1 = point1 + (-b + root) / (2 * a) * along;
        intersection2 = point1 + (-b - root) / (2 * a) * along;
        return 2;
    }

    /// <summary>Whether a segment crosses a circle's outline. One that lies wholly inside does not.</summary>
    public static bool LineSegmentIntersectsCircle(Vector2 circleCenter, float circleRadius, Vector2 point1, Vector2 point2)
    {
        var (a, b, discriminant) = CircleEquation(point1 - circleCenter, point2 - point1, circleRadius);
        if (discriminant < 0)
        {
            return false;
        }

        var root = MathF.Sqrt(discriminant);
        return (-b - root) / (2 * a) is >= 0 and <= 1 || (-b + root) / (2 * a) is >= 0 and <= 1;
    }

    /// <summary>Where two segments cross. Parallel segments never do, even when they overlap.</summary>
    public static bool GetLineSegmentsIntersection(Vector2 p1a, Vector2 p2a, Vector2 p1b, Vector2 p2b, out Vector2 intersection)
    {
        intersection = Vector2.Zero;
        if (Vector2.LessThanAny(Vector2.Max(p1a, p2a), Vector2.Min(p1b, p2b))
            || Vector2.LessThanAny(Vector2.Max(p1b, p2b), Vector2.Min(p1a, p2a)))
        {
            return false;
        }

        var a = p2a - p1a;
        var b = p1b - p2b;
        var c = p1a - p1b;
        var whole = Cross(b, a);
        var alongA = Cross(c, b);
        if (whole == 0 || !IsShareOf(alongA, whole) || !IsShareOf(Cross(a, c), whole))
        {
            return false;
        }

        intersection = p1a + a * (alongA / whole);
        return true;
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    private static bool IsShareOf(float part, float whole) => part >= MathF.Min(0, whole) && part <= MathF.Max(0, whole);

    // The quadratic in t whose roots put start + t * along on a circle round the origin.
    private static (float A, float B, float Discriminant) CircleEquation(Vector2 start, Vector2 along, float radius)
    {
        var a = along.LengthSquared();
        var b = 2 * Vector2.Dot(start, along);
        var c = start.LengthSquared() - radius * radius;
        return (a, b, b * b - 4 * a * c);
    }
}
