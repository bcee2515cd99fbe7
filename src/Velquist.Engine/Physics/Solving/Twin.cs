using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Velquist.Engine.Physics.Solving;

/// <summary>
/// A node's counterpart in the solver, and the copying between the two. It
/// keeps the scale that the node first had.
/// </summary>
internal sealed class Twin(Node node, World world, Scale scale)
{
    // Small, thin links are what makes a chain jitter; letting them resist turning a little more calms it.
    private const float MIN_GYRATION_METRES = 0.15f;

    // Left alone, a rope sways unseen for half a minute. Braking the last of it lets it fall asleep, and then it costs nothing.
    private const float CREEP_SPEED = 0.04f;
    private const float CREEP_KEPT = 0.95f;

    private readonly List<Collider> colliders = [];
    private Affine? seenAt;
    private (Vector2 Linear, float Angular) seenVelocity;
    private bool massIsStale = true;

    public SolverBody Solid { get; } = world.CreateBody();

    public Body? Body { get; set; }

    /// <summary>The step in which something last needed it.</summary>
    public long LastUsed { get; set; }

    public void Include(Collider collider)
    {
        if (colliders.Contains(collider))
        {
            return;
        }

        colliders.Add(collider);
        massIsStale = true;
        CopyPose();
        foreach (var fixture in CreateFixtures(collider.Outline))
        {
            fixture.Tag = collider;
            fixture.Friction = collider.Friction;
            fixture.Restitution = collider.Bounciness;
        }
    }

    public SolverVector ToLocal(Vector2 worldPoint) => Solid.GetLocalPoint(scale.ToMetres(worldPoint));

    /// <summary>Passes on whatever the game has changed since the last step.</summary>
    public void BeforeStep()
    {
        DropDeadColliders();
        CopyPose();
        var type = Body switch
        {
            { IsFree: true } => BodyType.Dynamic,
            { Kind: BodyKind.Kinematic, FreezePosition: false } => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        if (Solid.BodyType != type || massIsStale)
        {
            Become(type);
        }

        if (Body is not null && seenVelocity != (Body.Velocity, Body.AngularVelocity))
        {
            Solid.LinearVelocity = scale.ToMetres(Body.Velocity);
            Solid.AngularVelocity = float.DegreesToRadians(Body.AngularVelocity);
        }
    }

    /// <summary>Whether it is moving, and asks to be swept.</summary>
    public bool WantsSweeping => Body is { IsFree: true, ContinuousCollision: true } && Solid.Awake;

    /// <summary>
    /// The library sweeps a moving body against a still one whenever the still one lets it, whatever the moving one asks: so a
    /// still one lets it only while some body that asks for it is moving.
    /// </summary>
    public void AllowSweeps(bool allowed) =>
        Solid.IgnoreCCD = Solid.BodyType == BodyType.Dynamic ? Body is { ContinuousCollision: false } : !allowed;

    public void Fall(SolverVector gain)
    {
        if (Body is { IsFree: true, GravityScale: not 0 } && Solid.Awake)
        {
            var kept = Solid.LinearVelocity.LengthSquared() < CREEP_SPEED * CREEP_SPEED ? CREEP_KEPT : 1;
            Solid.LinearVelocity = Solid.LinearVelocity * kept + gain * Body.GravityScale;
            Solid.AngularVelocity *= kept;
        }
    }

    public void AfterStep()
    {
        if (Body is null)
        {
            return;
        }

        seenVelocity = (scale.ToUnits(Solid.LinearVelocity), float.RadiansToDegrees(Solid.AngularVelocity));
        (Body.Velocity, Body.AngularVelocity) = seenVelocity;
        if (Solid.BodyType == BodyType.Dynamic ? Solid.Awake : seenVelocity != default)
        {
            node.Position = scale.ToUnits(Solid.Position);
            node.Angle = float.RadiansToDegrees(Solid.Rotation);
            seenAt = node.World;
        }
    }

    public void WakeNeighbours()
    {
        for (var edge = Solid.JointList; edge is not null; edge = edge.Next)
        {
            edge.Other.Awake = true;
        }

        for (var edge = Solid.ContactList; edge is not null; edge = edge.Next)
        {
            edge.Other.Awake = true;
        }
    }

    private void CopyPose()
    {
        if (seenAt == node.World)
        {
            return;
        }

        seenAt = node.World;
        var turn = Angles.Delta(float.RadiansToDegrees(Solid.Rotation), node.Angle);
        Solid.SetTransform(scale.ToMetres(node.Position), Solid.Rotation + float.DegreesToRadians(turn));
        Solid.Awake = true;
        WakeNeighbours();
    }

    private void Become(BodyType type)
    {
        massIsStale = false;
        Solid.BodyType = type;
        if (Body is not { IsFree: true })
        {
            return;
        }

        // The shapes decide how the mass is spread; the body decides how much there is.
        Solid.ResetMassData();
        var spread = Solid.Inertia / Solid.Mass - Solid.LocalCenter.LengthSquared();
        Solid.Mass = Body.Mass;
        Solid.Inertia =
            Body.Mass * (MathF.Max(spread, MIN_GYRATION_METRES * MIN_GYRATION_METRES) + Solid.LocalCenter.LengthSquared());
        Solid.LinearDamping = Body.Damping;
        Solid.AngularDamping = Body.AngularDamping;
    }

    private void DropDeadColliders()
    {
        if (colliders.RemoveAll(static collider => !collider.IsSimulated) == 0)
        {
            return;
        }

        WakeNeighbours();
        massIsStale = true;
        var dead = Solid.FixtureList.Where(static fixture => fixture.Tag is Collider { IsSimulated: false }).ToArray();
        foreach (var fixture in dead)
        {
            Solid.Remove(fixture);
        }
    }

    private List<Fixture> CreateFixtures(Outline shape)
    {
        var points = new Vertices(shape.Points.Select(ToLocal));
        if (points.Count == 1)
        {
            return [Solid.CreateCircle(shape.Radius / scale.UnitsPerMetre, density: 1, points[0])];
        }

        if (!shape.Filled)
        {
            return [Solid.CreateChainShape(points)];
        }

        points.ForceCounterClockWise();
        if (points.IsConvex() && points.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices)
        {
            return [Solid.CreatePolygon(points, density: 1)];
        }

        return Body is null
            ? [Solid.CreateLoopShape(points)]
            : Solid.CreateCompoundPolygon(Triangulate.ConvexPartition(points, TriangulationAlgorithm.Bayazit), density: 1);
    }
}
