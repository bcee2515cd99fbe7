namespace Velquist.Engine.Physics;

/// <summary>Lets physics move its node. Code may move the node too: the body goes on from there.</summary>
public sealed class Body : Component
{
    public BodyKind Kind { get; set; }

    public float Mass { get; init; } = 1;

    public float GravityScale { get; set; } = 1;

    /// <summary>Roughly the share of its speed that it loses in a second.</summary>
    public float Damping { get; init; }

    public float AngularDamping { get; init; } = 0.05f;

    /// <summary>While off, it stands still and its colliders touch nothing.</summary>
    public bool Simulated { get; set; } = true;

    /// <summary>
    /// Whether each step is swept, so that a fast body cannot pass through a thin wall. Each sweep allocates, and a hinged
    /// link of a chain never outruns its own thickness, so chains go without.
    /// </summary>
    public bool ContinuousCollision { get; init; } = true;

    /// <summary>Holds it still against every force.</summary>
    public bool FreezePosition { get; set; }

    /// <summary>In world units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>In degrees a second.</summary>
    public float AngularVelocity { get; set; }

    internal bool IsFree => Kind == BodyKind.Dynamic && Simulated && !FreezePosition;

    /// <summary>Pushes for the length of one physics step. Several pushes add up.</summary>
    public void AddForce(Vector2 force)
    {
        if (IsFree)
        {
            Velocity += force * (Clock.PHYSICS_STEP / Mass);
        }
    }

    protected override void OnEnabled()
    {
        foreach (var collider in Node.Components.OfType<Collider>())
        {
            collider.Body = this;
        }

        PhysicsWorld.Bodies.Add(this);
    }

    protected override void OnDisabled() => PhysicsWorld.Bodies.Remove(this);
}
