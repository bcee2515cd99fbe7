/*
 * Checks the plane geometry helpers against small cases worked out by hand: the closest point on a
 * segment, lines and segments against a circle, two segments against each other, and measurements
 * along a polyline. No scene or clock is needed.
 */
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Tests.Game.Toolkit.Geometry;

public class LineUtilsTests
{
    [Theory]
    [InlineData(10, -3, 0)]
    [InlineData(10, 13, 10)]
    [InlineData(10, 5, 5)]
    [InlineData(0, 5, 0)]
    public void TheClosestPointStaysOnTheSegment(float length, float x, float closestX) =>
        Assert.Equal(new(closestX, 0), LineUtils.GetClosestPointOnLineSegment(Vector2.Zero, new(length, 0), new(x, 4)));

    [Theory]
    [InlineData(0, -10, 10, 2, true)]
    [InlineData(1, -10, 10, 1, true)]
    [InlineData(2, -10, 10, 0, false)]
    [InlineData(0, 0, 0.5f, 2, false)]
    [InlineData(0, 0, 2, 2, true)]
    [InlineData(0, 3, 3, 0, false)]
    public void ALineAndItsSegmentMeetTheUnitCircle(float y, float fromX, float toX, int lineHits, bool segmentCrosses)
    {
        var (from, to) = (new Vector2(fromX, y), new Vector2(toX, y));
        Assert.Equal(lineHits, LineUtils.GetIntersectionsBetweenLineAndCircle(Vector2.Zero, 1, from, to, out var first, out _));
        // A hit lies on the unit circle, so its length is 1; on a miss the point is zero.
        Assert.Equal(Math.Min(lineHits, 1), first.Length(), 1e-5f);
        Assert.Equal(segmentCrosses, LineUtils.LineSegmentIntersectsCircle(Vector2.Zero, 1, from, to));
    }

    [Theory]
    [InlineData(0, 2, 2, 0, true)]
    [InlineData(2, 0, 0, 2, true)]
    [InlineData(1, 1, 4, 4, false)]
    [InlineData(2, 0, 1.5f, 0.5f, false)]
    public void SegmentsCrossOnlyWithinBoth(float x1, float y1, float x2, float y2, bool cross)
    {
        // The crossing is at (1, 1). The third case lies along the same line and counts as no
        // crossing; the fourth would meet at (1, 1) only if it were longer.
        Assert.Equal(cross, LineUtils.GetLineSegmentsIntersection(Vector2.Zero, new(3, 3), new(x1, y1), new(x2, y2), out var at));
        Assert.Equal(cross ? Vector2.One : Vector2.Zero, at);
    }

    [Fact]
    public void APolylineIsMeasuredFromEitherEnd()
    {
        var line = new LineRenderer { Points = [Vector2.Zero, new(0.1f, 0), new(0, 5), new(5, 5)] };
        line.GetClosestPoint(new(3, 7), out var point, out var distance, out var segment);

        Assert.Equal((new Vector2(3, 5), 2f, 2), (point, distance, segment));
        // The angle is taken from the end to the nearest point at least the given distance away.
        // From the start, the point at 0.1 is too close for 1, so (0, 5) gives 90. Nothing is 10
        // away, which gives 0.
        Assert.Equal([90, 180, 0], [line.GetEdgeAngle(true, 1), line.GetEdgeAngle(false, 1), line.GetEdgeAngle(true, 10)]);
    }
}
