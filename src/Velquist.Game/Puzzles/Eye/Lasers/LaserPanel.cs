/*
 * Lets the player drag directors between the nodes of the grid and checks after each drop whether
 * the puzzle is solved. OnCreate reads the grid from the child nodes. A press stores the
 * director's node in selectedNode, OnUpdate moves the piece with the pointer, and
 * PlaceSelectedDirector ends the drag, swaps pieces, calls MakeRays and raises the state change if
 * every end is lit. Run fades things in but traces no beams itself.
 */
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Puzzles.Eye.Lasers;

/// <summary>
/// A grid on which corner pieces are moved until a beam reaches every end. Each child of its node is a <see cref="LaserNode"/>.
/// </summary>
public sealed partial class LaserPanel : SceneHandlerPanel
{
    /// <summary>
    /// Used for picking up and for dropping.
    /// </summary>
    private const float PICK_RADIUS = 15;
    private const float PAD_REACH = 24;
    private const float HELD_ALPHA = 180 / 255f;
    private const float FADE_TIME = 1.5f;
    private const int DIRECTOR_LIFT = 100;

    public readonly List<LaserNode> nodes = [];
    public readonly Dictionary<LaserNode, LaserStart> starts = [];
    public readonly Dictionary<LaserNode, LaserEdge> ends = [];

    public required VirtualCamera camera;
    public required PictureRenderer laserBackground;

    /// <summary>The node whose director is being dragged.</summary>
    private LaserNode? selectedNode;

    public override PanelType PanelType => PanelType.Puzzle;

    private IEnumerable<LaserNode> DirectorNodes => nodes.Where(node => node.Director is not null);

    /// <summary>
    /// Null unless a gamepad is in use and its target is a LaserNode; the callers then fall back on
    /// the pointer.
    /// </summary>
    private LaserNode? PadTarget => Gamepad.InUse ? handler.gamepad.targetBehaviour as LaserNode : null;

    public override void Run()
    {
        // The scene stays busy for 1.5 + 3 = 4.5 seconds, while the fades started below run
        // alongside.
        handler.RunWorking("LaserPanelRun", new SequenceAnimation(
            new BlockAnimation(1.5f, camera.TakeOver),
            new BlockAnimation(3, () =>
            {
                cursorHint?.Show();
                ShowTextHints();
            })));
        Run(new SVGFadeToAnimation(laserBackground, FADE_TIME, 1));
        ActivateElements();
    }

    /// <summary>
    /// Leaving in mid-drag puts the piece back on its own node, since no target is given.
    /// </summary>
    public override void Exit() => PlaceSelectedDirector(null, playFX: false);

    public override bool OnTouchBegan(Vector2 touchPoint)
    {
        // Puts back a piece still held from an earlier press; overwriting selectedNode first would
        // leave it wherever it was dragged.
        PlaceSelectedDirector(null, playFX: false);
        selectedNode = ScreenInfo.GetClosestBehaviour(DirectorNodes, touchPoint, PICK_RADIUS);
        selectedNode?.Director?.Node.Art().SetAlpha(HELD_ALPHA);
        return selectedNode is not null;
    }

    public override void OnUpdate() =>
        selectedNode?.Director?.Node.Position = PadTarget?.Node.Position ?? handler.GetLastInputPoint();

    public override bool OnTouchEnded(Vector2 touchPoint)
    {
        var target = PadTarget ?? ScreenInfo.GetClosestBehaviour(nodes, touchPoint, PICK_RADIUS);
        return PlaceSelectedDirector(target, playFX: true);
    }

    public override void OnGamepadThumbstickChange() =>
        handler.gamepad.UpdateClosestBehaviour(selectedNode is null ? DirectorNodes : nodes, PAD_REACH);

    /// <summary>
    /// Reflects the last MakeRays, so call it after a trace. A grid with no ends counts as solved.
    /// </summary>
    public bool AllLasersInPlace() => ends.Values.All(end => end.isActive);

    protected override void OnCreate()
    {
        base.OnCreate();
        InitGraph();
    }

    private void InitGraph()
    {
        foreach (var child in Node.Children)
        {
            // Each child must carry a LaserNode, but "Start" and "End" are optional, so the two
            // dictionaries hold just the nodes that have one.
            var node = child.Require<LaserNode>();
            nodes.Add(node);
            if (child.Find("Start") is { } start)
            {
                starts[node] = start.Require<LaserStart>();
            }

            if (child.Find("End") is { } end)
            {
                ends[node] = end.Require<LaserEdge>();
            }
        }
    }

    private void ActivateElements()
    {
        foreach (var end in ends.Values)
        {
            end.Node.Require<CircuitTexture>().Turn(true);
        }

        foreach (var director in Node.AllBelow<LaserNodeDirector>())
        {
            director.Node.SetSorting(SortingLayer.Default.Name, DIRECTOR_LIFT);
            Run(new SVGFadeToAnimation(director.Node.Art(), FADE_TIME, 1));
            director.Node["Light"].Require<CircuitTexture>().Turn(true);
        }
    }

    /// <summary>Drops the dragged director on a node, swapping with any that is there; with no node, back home.</summary>
    private bool PlaceSelectedDirector(LaserNode? targetNode, bool playFX)
    {
        // Returns false when nothing is held, which makes the calls from Exit and OnTouchBegan
        // harmless at rest.
        if (selectedNode is not { Director: { } director } origin)
        {
            return false;
        }

        selectedNode = null;
        director.Node.Art().SetAlpha(1);
        // The piece on the target moves out before the dragged one moves in. Director is looked up
        // by child name, so with both on one node the lookup could find the wrong one.
        targetNode?.Director?.PutOn(origin);
        director.PutOn(targetNode ?? origin);
        // The piece is back where it was, so the beams are unchanged and need no new trace.
        if (targetNode is null)
        {
            return true;
        }

        // Must run before the check below, which reads the flags that the trace sets. Dropping a
        // piece on its own node comes through here too.
        MakeRays();
        if (AllLasersInPlace())
        {
            RaiseStateChanged();
        }
        else if (playFX)
        {
            Play($"LaserChange{Dice.Range(1, 4)}");
        }

        return true;
    }
}
