/*
 * Tweens a node's local position, and can go on under a menu when canPause is cleared.
 */
namespace Velquist.Game.Toolkit.Animation;

/// <summary>Moves a piece of interface on its canvas.</summary>
public sealed class TranslateAnchoredToAnimation(Node? node, float duration, Vector2 targetPosition)
    : Tween<Node, Vector2>(node, duration)
{
    /// <summary>
    /// TranslateLocalToAnimation counts scaled time only. Unlike that one, this takes its full
    /// duration even if already there.
    /// </summary>
    protected override float DeltaTime => MenuProofDeltaTime;

    protected override Vector2 Read(Node node) => node.LocalPosition;

    protected override void Write(Node node, Vector2 start, float progress) =>
        node.LocalPosition = Vector2.Lerp(start, targetPosition, progress);
}
