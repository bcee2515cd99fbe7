namespace Velquist.Game.Toolkit.Animation;

/// <summary>Turns a node BY an angle about its local z axis, dropping any tilt.</summary>
public sealed class RotateAnimation(Node? node, float duration, float targetAngle, EasingCurve curve = EasingCurve.Linear)
    : Tween<Node, float>(node, duration, curve)
{
    protected override float Read(Node node) => node.LocalAngle;

    protected override void Write(Node node, float start, float progress) =>
        node.LocalRotation = Angles.AboutZ(start + (targetAngle * progress));
}
