/*
 * Answers shape questions for ray casts and trigger overlaps, and supplies the points from which
 * the solver's fixtures are built. Points are written through Resize, which keeps the old array
 * and its values if the count is unchanged; UpdateBounds must follow any change to them or to
 * Radius. The queries walk the edges, using segment helpers for distance and crossing, and
 * Encloses for the inside.
 */
namespace Velquist.Engine.Physics;

/// <summary>A collider's shape in world space: a chain of points grown by a radius. A circle is a single point.</summary>
internal sealed class Outline
{
    public Vector2[] Points { get; private set; } = [];

    public float Radius { get; set; }

    /// <summary>Whether the chain closes and its inside counts.</summary>
    public bool Filled { get; set; }

    public Vector2 Min { get; private set; }

    public Vector2 Max { get; private set; }

    /// <summary>
    /// An open chain needs extent on just one axis, so a flat floor counts. The bounds include the
    /// radius, so a circle counts too.
    /// </summary>
    public bool HasSize => Filled ? Min.X < Max.X && Min.Y < Max.Y : Min.X < Max.X || Min.Y < Max.Y;

    /// <summary>
    /// A lone point is one edge from itself to itself, so circles share the loops. Four points make
    /// four edges when filled, three when open.
    /// </summary>
    private int EdgeCount => Filled || Points.Length < 2 ? Points.Length : Points.Length - 1;

    public Span<Vector2> Resize(int count) => Points.Length == count ? Points : Points = new Vector2[count];

    /// <summary>
    /// With no points Min ends up above Max, so HasSize and BoundsOverlap give false.
    /// </summary>
    public void UpdateBounds()
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var point in Points)
        {
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }

        Min = min - new Vector2(Radius);
        Max = max + new Vector2(Radius);
    }

    public bool BoundsOverlap(Outline other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public Vector2 ClosestPoint(Vector2 point)
    {
        if (Encloses(point))
        {
            return point;
        }

        var best = point;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < EdgeCount; i++)
        {
            var candidate = ClosestOnSegment(Points[i], EdgeEnd(i), point);
            var distance = Vector2.Distance(candidate, point);
            if (distance < bestDistance)
            {
                (best, bestDistance) = (candidate, distance);
            }
        }

        // Within the radius the point comes back unchanged, which Cast's equality test relies on.
        // Otherwise, for best (0, 0), radius 1 and point (4, 0), the result is (1, 0).
        return bestDistance <= Radius ? point : best + (point - best) * (Radius / bestDistance);
    }

    /// <summary>The gap between two shapes; zero or less when they touch.</summary>
    public float DistanceTo(Outline other)
    {
        if (Points.Length == 0 || other.Points.Length == 0)
        {
            return float.MaxValue;
        }

        // One point of each is enough: outlines that don't cross are wholly inside or wholly
        // outside one another, and the loop finds the crossings.
        var gap = Encloses(other.Points[0]) || other.Encloses(Points[0]) ? 0 : float.MaxValue;
        for (var i = 0; i < EdgeCount && gap > 0; i++)
        {
            for (var j = 0; j < other.EdgeCount; j++)
            {
                gap = MathF.Min(gap, SegmentGap(Points[i], EdgeEnd(i), other.Points[j], other.EdgeEnd(j)));
            }
        }

        return gap - Radius - other.Radius;
    }

    /// <summary>How far along the segment, from 0 to 1, it first meets the shape; 0 when it starts inside.</summary>
    public float? Cast(Vector2 from, Vector2 to)
    {
        if (Points.Length > 0 && ClosestPoint(from) == from)
        {
            return 0;
        }

        if (Points.Length == 1)
        {
            return CastCircle(from - Points[0], to - from);
        }

        float? nearest = null;
        for (var i = 0; i < EdgeCount; i++)
        {
            if (Crossing(from, to, Points[i], EdgeEnd(i)) is { } fraction && fraction < (nearest ?? float.MaxValue))
            {
                nearest = fraction;
            }
        }

        return nearest;
    }

    private static Vector2 ClosestOnSegment(Vector2 start, Vector2 end, Vector2 point)
    {
        var along = end - start;
        var lengthSquared = along.LengthSquared();
        return lengthSquared == 0 ? start : start + along * Math.Clamp(Vector2.Dot(point - start, along) / lengthSquared, 0, 1);
    }

    private static float SegmentGap(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        static float Gap(Vector2 start, Vector2 end, Vector2 point) =>
            Vector2.Distance(ClosestOnSegment(start, end, point), point);

        // Segments that don't cross are closest at an end of one of them, even when parallel.
        return Crossing(a, b, c, d) is not null
            ? 0
            : MathF.Min(MathF.Min(Gap(a, b, c), Gap(a, b, d)), MathF.Min(Gap(c, d, a), Gap(c, d, b)));
    }

    private static float? Crossing(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var area = Vector2.Cross(b - a, d - c);
        if (area == 0)
        {
            return null;
        }

        // For (0, 0) to (4, 0) against (1, -1) to (1, 1), area is 8 and the fractions are 2/8 and
        // 4/8, giving 0.25.
        var alongFirst = Vector2.Cross(c - a, d - c) / area;
        var alongSecond = Vector2.Cross(c - a, b - a) / area;
        return alongFirst is >= 0 and <= 1 && alongSecond is >= 0 and <= 1 ? alongFirst : null;
    }

    private float? CastCircle(Vector2 start, Vector2 along)
    {
        var lengthSquared = along.LengthSquared();
        var approach = Vector2.Dot(start, along);
        var discriminant = approach * approach - lengthSquared * (start.LengthSquared() - Radius * Radius);
        if (lengthSquared == 0 || discriminant < 0)
        {
            return null;
        }

        // The smaller root is the entry. From (-3, 0) along (4, 0) with radius 1 it is (12 - 4) /
        // 16 = 0.5.
        var fraction = (-approach - MathF.Sqrt(discriminant)) / lengthSquared;
        return fraction is >= 0 and <= 1 ? fraction : null;
    }

    private Vector2 EdgeEnd(int edge) => Points[(edge + 1) % Points.Length];

    private bool Encloses(Vector2 point)
    {
        var inside = false;
        for (var i = 0; Filled && i < Points.Length; i++)
        {
            var (a, b) = (Points[i], EdgeEnd(i));
            // An odd number of edges to the right means inside. The paired strict tests count a
            // shared corner once and skip level edges, which would divide by zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
            {
                inside = !inside;
            }
        }

        return inside;
    }
}
