using Velquist.Game.Framework.Layout;
using Velquist.Game.Puzzles.Heart.Power;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Puzzles.Heart.Layout;

/// <summary>The heart's innermost layer: the circuit around its core, and a tiny one in each lobe.</summary>
public static class CircuitLayout
{
    private const int BOARD_ORDER = 24;
    private const float MINI_SCALE = 0.14f;

    /// <summary>The radius of the rim of a small circuit, along which its power runs down to the outlet.</summary>
    private const float RIM_RADIUS = 49.6f;

    private const float RIM_STEP_DEGREES = 15;

    /// <summary>Wide enough that the core's three sources and the patterns above the small circuits clear the bands.</summary>
    private const float CORE_VIEW_SIZE = 92;

    private static readonly Vector2 LOBE = new(58.92f, 33);

    /// <summary>A little above the middle of a small circuit, so that the rim of its target's gear does not peek in below.</summary>
    private static readonly Vector2 MINI_VIEW_AT = new(0, 2.2f);

    /// <summary>The three circuits, in the order of play.</summary>
    public static PowerNodePanel[] Build(Node heart)
    {
        var board = heart.Add("CoreCircuit");
        var core = BuildPanel(
            board, heart, CircuitLevel.CORE, heart.Descendant("CoreLight"), mini: false, feed: goal => [goal, Vector2.Zero]);
        StartPowerNode[] sources = [.. board.AllBelow<StartPowerNode>()];
        return
        [
            BuildMini(heart, CircuitLevel.LEFT, LOBE with { X = -LOBE.X }, sources[0]),
            BuildMini(heart, CircuitLevel.RIGHT, LOBE, sources[1]),
            core,
        ];
    }

    private static PowerNodePanel BuildMini(Node heart, CircuitLevel level, Vector2 at, StartPowerNode target)
    {
        var board = heart.Add("LobeCircuit", at);
        board.LocalScale = new(MINI_SCALE);
        var medallion = board.AddArt("HeartRelay", order: BOARD_ORDER);
        var otherFace = level == CircuitLevel.LEFT ? CircuitLevel.RIGHT : CircuitLevel.LEFT;
        medallion[otherFace.Name].DestroyNow();
        HeartLayout.TurnWheels(medallion, toothSpeed: 4);
        var outlet = (target.Node.LocalPosition - at) / MINI_SCALE;
        var panel = BuildPanel(
            board, medallion, level, medallion["Halo"], mini: true, feed: goal => [goal, .. AlongRim(goal), outlet]);
        panel.targetStartNode = target;
        panel.zoomOutCamera = heart.AddCamera("LobeCamera", size: 26, at: (at + target.Node.LocalPosition) / 2);
        return panel;
    }

    /// <summary>Clockwise from a goal to the bottom of the rim.</summary>
    private static IEnumerable<Vector2> AlongRim(Vector2 goal)
    {
        for (var angle = MathF.Round(goal.Angle()); angle >= -90; angle -= RIM_STEP_DEGREES)
        {
            yield return Angles.Direction(angle) * RIM_RADIUS;
        }
    }

    /// <param name="art">Has a part named after the level, with its wires drawn and a marker for each node.</param>
    /// <param name="glow">The part that shines while the circuit is switched on.</param>
    /// <param name="feed">Gives the way that the power takes from a goal's place.</param>
    private static PowerNodePanel BuildPanel(
        Node board, Node art, CircuitLevel level, Node glow, bool mini, Func<Vector2, Vector2[]> feed)
    {
        glow.SetParent(board.Add(PowerNodePanel.LIGHTS));
        glow.AsCircuit(min: 0.6f, max: 1.2f);

        Dictionary<char, PowerNode> nodes = [];
        foreach (var letter in level.Nodes)
        {
            var node = board.Add($"{letter}", art[$"{level.Name}/{letter}"].LocalPosition);
            nodes[letter] = letter switch
            {
                <= 'C' => PowerNodeLayout.AsSource(node, level.Colors[letter - 'A']),
                <= 'Z' => PowerNodeLayout.AsGoal(node, feed(node.LocalPosition)),
                _ => PowerNodeLayout.AsJunction(node),
            };
        }

        foreach (var (letter, node) in nodes)
        {
            node.adjacentNodes = [.. level.NeighboursOf(letter).Select(neighbour => nodes[neighbour])];
        }

        nodes.Values.OfType<StartPowerNode>().Last().activeNodes = [.. level.Given.Select(letter => nodes[letter])];
        return board.Attach(new PowerNodePanel
        {
            camera = mini
                ? board.AddCamera("CircuitCamera", size: 8.6f, at: MINI_VIEW_AT)
                : board.AddCamera("CircuitCamera", size: CORE_VIEW_SIZE, at: new(0, -21.5f)),
            linkTemplate = mini ? LinkTemplates.PowerNodeLinkMini : LinkTemplates.PowerNodeLink,
            possibleLinkTemplate = mini ? LinkTemplates.PowerNodePossibleLinkMini : LinkTemplates.PowerNodePossibleLink,
            cursorHint = board.AddCursorHint(),
            hintsCategory = $"Room.Hints.{level.Name}",
        });
    }
}
