/*
 * Builds three connectors and three covers round one centre, and uses the index in ANGLES to match
 * each with its art, sound and laser. The lasers must be built first, since their LaserStart nodes
 * are looked up here. Each part begins shifted back across the centre, and its slide ends with its
 * node on the centre, so that turning a cover's node carries the art round the rim.
 */
using Velquist.Game.Framework.Layout;
using Velquist.Game.Puzzles.Eye.Lasers;
using Velquist.Game.Puzzles.Eye.Layout;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Puzzles.Eye.Sclera.Layout;

/// <summary>Builds the channel round the sclera: a connector behind each laser, and its cover tucked under the plate.</summary>
public static class ScleraLayout
{
    private const float CONNECTOR_SLIDE = 2;
    private const float COVER_SLIDE = 7.8f;

    /// <summary>Chosen so that the covers come out well apart, with the second in the way of the third.</summary>
    private static readonly float[] ANGLES = [180, 71.2f, 341.2f];

    public static ScleraConnectorPanel Build(Node parent, LaserPanel lasers)
    {
        var panel = parent.Add(nameof(ScleraConnectorPanel));
        // Keyed by the index that LaserLayout gave. A repeated index throws here, and a missing
        // one throws at the lookup for its connector.
        var starts = lasers.Node.AllBelow<LaserStart>().ToDictionary(start => start.index);

        // The hand takes the first cover home.
        var gesture = Enumerable.Range(0, 6)
            .Select(step => panel.ToWorld(Angles.Direction(ANGLES[0] - 65 + (13 * step)) * ScleraConnectorPanel.COVER_RADIUS));
        // The hint's path runs from 115 to 180 degrees in steps of 13: from where the first
        // cover's starting turn of -65 leaves it to its connector.
        return panel.Attach(new ScleraConnectorPanel
        {
            camera = panel.AddCamera("ScleraCamera", size: 40),
            scleraConnectors = [.. ANGLES.Select((_, index) => AddConnector(panel, index, starts[index]))],
            scleraConnectorCovers = [.. ANGLES.Select((_, index) => AddCover(panel, index))],
            centerTransform = panel,
            cursorHint = panel.AddCursorHint([.. gesture]),
            hintsCategory = "Room.Hints.Sclera",
        });
    }

    private static ScleraConnector AddConnector(Node panel, int index, LaserStart laser)
    {
        var node = AddTucked(panel, "Connector", index, CONNECTOR_SLIDE);
        // The slide undoes the tucked offset: at 180 degrees the node starts at (2, 0) and moves
        // by (-2, 0).
        return node.Attach(new ScleraConnector
        {
            circuit = LightOf(node),
            laserStart = laser,
            SlideDifference = -node.LocalPosition,
            StartDelay = 0.3f * index,
            CompleteAudioClipName = $"Complete{index + 1}",
        });
    }

    private static ScleraConnectorCover AddCover(Node panel, int index)
    {
        var node = AddTucked(panel, "ConnectorCover", index, COVER_SLIDE);
        node.AddPulse(at: new(ScleraConnectorPanel.COVER_RADIUS, 0));
        node.AsInputTarget(InputTarget.Type.Drag);
        // Delays of 1.6, 2.3 and 3 seconds bring the covers out in turn, after the last connector
        // has lit at 0.7 + 0.6 = 1.3.
        return node.Attach(new ScleraConnectorCover
        {
            centerTransform = panel,
            circuit = LightOf(node),
            StartDelay = 1.6f + (0.7f * index),
        });
    }

    private static Node AddTucked(Node panel, string part, int index, float depth)
    {
        var node = panel.AddArt(EyeLayout.ART, $"{part}{index + 1}", at: Angles.Direction(ANGLES[index]) * -depth);
        node.LocalAngle = ANGLES[index];
        return node;
    }

    private static CircuitTexture LightOf(Node part) => part["Light"].AsCircuit(min: 0.8f, max: 1.4f, silent: true);
}
