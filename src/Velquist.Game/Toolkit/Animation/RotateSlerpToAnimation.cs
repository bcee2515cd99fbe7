namespace Velquist.Game.Toolkit.Animation;

/// <summary>Turns a node to a local rotation by the shortest way.</summary>
public sealed class RotateSlerpToAnimation(
    Node? node, float duration, Quaternion targetRotation, EasingCurve curve = EasingCurve.Linear)
    : Tween<Node, Quaternion>(node, duration, curve)
{
    protected override Quaternion Read(Node node) => node.LocalRotation;

    protected override void Write(Node node, Quaternion start, float progress) =>
        node.LocalRotation = Quaternion.Slerp(start, targetRotation, progress);
}
