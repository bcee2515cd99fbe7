namespace Velquist.Game.Toolkit.Animation;

/// <summary>Moves a node to a point of its parent's space. If it is already there, this takes no time.</summary>
public sealed class TranslateLocalToAnimation(
    Node? node, float duration, Vector2 targetPosition, EasingCurve curve = EasingCurve.Linear)
    : Tween<Node, Vector2>(node, duration, curve)
{
    protected override Vector2 Read(Node node) => node.LocalPosition;

    protected override void Write(Node node, Vector2 start, float progress) =>
        node.LocalPosition = Vector2.Lerp(start, targetPosition, progress);

    protected override bool IsAtTarget(Vector2 start) => Coincide(start, targetPosition);
}
