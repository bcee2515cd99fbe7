/*
 * Keeps a solid for each node in use and a revolute joint for each usable hinge, then advances
 * them in substeps and copies the results back. Each step stamps the twins it needs with the step
 * number, and a twin with an older stamp is removed. Gravity is added by the twins, as the world's
 * own is zero. The scale is fixed at construction, so a later change of units doesn't reach this
 * instance.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Velquist.Engine.Physics.Solving;

/// <summary>Moves the bodies. At every step it brings the library's world into line with the components that are live.</summary>
internal sealed class Solver
{
    // Short steps keep a long chain taut far more cheaply than more iterations would, so each needs only half as many.
    private const int SUBSTEPS = 4;
    private const float SUBSTEP = Clock.PHYSICS_STEP / SUBSTEPS;

    private readonly World world = new(nkast.Aether.Physics2D.Common.Vector2.Zero);
    private readonly OrderedDictionary<Node, Twin> twins = [];
    private readonly OrderedDictionary<Hinge, (RevoluteJoint Joint, int Connection)> joints = [];
    private readonly Scale scale;
    private long step;

    public Solver(float unitsPerMetre)
    {
        scale = new(unitsPerMetre);
        // The tags are the colliders that Twin.Include puts on its fixtures.
        world.ContactManager.ContactFilter = static (a, b) => ((Collider)a.Tag).Meets((Collider)b.Tag);
    }

    public void Step()
    {
        step++;
        // Old joints go while their solids are still in the world. New ones come last, because
        // they look up twins that UpdateTwins creates and poses.
        DropOldJoints();
        UpdateTwins();
        AddNewJoints();

        var gain = scale.ToMetres(PhysicsWorld.Gravity * SUBSTEP);
        // Halves are rounded up: 8 becomes 4, 3 becomes 2, and 1 stays 1 rather than dropping to
        // none.
        var iterations = new SolverIterations
        {
            VelocityIterations = (PhysicsWorld.VelocityIterations + 1) / 2,
            PositionIterations = (PhysicsWorld.PositionIterations + 1) / 2,
            TOIVelocityIterations = nkast.Aether.Physics2D.Settings.TOIVelocityIterations,
            TOIPositionIterations = nkast.Aether.Physics2D.Settings.TOIPositionIterations,
        };
        for (var substep = 0; substep < SUBSTEPS; substep++)
        {
            var sweeping = false;
            // One moving body that asks for sweeps affects what the still ones allow, so this loop
            // must finish before AllowSweeps is called.
            foreach (var twin in twins.Values)
            {
                twin.Fall(gain);
                sweeping |= twin.WantsSweeping;
            }

            foreach (var twin in twins.Values)
            {
                twin.AllowSweeps(sweeping);
            }

            world.Step(SUBSTEP, ref iterations);
        }

        foreach (var twin in twins.Values)
        {
            twin.AfterStep();
        }
    }

    private static bool CanJoin(Hinge hinge) =>
        hinge.IsLive
        && hinge.Node.Get<Body>() is { IsLive: true, Simulated: true }
        && hinge.ConnectedBody is null or { IsLive: true, Simulated: true };

    private Twin Use(Node node)
    {
        if (!twins.TryGetValue(node, out var twin))
        {
            twins.Add(node, twin = new(node, world, scale));
        }

        twin.LastUsed = step;
        return twin;
    }

    private void UpdateTwins()
    {
        // The root is kept in use even without colliders, since hinges with no connected body are
        // joined to it.
        Use(Scene.Root);
        foreach (var body in PhysicsWorld.Bodies)
        {
            if (body.Simulated)
            {
                // Bodies are set before colliders are included, because the twin's choice of
                // fixture for a concave polygon depends on having a body.
                Use(body.Node).Body = body;
            }
        }

        foreach (var collider in PhysicsWorld.Colliders)
        {
            if (collider is { IsTrigger: false, IsSimulated: true, Outline.HasSize: true })
            {
                Use(collider.Node).Include(collider);
            }
        }

        // Walking backwards keeps the remaining indices right after a removal. BeforeStep waits
        // until the colliders are in, as they decide the mass.
        for (var index = twins.Count - 1; index >= 0; index--)
        {
            var twin = twins.GetAt(index).Value;
            if (twin.LastUsed == step)
            {
                twin.BeforeStep();
                continue;
            }

            // Must precede the removal, while the solid's contacts still lead to the bodies that
            // may be asleep against it.
            twin.WakeNeighbours();
            world.Remove(twin.Solid);
            twins.RemoveAt(index);
        }
    }

    private void DropOldJoints()
    {
        for (var index = joints.Count - 1; index >= 0; index--)
        {
            var (hinge, (joint, connection)) = joints.GetAt(index);
            if (connection != hinge.Connections || !CanJoin(hinge))
            {
                world.Remove(joint);
                joints.RemoveAt(index);
            }
        }
    }

    private void AddNewJoints()
    {
        foreach (var hinge in PhysicsWorld.Hinges)
        {
            if (joints.ContainsKey(hinge) || !CanJoin(hinge))
            {
                continue;
            }

            var otherNode = hinge.ConnectedBody?.Node ?? Scene.Root;
            var (own, other) = (twins[hinge.Node], twins[otherNode]);
            var joint = new RevoluteJoint(
                own.Solid,
                other.Solid,
                own.ToLocal(hinge.Node.ToWorld(hinge.Anchor)),
                other.ToLocal(otherNode.ToWorld(hinge.ConnectedAnchor)));
            world.Add(joint);
            // The stored count lets DropOldJoints notice a changed connection, and the joint is
            // then rebuilt in the same step.
            joints.Add(hinge, (joint, hinge.Connections));
        }
    }
}
