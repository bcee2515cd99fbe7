namespace Velquist.Engine.Physics;

/// <summary>A filled polygon, which need not be convex.</summary>
public sealed class PolygonCollider : Collider
{
    public Vector2[] Points
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = [];

    private protected override void Trace(Outline shape) => TracePoints(shape, Points, filled: true);
}
