namespace Velquist.Engine.Physics;

/// <summary>A line through points, with no inside: a floor, or a rim if the last point repeats the first.</summary>
public sealed class OutlineCollider : Collider
{
    public required Vector2[] Points { get; init; }

    private protected override void Trace(Outline shape) => TracePoints(shape, Points, filled: false);
}
