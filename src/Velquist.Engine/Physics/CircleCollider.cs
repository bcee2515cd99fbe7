namespace Velquist.Engine.Physics;

/// <summary>A disc. Under uneven scales it stays round and takes the larger.</summary>
public sealed class CircleCollider : Collider
{
    public required float Radius { get; init; }

    private protected override void Trace(Outline shape)
    {
        TracePoints(shape, [Vector2.Zero], filled: false);
        shape.Radius = Radius * MathF.Max(Node.World.XAxis.ToVector2().Length(), Node.World.YAxis.ToVector2().Length());
    }
}
