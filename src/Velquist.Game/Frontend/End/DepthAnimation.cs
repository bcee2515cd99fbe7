/*
 * Tweens only the z of a node's local position and keeps the x and y found at each write, so
 * another tween can move the node sideways meanwhile.
 */
namespace Velquist.Game.Frontend.End;

/// <summary>Moves a node along its parent's z axis.</summary>
public sealed class DepthAnimation(Node node, float duration, float targetZ, EasingCurve curve)
    : Tween<Node, float>(node, duration, curve)
{
    protected override float Read(Node obj) => obj.LocalPosition3.Z;

    protected override void Write(Node obj, float start, float progress) =>
        obj.LocalPosition3 = obj.LocalPosition3 with { Z = float.Lerp(start, targetZ, progress) };
}
