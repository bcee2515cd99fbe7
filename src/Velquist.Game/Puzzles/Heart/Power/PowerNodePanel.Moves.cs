namespace Velquist.Game.Puzzles.Heart.Power;

// A move is a drag: the press selects the node that a path is to go on from, and the release links it to a neighbour.
public sealed partial class PowerNodePanel
{
    private const float PRESS_RADIUS = 30;
    private const float RELEASE_RADIUS = 35;

    /// <summary>The source whose path the player is working on.</summary>
    private StartPowerNode? lastOwnerNode;

    private PowerNode? selectedNode;

    private IEnumerable<PowerNode> Selectable =>
        powerNodes.Where(node => node is StartPowerNode || (node is not MainPowerNode && PowerNodeInPath(node)));

    public override bool OnTouchBegan(Vector2 touchPoint)
    {
        if (ScreenInfo.GetClosestBehaviour(Selectable, touchPoint, PRESS_RADIUS) is { } node)
        {
            SelectNode(node);
        }

        return false;
    }

    public override bool OnTouchEnded(Vector2 touchPoint)
    {
        if (selectedNode is not { } from)
        {
            return false;
        }

        var target = handler.Pick(from.adjacentNodes.Append(from), touchPoint, RELEASE_RADIUS);
        var linked = LinkNode(target == from ? from : NeighbourTowards(from, touchPoint));
        selectedNode = null;
        return linked;
    }

    private static PowerNode? NeighbourTowards(PowerNode from, Vector2 point)
    {
        var origin = from.Node.Position;
        var heading = (point - origin).Angle();
        return from.adjacentNodes.MinBy(node => MathF.Abs(Angles.Delta(heading, (node.Node.Position - origin).Angle())));
    }

    private void SetLastOwnerNode(StartPowerNode source)
    {
        if (source != lastOwnerNode)
        {
            Play($"HeartPowerStartNode{source.typeIndex + 1}");
            source.StartFlashing();
            lastOwnerNode = source;
        }
    }

    private void SelectNode(PowerNode node)
    {
        DestroySelectedLink();
        if (node is StartPowerNode source)
        {
            SetLastOwnerNode(source);
        }
        else if (startPowerNodes.Find(path => path.End == node) is { } endingHere)
        {
            SetLastOwnerNode(lastOwnerNode?.End == node ? lastOwnerNode : endingHere);
        }
        else
        {
            foreach (var holder in HoldersOf(node))
            {
                lastOwnerNode = holder;
                holder.CutPath(this, holder.pathNodes.IndexOf(node) + 1);
                CheckInteractiveNodes();
            }
        }

        selectedNode = node;
        if (lastOwnerNode?.End == node)
        {
            selectedLink = CreateLink(node, lastOwnerNode);
        }
    }

    /// <summary>Makes the move from the selected node to another, or to itself for a tap. True if it was allowed.</summary>
    private bool LinkNode(PowerNode? to)
    {
        var moved = selectedNode is { } from && lastOwnerNode is { } owner && to is not null
            && (to == from || from.adjacentNodes.Contains(to))
            && Move(owner, from, to);

        // A link that has joined a path is no longer the selected one.
        DestroySelectedLink();
        if (moved)
        {
            CheckInteractiveNodes();
        }

        if (to is MainPowerNode && startPowerNodes.TrueForAll(source => source.End is MainPowerNode))
        {
            CheckIfAllNodesUsed();
        }

        return moved;
    }

    private bool Move(StartPowerNode owner, PowerNode from, PowerNode to)
    {
        var path = owner.pathNodes;
        if (from == owner && to == owner)
        {
            owner.CutPath(this, 0);
            return true;
        }

        if (to == owner.End)
        {
            return to.Tap(this, owner);
        }

        if (to != owner && !path.Contains(to))
        {
            // A path grows only from its end, however near to that its source may be.
            return from == owner.End && Extend(owner, from, to);
        }

        if (from == owner.End && to == (path.Count > 1 ? path[^2] : owner))
        {
            return from.Tap(this, owner);
        }

        this.PlayMistake();
        return false;
    }

    private bool Extend(StartPowerNode owner, PowerNode from, PowerNode to)
    {
        if (!to.Tap(this, owner))
        {
            return false;
        }

        foreach (var rival in startPowerNodes.Where(source => source != owner && source.Joins(from, to)))
        {
            rival.CutPath(this, rival.pathNodes.IndexOf(to));
        }

        // A goal that is still another path's throws the newcomer off again.
        return to is not MainPowerNode || HoldersOf(to).Count() == 1 || to.Tap(this, owner);
    }

    private void CheckIfAllNodesUsed()
    {
        var leftOver = powerNodes.FindAll(node => node is not StartPowerNode && !PowerNodeInPath(node));
        if (leftOver.Count == 0)
        {
            RaiseStateChanged();
            return;
        }

        this.PlayMistake();
        leftOver.ForEach(node => node.FlashUnused());
    }
}
