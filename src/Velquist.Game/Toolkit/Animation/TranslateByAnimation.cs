namespace Velquist.Game.Toolkit.Animation;

/// <summary>Moves a node through the world, from wherever it is at the start.</summary>
public sealed class TranslateByAnimation(Node? node, float duration, Vector2 difference, EasingCurve curve = EasingCurve.Linear)
    : Tween<Node, Vector2>(node, duration, curve)
{
    protected override Vector2 Read(Node node) => node.Position;

    protected override void Write(Node node, Vector2 start, float progress) => node.Position = start + (difference * progress);
}
