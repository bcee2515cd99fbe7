namespace Velquist.Engine.Cameras;

/// <summary>A place from which a <see cref="CameraRig"/> may look. Of a rig's live ones, the last switched on is shown.</summary>
public sealed class VirtualCamera : Component
{
    private static readonly List<VirtualCamera> live = [];

    private bool justEnabled;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>The <see cref="CameraRig.Channel"/> of the rigs that see this camera.</summary>
    public string Channel { get; init; } = CameraRig.MAIN_CHANNEL;

    /// <summary>The seconds that a blend to this camera takes, if not the rig's own.</summary>
    public float? BlendTime { get; set; }

    /// <summary>A node to keep in view by moving this camera's own.</summary>
    public Node? Follow { get; set; }

    /// <summary>Where the view's centre wants to be, from the followed node, in world units.</summary>
    public Vector2 FollowOffset { get; set; }

    /// <summary>The seconds in which the camera makes up nearly all of its lag, on each axis; 0 keeps up exactly.</summary>
    public Vector2 Damping { get; set; }

    /// <summary>The share of the view in which the target moves freely. An axis set to infinity is not followed.</summary>
    public Vector2 DeadZone { get; set; }

    /// <summary>The share of the view that damping may not let the target leave. At 2 by 2 the camera lets it go.</summary>
    public Vector2 SoftZone { get; set; } = new(0.8f);

    /// <summary>Where the view's centre may go while following.</summary>
    public Rect? Limits { get; set; }

    /// <summary>How strongly impulses shake this view.</summary>
    public float ShakeGain { get; set; } = 1;

    internal Shot Shot => new(Node.ExactPosition, Size, Node.Angle);

    /// <summary>Makes this the camera that its rig shows, even if it was already switched on.</summary>
    public void BringToFront()
    {
        Node.Active = true;
        if (live.Remove(this))
        {
            live.Add(this);
        }
    }

    protected override void OnEnabled()
    {
        live.Add(this);
        justEnabled = true;
    }

    protected override void OnDisabled() => live.Remove(this);

    internal static VirtualCamera? Latest(string channel)
    {
        for (var index = live.Count - 1; index >= 0; index--)
        {
            if (live[index].Channel == channel)
            {
                return live[index];
            }
        }

        return null;
    }

    internal static void FollowAll()
    {
        foreach (var camera in live)
        {
            camera.FollowTarget();
            camera.justEnabled = false;
        }
    }

    private static float Beyond(float distance, float zone) => distance - Math.Clamp(distance, -zone / 2, zone / 2);

    private void FollowTarget()
    {
        const float LETS_GO = 2;
        if (Follow is not { IsDestroyed: false } || (SoftZone.X >= LETS_GO && SoftZone.Y >= LETS_GO))
        {
            return;
        }

        var lag = (Follow.ExactPosition + FollowOffset - Node.ExactPosition).ToVector2();
        var view = new Vector2(Screen.ASPECT, 1) * 2 * Size;
        var (dead, soft) = (DeadZone * view, Vector2.Max(DeadZone, SoftZone) * view);
        Node.ExactPosition += new Vector2(CatchUp(lag.X, dead.X, soft.X, Damping.X), CatchUp(lag.Y, dead.Y, soft.Y, Damping.Y));
        if (Limits is { } limits && !limits.Contains(Node.Position))
        {
            Node.Position = limits.Clamp(Node.Position);
        }
    }

    private float CatchUp(float lag, float deadZone, float softZone, float damping)
    {
        const float LAG_LEFT_AFTER_DAMPING = 0.01f;
        var share = justEnabled || damping <= 0 ? 1 : 1 - MathF.Pow(LAG_LEFT_AFTER_DAMPING, Clock.DeltaTime / damping);
        var forced = Beyond(lag, softZone);
        return forced + (Beyond(lag - forced, deadZone) * share);
    }
}
