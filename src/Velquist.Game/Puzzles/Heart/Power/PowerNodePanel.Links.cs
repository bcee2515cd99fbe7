/*
 * Draws the current being dragged, the links that have joined a path, and hints for the steps
 * still open. Pressing the end of a path creates a link there and keeps it in selectedLink, and
 * OnUpdate stretches it to the pointer. The release either gives it to the path through AttachLink
 * or has DestroySelectedLink discard it. CheckInteractiveNodes runs after paths have changed and
 * derives the hints and the interactive nodes from them anew.
 */
namespace Velquist.Game.Puzzles.Heart.Power;

// What is seen of the paths, and the hints on where they may go.
public sealed partial class PowerNodePanel
{
    private const string CRACKLE = "ElectricWire";
    private const float HINT_LIFETIME = 0.1f;
    private const float HINT_LIFETIME_MINI = 0.05f;
    private const float GAMEPAD_REACH = 24;
    private const float GAMEPAD_REACH_MINI = 2;

    public required Template<PowerLink> linkTemplate;
    public required Template<ParticleEmitter> possibleLinkTemplate;

    private readonly List<Node> possibleLinks = [];

    /// <summary>The link that follows the pointer.</summary>
    private PowerLink? selectedLink;

    public override void OnUpdate()
    {
        UpdateCursorHint();
        if (selectedNode is not null)
        {
            selectedLink?.Aim(selectedNode.Node.Position, handler.GetLastInputPoint());
        }
    }

    /// <summary>A held node is on offer beside its neighbours, or a pad could never tap it.</summary>
    public override void OnGamepadThumbstickChange() => handler.gamepad.UpdateClosestBehaviour(
        selectedNode?.adjacentNodes.Append(selectedNode)
            ?? startPowerNodes.SelectMany(source => source.pathNodes.Prepend(source)),
        IsMini ? GAMEPAD_REACH_MINI : GAMEPAD_REACH);

    public override void AddInteractive(Component behaviour)
    {
        behaviour.Node[INTERACTIVE].Active = true;
        base.AddInteractive(behaviour);
    }

    public override void RemoveInteractive(Component behaviour)
    {
        base.RemoveInteractive(behaviour);
        behaviour.Node[INTERACTIVE].Active = false;
    }

    /// <summary>Makes the dragged link a step of its path. It belongs to the node that it leads to.</summary>
    public void AttachLink(PowerNode originNode, PowerNode targetNode)
    {
        if (selectedLink is not null)
        {
            // Hung from the target, the link is found there by its owner's LinkName when Toggle
            // takes that node off the path again.
            selectedLink.Node.SetParent(targetNode.Node);
            selectedLink.Aim(originNode.Node.Position, targetNode.Node.Position);
            // Clearing the field hands the link over: LinkNode calls DestroySelectedLink right
            // after the move, which would otherwise destroy the step just laid.
            selectedLink = null;
            this.PlayAnyOf(CRACKLE);
        }
    }

    private PowerLink CreateLink(PowerNode originNode, StartPowerNode owner)
    {
        var link = linkTemplate.Instantiate(originNode.Node);
        link.Dress(owner);
        return link;
    }

    private void DestroySelectedLink()
    {
        if (selectedLink is not null)
        {
            selectedLink.Node.DestroyNow();
            selectedLink = null;
            this.PlayAnyOf(CRACKLE);
        }
    }

    private void CheckInteractiveNodes()
    {
        ClearInteractive();
        // Hints are rebuilt from nothing, since a step or a cut in one path can also change which
        // links are free for the others.
        possibleLinks.ForEach(link => link.DestroyNow());
        possibleLinks.Clear();
        foreach (var source in startPowerNodes)
        {
            AddInteractive(source);
            source.pathNodes.ForEach(AddInteractive);
            foreach (var next in source.End.adjacentNodes)
            {
                // If one path holds B and then C, another that ends at B gets no hint towards C,
                // though both may share B.
                if (next is not StartPowerNode && !PathExists(source.End, next) && !source.pathNodes.Contains(next))
                {
                    CreatePossibleLink(source.End, next, source.particleColor);
                }
            }
        }
    }

    private void CreatePossibleLink(PowerNode startNode, PowerNode endNode, Color color)
    {
        var hint = possibleLinkTemplate.Instantiate(startNode.Node);
        var span = endNode.Node.Position - startNode.Node.Position;
        hint.Node.Position = startNode.Node.Position + (span.Normalized() * PowerLink.LINK_START_DISTANCE * Node.LocalScale.X);
        // The hint points along its up axis, so a span straight up, at 90 degrees, needs a turn of
        // 0.
        hint.Node.LocalAngle = span.Angle() - 90;
        hint.StartColor = color;
        hint.Lifetime = IsMini ? HINT_LIFETIME_MINI : HINT_LIFETIME;
        hint.Play();
        possibleLinks.Add(hint.Node);
    }

    private void UpdateCursorHint()
    {
        if (!handler.Working() && handler.GetTimeSinceLastInput() > TIME_BEFORE_CURSOR_HINT)
        {
            CheckCursorHint();
        }
    }

    private void CheckCursorHint()
    {
        if (cursorHint is { IsShowing: false }
            && startPowerNodes.Find(static source => source.pathNodes.Count == 0) is { } idle)
        {
            // The first neighbour serves as the end of the suggested drag, so a source needs at
            // least one neighbour here.
            cursorHint.Show([idle.Node.Position, idle.adjacentNodes[0].Node.Position]);
        }
    }
}
