namespace Velquist.Engine.Physics;

/// <summary>What moves a body.</summary>
public enum BodyKind
{
    /// <summary>Gravity, forces, hinges and collisions.</summary>
    Dynamic,

    /// <summary>Only its node, and its velocity.</summary>
    Kinematic,

    /// <summary>Only its node.</summary>
    Static,
}
