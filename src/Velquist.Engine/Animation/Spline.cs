namespace Velquist.Engine.Animation;

/// <summary>A smooth path through points in its node's space, read at even spacing along its length.</summary>
public sealed class Spline : Component
{
    private const int SAMPLES_PER_SPAN = 32;

    private readonly Vector2[] points;
    private readonly bool closed;
    private readonly Curve parameterAtDistance;

    public Spline(IEnumerable<Vector2> points, bool closed = false)
    {
        (this.points, this.closed) = ([.. points], closed);
        var samples = new (float Distance, float Parameter)[((this.points.Length - (closed ? 0 : 1)) * SAMPLES_PER_SPAN) + 1];
        for (var index = 1; index < samples.Length; index++)
        {
            var parameter = (float)index / SAMPLES_PER_SPAN;
            Length += Vector2.Distance(PointAt(samples[index - 1].Parameter), PointAt(parameter));
            samples[index] = (Length, parameter);
        }

        parameterAtDistance = Curve.Linear(samples);
    }

    public float Length { get; }

    /// <summary>The point at a share of the length, in the node's own space.</summary>
    public Vector2 LocalAt(float fraction) => PointAt(parameterAtDistance.At(fraction * Length));

    public Vector2 WorldAt(float fraction) => Node.ToWorld(LocalAt(fraction));

    private Vector2 Knot(int index) =>
        points[closed ? (index + points.Length) % points.Length : Math.Clamp(index, 0, points.Length - 1)];

    // Catmull-Rom: the tangent at each point runs parallel to the line between its neighbours.
    private Vector2 PointAt(float parameter)
    {
        var span = (int)parameter;
        var t = parameter - span;
        var (before, from, to, after) = (Knot(span - 1), Knot(span), Knot(span + 1), Knot(span + 2));
        var bend = t * (1 - t) * (((to - before) * (1 - t)) - ((after - from) * t)) / 2;
        return Vector2.Lerp(from, to, t * t * (3 - (2 * t))) + bend;
    }
}
