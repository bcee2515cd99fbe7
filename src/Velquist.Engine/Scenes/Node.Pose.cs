namespace Velquist.Engine.Scenes;

// The pose is 3D, but the game is nearly flat: the plain members deal in x, y and the angle about z, and leave the rest alone.
public sealed partial class Node
{
    private ExactPoint localPosition;
    private Affine world;
    private bool worldIsStale = true;

    public Vector2 LocalPosition
    {
        get => localPosition.ToVector2();
        set => MoveTo(new(value.X, value.Y, localPosition.Z));
    }

    public Vector3 LocalPosition3
    {
        get => localPosition.ToVector3();
        set => MoveTo(value);
    }

    public Vector2 Position
    {
        get => ExactPosition.ToVector2();
        set => ExactPosition = new(value.X, value.Y, ExactPosition.Z);
    }

    public Vector3 Position3
    {
        get => ExactPosition.ToVector3();
        set => ExactPosition = value;
    }

    public ExactPoint ExactPosition
    {
        get => World.Origin;
        set
        {
            if (ParentWorld.TryInvert(out var toParent))
            {
                MoveTo(toParent.Apply(value));
            }
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Quaternion.Identity;

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * Parent.Mirrored(LocalRotation);
        set => LocalRotation = Parent?.Mirrored(Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value)) ?? value;
    }

    /// <summary>Degrees about z, read back in [0, 360).</summary>
    public float LocalAngle
    {
        get => LocalEulerAngles.Z;
        set => LocalRotation = Angles.AboutZ(value);
    }

    /// <summary>World degrees about z, read back in [0, 360).</summary>
    public float Angle
    {
        get => EulerAngles.Z;
        set => Rotation = Angles.AboutZ(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => Angles.ToEuler(LocalRotation);
        set => LocalRotation = Angles.FromEuler(value);
    }

    public Vector3 EulerAngles
    {
        get => Angles.ToEuler(Rotation);
        set => Rotation = Angles.FromEuler(value);
    }

    public Vector2 LocalScale
    {
        get => LocalScale3.XY();
        set => LocalScale3 = new(value, LocalScale3.Z);
    }

    public Vector3 LocalScale3
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    /// <summary>The scale in the world; negative along a mirrored axis.</summary>
    public Vector2 WorldScale => World.ScaleAlong(Rotation).XY();

    /// <summary>From this node's space to the world's.</summary>
    public ref readonly Affine World
    {
        get
        {
            if (worldIsStale)
            {
                world = ParentWorld * Affine.From(localPosition, LocalRotation, LocalScale3);
                worldIsStale = false;
            }

            return ref world;
        }
    }

    private Affine ParentWorld => Parent is null ? Affine.Identity : Parent.World;

    public Vector2 ToWorld(Vector2 localPoint) => World.Apply(localPoint).ToVector2();

    /// <summary>A world point in this node's space; zero if the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        World.TryInvert(out var inverse)
            ? inverse.Apply(new(worldPoint.X, worldPoint.Y, World.Origin.Z)).ToVector2()
            : Vector2.Zero;

    /// <summary>Swings the node about a world point, turning it as it goes.</summary>
    public void RotateAround(Vector2 pivot, float degrees)
    {
        var turn = Angles.AboutZ(degrees);
        ExactPosition = Affine.From(pivot, turn, Vector3.One).Apply(ExactPosition - pivot);
        Rotation = turn * Rotation;
    }

    public void CopyLocalPose(Node source)
    {
        MoveTo(source.localPosition);
        LocalRotation = source.LocalRotation;
        LocalScale3 = source.LocalScale3;
    }

    private void MoveTo(ExactPoint position)
    {
        localPosition = position;
        Invalidate();
    }

    private void Invalidate()
    {
        // A stale node's descendants are stale already: none can be refreshed without refreshing it.
        if (worldIsStale)
        {
            return;
        }

        worldIsStale = true;
        foreach (var child in children)
        {
            child.Invalidate();
        }
    }

    private void TakeWorldPose(in Affine pose, Quaternion rotation)
    {
        Rotation = rotation;
        if (ParentWorld.TryInvert(out var toParent))
        {
            var local = toParent * pose;
            MoveTo(local.Origin);
            LocalScale3 = local.ScaleAlong(LocalRotation);
        }
    }

    /// <summary>A child's rotation as it appears through the mirrors of this node and its ancestors.</summary>
    private Quaternion Mirrored(Quaternion rotation)
    {
        var signs = Vector3.One;
        for (var node = this; node is not null; node = node.Parent)
        {
            signs *= Vector3.CopySign(Vector3.One, node.LocalScale3);
        }

        return new(rotation.X * signs.Y * signs.Z, rotation.Y * signs.X * signs.Z, rotation.Z * signs.X * signs.Y, rotation.W);
    }
}
