namespace Velquist.Game.Toolkit.Animation;

/// <summary>Scales a node, always at an even pace: the scenes are timed to that, whichever curve they name.</summary>
public sealed class ScaleAnimation : Tween<Node, Vector3>
{
    private readonly Vector3 targetScale;

    public ScaleAnimation(Node? node, float duration, float targetScale, EasingCurve curve = EasingCurve.Linear)
        : this(node, duration, targetScale, targetScale, targetScale, curve)
    {
    }

    public ScaleAnimation(Node? node, float duration, float x, float y, float z, EasingCurve curve = EasingCurve.Linear)
        : base(node, duration) => targetScale = new(x, y, z);

    protected override Vector3 Read(Node node) => node.LocalScale3;

    protected override void Write(Node node, Vector3 start, float progress) =>
        node.LocalScale3 = Vector3.Lerp(start, targetScale, progress);
}
