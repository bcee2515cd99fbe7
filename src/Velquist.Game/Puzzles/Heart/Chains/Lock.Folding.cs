/*
 * Open takes the last node off nodeTransforms, hangs it on the connector that led to it and swings
 * that connector over. OnFolded then ends the chain or folds the next bar. A collision cancels the
 * swing and turns it back, after which PutBack restores the node from the values that Open saved.
 * Throughout, activeConnector is both the moving part and the sign that the lock is busy, so each
 * way out must clear it.
 */
using Velquist.Game.Puzzles.Heart.Melody;

namespace Velquist.Game.Puzzles.Heart.Chains;

// Folding the last bar back onto the one before it, and rolling it back when the tip meets another.
public sealed partial class Lock
{
    /// <summary>With no more nodes than this left after a fold, the chain goes on folding by itself.</summary>
    private const int CASCADE_NODES = 4;

    private const float FOLD_DEGREES_PER_SECOND = 150;
    private const float ROLLBACK_DEGREES_PER_SECOND = 120;
    private const float ROLLBACK_PAUSE = 0.1f;
    private const int COLLISION_CLIPS = 2;

    private Node? activeConnector;
    private Vector2 originalActiveConnectorScale;
    private float originalActiveConnectorAngle;
    private Vector2 originalActiveNodeScale;
    private Vector2 originalActiveNodePosition;
    private float originalActiveNodeAngle;

    public bool IsFolding => activeConnector is not null;

    /// <summary>
    /// A node leaves the list when its fold begins, so Opened alone could hold while the last bar
    /// is still swinging.
    /// </summary>
    public bool IsFinished => Opened() && !IsFolding;

    public void Open()
    {
        if (IsFolding || Opened())
        {
            return;
        }

        // Saved before the node is hung elsewhere, because local values are relative to the
        // parent.
        var tip = nodeTransforms[^1];
        originalActiveNodeAngle = tip.LocalAngle;
        originalActiveNodeScale = tip.LocalScale;
        originalActiveNodePosition = tip.LocalPosition;

        // Must come before HangLastNode, which shortens the list that this counts from the end.
        var angle = NextFoldAngle();
        var connector = activeConnector = HangLastNode();
        originalActiveConnectorAngle = connector.LocalAngle;
        originalActiveConnectorScale = connector.LocalScale;

        // The time follows the angle, so the speed is constant: a swing of 90 degrees takes 0.6
        // seconds.
        var duration = MathF.Abs(Angles.Delta(connector.LocalAngle, angle)) / FOLD_DEGREES_PER_SECOND;
        var scale = connector.LocalScale.X / FOLD_SHRINK;
        CircuitOf(nodeTransforms[^1]).Turn(false, duration);
        Run(new ScaleAnimation(connector, duration, scale));
        Run(new ScaleAnimation(nodeTransforms[^1][NODE], duration, scale));
        Run(new SequenceAnimation(Swing(connector, duration, angle), new BlockAnimation(OnFolded)));
        this.PlaySlide();
    }

    /// <summary>
    /// Half a turn from the previous connector lays the bar back along it: 30 gives 210. With two
    /// nodes left there is no previous connector, so the fixed final angle is used.
    /// </summary>
    private float NextFoldAngle() => NodesLeft > 2 ? nodeTransforms[^3][CONNECTOR].LocalAngle + 180 : finalTargetAngle;

    /// <summary>Hangs the last node from the connector that leads to it, and returns that connector.</summary>
    private Node HangLastNode()
    {
        var (tip, connector) = (nodeTransforms[^1], nodeTransforms[^2][CONNECTOR]);
        // OnCollision finds the node again by this name, as a child of the connector.
        tip.Name = NODE;
        tip.SetParent(connector);
        nodeTransforms.Remove(tip);
        return connector;
    }

    private void OnFolded()
    {
        // Cleared first, since Open does nothing while a fold is under way.
        activeConnector = null;
        if (Opened())
        {
            mainNode.Circuit.Turn(false);

            // Not the current panel: the player may have left for the console in mid-fold.
            OwningPanel?.RemoveInteractive(mainNode);
        }
        else if (NodesLeft <= CASCADE_NODES)
        {
            Open();
        }
    }

    private void OnCollision(LockMainNode other)
    {
        if (activeConnector is not { } connector || ignoreCollisions)
        {
            return;
        }

        Play($"Collision{(Node.SiblingIndex % COLLISION_CLIPS) + 1}");
        Haptics.Play(HapticType.MediumImpact);
        collisionParticleSystem.Node.Position = (mainNode.Node.Position + other.Node.Position) / 2;
        collisionParticleSystem.Play();

        // Measured from where the swing has got to, so an early knock rolls back quickly: 60
        // degrees take 0.5 seconds.
        var duration = MathF.Abs(Angles.Delta(connector.LocalAngle, originalActiveConnectorAngle)) / ROLLBACK_DEGREES_PER_SECOND;
        CircuitOf(nodeTransforms[^1]).Turn(true, duration);
        // Drops the rest of the fold, with its pending OnFolded, before the way back is started.
        StopAllAnimations();
        Run(Swing(connector, duration, originalActiveConnectorAngle));
        Run(new ScaleAnimation(connector, duration, originalActiveConnectorScale.X));
        // Waits until the swing back is over, so that the node does not change parents in
        // mid-turn.
        Run(new BlockAnimation(duration + ROLLBACK_PAUSE, () => PutBack(connector[NODE])));
    }

    private void PutBack(Node tip)
    {
        // The parent is set before the saved local values, which would otherwise be applied
        // relative to the connector.
        tip.SetParent(Node);
        tip.LocalAngle = originalActiveNodeAngle;
        tip.LocalScale3 = new(originalActiveNodeScale, 1);
        tip.LocalPosition = originalActiveNodePosition;
        // The node was the last one, so adding it at the end restores the order of the chain.
        nodeTransforms.Add(tip);
        activeConnector = null;
    }
}
