namespace Velquist.Game.Toolkit.Animation;

/// <summary>Turns a node TO world Euler angles, from its own as read in [0, 360): add 360 for a full turn.</summary>
public sealed class RotateByAnimation(Node? node, float duration, Vector3 targetRotation)
    : Tween<Node, Vector3>(node, duration)
{
    /// <summary>The curve has no effect: the scenes are timed to an even pace.</summary>
    public RotateByAnimation(Node? node, float duration, Vector3 targetRotation, EasingCurve curve)
        : this(node, duration, targetRotation)
    {
    }

    protected override Vector3 Read(Node node) => node.EulerAngles;

    protected override void Write(Node node, Vector3 start, float progress) =>
        node.EulerAngles = Vector3.Lerp(start, targetRotation, progress);
}
