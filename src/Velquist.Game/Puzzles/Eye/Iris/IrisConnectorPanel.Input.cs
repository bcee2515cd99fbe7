/*
 * Turns presses, drags and releases into token moves. OnTouchBegan puts the nearest token's node
 * in selectedNode, OnUpdate keeps the arrows in step with the node being aimed at, and
 * OnTouchEnded hands the last aim to MovePatterns, which sends the token off or leaves it.
 * GetClosestNode finds a token to pick up while selectedNode is null and a target once it is set,
 * so the target must be worked out before that field is cleared.
 */
namespace Velquist.Game.Puzzles.Eye.Iris;

// Picking a token up, aiming it along a link, and letting it go.
public sealed partial class IrisConnectorPanel
{
    private const float PICK_RADIUS = 4.5f;
    private const float PAD_REACH = 6;
    private const float STAY_RADIUS = 0.75f;
    private const float SURE_RADIUS = 1.2f;
    private const float LINK_REACH = 10;
    private const float HELD_ALPHA = 180 / 255f;

    /// <summary>
    /// A token that is only tapped goes nowhere, so the arrows that its press began are left to run for one round:
    /// they show the newcomer that it is dragged, and which ways.
    /// </summary>
    private const float NUDGE_TIME = 1.5f;

    private const string NUDGE_TAG = "nudge";

    private readonly Vector2[] hintPoints = new Vector2[2];
    /// <summary>
    /// The aim that the arrows were last drawn for. Release sets it back to null, so the first node
    /// aimed at in the next drag counts as a change.
    /// </summary>
    private IrisConnectorNode? previousTargetNode;
    private IrisConnectorNode? nudgedNode;

    /// <summary>The node whose token the player is holding.</summary>
    public IrisConnectorNode? selectedNode { get; private set; }

    public override bool OnTouchBegan(Vector2 touchPoint)
    {
        if (GetClosestNode(touchPoint) is not { } node)
        {
            return false;
        }

        SelectNode(node);
        return true;
    }

    public override bool OnTouchEnded(Vector2 touchPoint) => MovePatterns(GetClosestNode(touchPoint));

    public override void Exit()
    {
        MovePatterns(null);
        EndNudge();
    }

    public override void OnUpdate()
    {
        if (isFirst && cursorHint is not null)
        {
            UpdateHandHint(cursorHint);
        }

        // The var pattern matches null too, so moving off every target is also a change and
        // redraws the arrows.
        if (selectedNode is not null && GetClosestNode(handler.GetLastInputPoint()) is var target && target != previousTargetNode)
        {
            selectedNode.HideDirections();
            selectedNode.ShowDirections(target == selectedNode ? null : target);
            previousTargetNode = target;
        }
    }

    public override void OnGamepadThumbstickChange()
    {
        if (selectedNode is null)
        {
            handler.gamepad.UpdateClosestBehaviour(GetInteractableNodes(), PAD_REACH);
        }
    }

    private IEnumerable<IrisConnectorNode> GetInteractableNodes() => selectedNode is null
        ? nodes.Where(node => node.BottomPattern is not null && node is not IrisConnectorRotatorNode)
        : nodes.Where(node => node != selectedNode && node.LinkedTo(selectedNode));

    private void SelectNode(IrisConnectorNode node)
    {
        // A token is leaving or nearing a node in use, so nothing is picked up there, though
        // OnTouchBegan still returns true.
        if (!node.inUse)
        {
            // A nudge timer left running on this same node would hide its arrows in the middle of
            // the new drag.
            EndNudge();
            selectedNode = node;
            node.BottomPattern?.Frame.Alpha = HELD_ALPHA;
        }
    }

    /// <summary>With a token held, a point anywhere along a link means the node at its far end.</summary>
    private IrisConnectorNode? GetClosestNode(Vector2 point)
    {
        var closest = ScreenInfo.GetClosestBehaviour(GetInteractableNodes(), point, PICK_RADIUS, null, out var distance);
        if (selectedNode is null)
        {
            return closest;
        }

        // So near its own spot the token is its own target, which MovePatterns treats as a tap.
        if (Vector2.Distance(point, selectedNode.Node.Position) <= STAY_RADIUS)
        {
            return selectedNode;
        }

        if (distance <= SURE_RADIUS)
        {
            return closest;
        }

        var nearest = LINK_REACH;
        foreach (var link in selectedNode.links)
        {
            // The first point is where the held token starts, so it says nothing about which link
            // is meant. A link needs at least two points, as Min throws on an empty sequence.
            distance = link.GetDirectionPoints(link.node1 == selectedNode).Skip(1).Min(along => Vector2.Distance(along, point));
            if (distance < nearest)
            {
                (nearest, closest) = (distance, link.FarEnd(selectedNode));
            }
        }

        return closest;
    }

    private bool MovePatterns(IrisConnectorNode? target)
    {
        if (selectedNode is not { BottomPattern: { } pattern } origin)
        {
            return false;
        }

        pattern.Frame.Alpha = 1;
        if (target == origin)
        {
            Nudge(origin);
        }
        else
        {
            origin.HideDirections();
        }

        // A target that is null, busy or not linked leaves the token where it was, but the hold
        // still ends and the result is true.
        if (target is { inUse: false } && origin.LinkTo(target) is { } link)
        {
            // The token ends this when it comes to rest: until then there is no second move, and no leaving for the console.
            handler.StartWorking("IrisPatternTravel", displayBands: false);
            pattern.MoveTo(link, origin, target);
        }

        selectedNode = previousTargetNode = null;
        return true;
    }

    private void Nudge(IrisConnectorNode node)
    {
        nudgedNode = node;
        Run(new BlockAnimation(NUDGE_TIME, HideNudge) { tag = NUDGE_TAG });
    }

    private void EndNudge()
    {
        StopAnimationsByTag(NUDGE_TAG);
        HideNudge();
    }

    private void HideNudge()
    {
        nudgedNode?.HideDirections();
        nudgedNode = null;
    }

    private void UpdateHandHint(CursorHintDrag hand)
    {
        if (handler.GetTimeSinceLastInput() < TIME_BEFORE_CURSOR_HINT)
        {
            hand.Hide();
            return;
        }

        var final = Array.FindLast(nodes, static node => node.isFinal);
        var plain = Array.FindLast(nodes, static node => node is { isFinal: false } and not IrisConnectorRotatorNode);
        var turner = Array.FindLast(nodes, static node => node is IrisConnectorRotatorNode) as IrisConnectorRotatorNode;
        // The first disc starts with token 2 at 90 degrees on the goal and token 3 at 0 on Spare.
        // They do not match, so the hand points from goal to rotator; after a quarter turn 90 has
        // become 0, and it points from Spare to goal. An empty goal compares as null, not false,
        // and takes the second way too.
        if (hand.IsShowing || final is null || turner is null || plain?.BottomPattern is not { } loose)
        {
            return;
        }

        (hintPoints[0], hintPoints[1]) = final.BottomPattern?.Matches(loose) == false
            ? (final.Node.Position, turner.rotator.Position)
            : (plain.Node.Position, final.Node.Position);
        hand.Show(hintPoints);
    }
}
