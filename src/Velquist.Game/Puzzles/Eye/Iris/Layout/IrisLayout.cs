/*
 * Turns the level data in IrisLevel into a tree of nodes and attached behaviours. Build makes one
 * disc per level, then masks each lower disc by the one above it. AddDisc works in a fixed order:
 * nodes first, then the links that join them, then the tokens that lie on them, and last the panel
 * that holds it all. Drawing orders come from the disc's index, so parts of different discs do not
 * interleave.
 */
using Velquist.Game.Framework.Layout;
using Velquist.Game.Puzzles.Eye.Layout;
using Velquist.Game.Scenes.Room.Repairs;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Puzzles.Eye.Iris.Layout;

/// <summary>Builds the iris: three discs stacked like the elements of a lens, the smallest on top.</summary>
public static class IrisLayout
{
    public static readonly Template<PictureRenderer> IrisDirectionArrow =
        new(link => link.AddArt(PARTS, "Arrow", order: ARROW_ORDER).Art());

    private const string PARTS = "IrisParts";
    private const int TOP_DISC_ORDER = 360;
    /// <summary>
    /// Gives the discs orders 360, 330 and 300. The offsets below go up to 14, so a disc's parts
    /// stay under the next disc up, and the arrows at 395 are above the highest drop, 374.
    /// </summary>
    private const int ORDERS_PER_DISC = 30;
    private const int ARROW_ORDER = 395;
    private const float EXIT_DISTANCE = 62;

    // Counted from the disc's own order.
    private const int SOCKET_ORDER = 3;
    private const int FRAME_ORDER = 8;
    private const int DROP_ORDER = 14;

    public static IrisPanel Build(Node parent, Node socket)
    {
        var iris = parent.Add(nameof(IrisPanel));
        IrisConnectorPanel[] discs = [.. IrisLevel.ALL.Select((level, index) => AddDisc(iris, socket, level, index))];
        // Zipping the list with itself less its first item pairs discs 1 and 2, then 2 and 3. The
        // top disc is never the lower of a pair, so it gets no cover.
        foreach (var (upper, lower) in discs.Zip(discs.Skip(1)))
        {
            foreach (var part in (string[])["Glass", "Light", "Graph"])
            {
                lower.Node[part].Attach(new CoveredLayer { covers = [upper.Node] });
            }
        }

        return iris.Attach(new IrisPanel
        {
            camera = iris.AddCamera("IrisCamera", size: 46),
            transitionCamera = iris.AddCamera("IrisTransitionCamera", size: 34),
            connectors = discs,
        });
    }

    private static IrisConnectorPanel AddDisc(Node iris, Node socket, IrisLevel level, int index)
    {
        var art = Artwork.Load($"IrisDisc{index + 1}");
        var order = TOP_DISC_ORDER - (index * ORDERS_PER_DISC);
        var disc = iris.AddArt(art, order: order);
        disc["Light"].AsCircuit(min: 0.7f, max: 1.2f);
        disc["Graph/FinalNode/Light"].AsCircuit(min: 0.9f, max: 1.5f, silent: true);
        disc.Attach(new DiscMask { socket = socket, socketRadius = EyeLayout.SOCKET_RADIUS, discRadius = level.Radius });

        // The cameras stay behind when the disc slides away.
        var joinCamera = iris.AddCamera($"{art.Name}JoinCamera", size: 5.5f);
        var graph = disc["Graph"];
        // Nodes are known from the links alone. A token placed on a name that no link mentions
        // would fail at the lookup in this dictionary.
        var nodes = level.Nodes.ToDictionary(name => name, name => AddNode(graph, name, order + SOCKET_ORDER, joinCamera));
        foreach (var name in level.Links)
        {
            var (from, to) = IrisLevel.EndsOf(name);
            // Art and path use the full name, while the ends use its first two parts.
            // "Goal-Turner-Outer" and "Goal-Turner-Inner" thus become two tracks between the same
            // two nodes.
            var track = graph.AddPath(art.Guide(name), name);
            var link = track.Attach(new IrisConnectorNodeLink { node1 = nodes[from], node2 = nodes[to] });
            // Both ends must know the link. A rotator sends a token out by the one link that it
            // did not come in by, and Single throws unless exactly one is left, so each rotator
            // needs two.
            link.node1.links.Add(link);
            link.node2.links.Add(link);
        }

        // Grouping keeps the listed order, bottom first. On the first disc the goal gets tokens 2
        // and 1 and Spare gets 3.
        foreach (var stack in level.Tokens.GroupBy(token => token.Node))
        {
            AddStack(nodes[stack.Key].Node, [.. stack], order);
        }

        return disc.Attach(new IrisConnectorPanel
        {
            camera = iris.AddCamera($"{art.Name}Camera", level.ViewSize),
            zoomOutCamera = iris.AddCamera($"{art.Name}ZoomOutCamera", size: level.Radius + 6),
            nodes = [.. nodes.Values],
            closeTranslation = Angles.Direction(level.ExitAngle) * EXIT_DISTANCE,
            isFirst = index == 0,
            cursorHint = index == 0 ? disc.AddCursorHint() : null,
            hintsCategory = $"Room.Hints.Iris{index + 1}",
        });
    }

    private static IrisConnectorNode AddNode(Node graph, string name, int order, VirtualCamera joinCamera)
    {
        var (isFinal, isRotator) = (name == IrisLevel.GOAL, IrisLevel.IsRotator(name));
        var part = isFinal ? "GoalSocket" : isRotator ? "Turner" : "Socket";
        // The position comes from a marker in the disc's art, named after the node, such as
        // "GoalPlace".
        var node = graph.AddArt(PARTS, part, graph[name + "Place"].LocalPosition, order);
        node.Name = name;
        node.AsInputTarget(InputTarget.Type.Drag);
        if (isFinal)
        {
            node.Attach(new ParticleEmitter
            {
                Shape = EmitterShape.Ring,
                Radius = 2.5f,
                Rate = 9,
                StartSpeed = (0.2f, 0.7f),
                StartSize = (0.3f, 0.7f),
                StartColor = EyeLayout.AMBER,
                Orbit = 12,
                SortingOrder = order + 2,
            });
        }

        return isRotator
            ? node.Attach(new IrisConnectorRotatorNode { joinPatternsCamera = joinCamera })
            : node.Attach(new IrisConnectorNode { joinPatternsCamera = joinCamera, isFinal = isFinal });
    }

    /// <summary>Tokens that begin together are joined already: their halves are shut, and only the lowest has a frame.</summary>
    private static void AddStack(Node node, IrisLevel.Token[] stack, int order)
    {
        var below = node;
        foreach (var token in stack)
        {
            // Each token becomes a child of the one before it, so moving the lowest carries the
            // whole stack.
            var pattern = below.AddArt(PARTS, "Frame", order: order + FRAME_ORDER);
            (pattern.Name, pattern.Angle) = (IrisConnectorPattern.NODE_NAME, token.Angle);
            // The drop has to be the first child, because IrisConnectorPattern.Art takes
            // Children[0]; add the pulse ring or the next token only after it. The token's number
            // is later read from the last character of this art's picture name.
            foreach (var half in pattern.AddArt(PARTS, $"Drop{token.Number}", order: order + DROP_ORDER).Children)
            {
                var adapter = half.Attach(new IrisConnectorPatternAdapter());
                half.LocalPosition = stack.Length > 1 ? adapter.finalLocalPosition : half.LocalPosition;
            }

            if (below == node)
            {
                pattern.AddPulseRing(radius: 2.6f);
            }
            else
            {
                pattern.Art().Alpha = 0;
            }

            below = pattern.Attach(new IrisConnectorPattern()).Node;
        }
    }
}
