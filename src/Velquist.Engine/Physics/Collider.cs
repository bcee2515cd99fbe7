namespace Velquist.Engine.Physics;

/// <summary>A shape in its node's space. Queries always see the node where it stands now.</summary>
public abstract class Collider : Component
{
    private readonly Outline outline = new();
    private HashSet<Collider>? ignored;
    private Affine? tracedAt;

    /// <summary>A trigger reports overlaps and stops nothing. It needs no <see cref="Physics.Body"/>.</summary>
    public bool IsTrigger { get; init; }

    public Vector2 Offset { get; init; }

    public float Friction { get; init; } = 0.4f;

    public float Bounciness { get; init; }

    /// <summary>The body on its own node, if any. Without one, a solid collider is an obstacle that nothing can push.</summary>
    public Body? Body { get; internal set; }

    public Rect Bounds => Rect.Between(Outline.Min, Outline.Max);

    internal bool IsSimulated => IsLive && Body is not { Simulated: false };

    internal Outline Outline
    {
        get
        {
            if (tracedAt != Node.World)
            {
                tracedAt = Node.World;
                Trace(outline);
                outline.UpdateBounds();
            }

            return outline;
        }
    }

    /// <summary>Whether the world point lies in the shape; never while the collider is switched off.</summary>
    public bool Contains(Vector2 point) => IsLive && Bounds.Contains(point) && ClosestPoint(point) == point;

    /// <summary>The shape's nearest point, which is the point itself when it lies inside.</summary>
    public Vector2 ClosestPoint(Vector2 point) => Outline.ClosestPoint(point);

    /// <summary>The gap between the two shapes; zero or less when they touch.</summary>
    public float DistanceTo(Collider other) => Outline.DistanceTo(other.Outline);

    /// <summary>From now on these two neither collide nor trigger one another.</summary>
    public void Ignore(Collider other)
    {
        (ignored ??= []).Add(other);
        (other.ignored ??= []).Add(this);
    }

    internal bool Meets(Collider other) =>
        Node != other.Node && ignored?.Contains(other) != true && PhysicsWorld.LayersMeet(Node.Layer, other.Node.Layer);

    protected override void OnEnabled()
    {
        Body = Node.Get<Body>();
        PhysicsWorld.Colliders.Add(this);
    }

    protected override void OnDisabled() => PhysicsWorld.Colliders.Remove(this);

    private protected abstract void Trace(Outline shape);

    private protected void Reshape() => tracedAt = null;

    private protected void TracePoints(Outline shape, ReadOnlySpan<Vector2> localPoints, bool filled)
    {
        var points = shape.Resize(localPoints.Length);
        for (var index = 0; index < points.Length; index++)
        {
            points[index] = Node.ToWorld(localPoints[index] + Offset);
        }

        shape.Filled = filled;
    }
}
