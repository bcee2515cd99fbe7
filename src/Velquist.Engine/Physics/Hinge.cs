namespace Velquist.Engine.Physics;

/// <summary>
/// Pins its node's body to another, or to the world, where the two stand when
/// they are connected. Disable it to let go.
/// </summary>
public sealed class Hinge : Component
{
    /// <summary>The pin, in this node's space.</summary>
    public Vector2 Anchor { get; init; }

    /// <summary>Null pins it to the world.</summary>
    public Body? ConnectedBody
    {
        get;
        set
        {
            field = value;
            if (IsLive)
            {
                Connect();
            }
        }
    }

    /// <summary>The pin in the connected body's space, or in the world's.</summary>
    internal Vector2 ConnectedAnchor { get; private set; }

    /// <summary>Goes up at every connection, so that the solver can tell that its joint is out of date.</summary>
    internal int Connections { get; private set; }

    protected override void OnEnabled()
    {
        Connect();
        PhysicsWorld.Hinges.Add(this);
    }

    protected override void OnDisabled() => PhysicsWorld.Hinges.Remove(this);

    private void Connect()
    {
        var pin = Node.ToWorld(Anchor);
        ConnectedAnchor = ConnectedBody?.Node.ToLocal(pin) ?? pin;
        Connections++;
    }
}
