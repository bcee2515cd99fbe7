/*
 * Builds the switchboard and joins it to the lobes that BrainLayout has already made. Switchers
 * and connectors refer to each other, so Build makes the switchers first, hands them to the
 * connectors, and then fills in each switcher's connectors from WIRING. It returns the switchers,
 * selectors and connectors for the BrainPanel to hold.
 */
using Velquist.Game.Framework.Layout;
using Velquist.Game.Puzzles.Brain.Selection;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Puzzles.Brain.Layout;

/// <summary>The board in the middle of the brain: two switchers, four selectors and a connector for each lobe.</summary>
internal static class SwitchboardLayout
{
    /// <summary>A connector sets its markers a fraction of a unit from its centre, so its own units are large.</summary>
    public const float CONNECTOR_SCALE = 30;

    /// <summary>
    /// The feeds are names of lobes in BrainLevels.LOBES; one without a lobe makes the lookup in
    /// Build throw. Top and Bottom are fed by both switchers, Left and Right by one each.
    /// </summary>
    private static readonly (string Part, string[] Feeds)[] WIRING =
        [("LeftSwitcher", ["Top", "Bottom", "Left"]), ("RightSwitcher", ["Top", "Right", "Bottom"])];

    /// <summary>Out to the corners of the board's close-up, from its middle.</summary>
    private const float SHADE_RADIUS = 200;

    public static (PartSwitcher[] Switchers, PartPatternSelector[] Selectors, PartConnector[] Connectors) Build(
        Node brain, (Lobe Level, BrainPartPanel Panel)[] lobes, VirtualCamera closeUp)
    {
        var board = brain["Switchboard"].AddArt("Switchboard", order: BrainLayout.SWITCHBOARD_ORDER);
        Surround.Add(board, Artwork.Load("Switchboard").Guide("Outline"), SHADE_RADIUS, [closeUp]);
        var switchers = Array.ConvertAll(WIRING, wiring => AddSwitcher(board[wiring.Part]));
        // Switchers keep the order of WIRING, so the same index finds a switcher's feeds.
        var connectors = lobes.ToDictionary(lobe => lobe.Level.Name, lobe => AddConnector(
            board, lobe.Level, lobe.Panel, [.. switchers.Where((_, index) => WIRING[index].Feeds.Contains(lobe.Level.Name))]));
        foreach (var (switcher, wiring) in switchers.Zip(WIRING))
        {
            switcher.connectors = Array.ConvertAll(wiring.Feeds, name => connectors[name]);
        }

        // Selectors share one name and come in the order of the board's children, so reordering
        // them in the artwork reorders this array. Connectors follow the order of the lobes.
        return (
            switchers,
            [.. board.Children.Where(part => part.Name == "Selector").Select(AddSelector)],
            Array.ConvertAll(lobes, lobe => connectors[lobe.Level.Name]));
    }

    private static PartSwitcher AddSwitcher(Node node)
    {
        node["Needle"].AsCircuit(min: 1, max: 2.5f, silent: true);
        node.AddPulseRing(radius: 21);
        // Three angles, as many as each switcher has feeds in WIRING.
        return node.Attach(new PartSwitcher { connectorAngles = [0, 240, 120] });
    }

    private static PartPatternSelector AddSelector(Node node)
    {
        const int ORDER = BrainLayout.SWITCHBOARD_ORDER + 4;
        var pattern = node["Pattern"].Show(null, ORDER + 1);
        // There is no picture yet, so the pattern starts out invisible. It is drawn one order
        // above the glow.
        pattern.Alpha = 0;
        node.AddGlow(radius: 30, LightLayout.POWER, intensity: 0.5f, ORDER);
        node.AddPulseRing(radius: 22);
        return node.Attach(new PartPatternSelector { pattern = pattern });
    }

    private static PartConnector AddConnector(Node board, Lobe lobe, BrainPartPanel brainPart, PartSwitcher[] switchers)
    {
        var drawn = board[lobe.Name + "Connector"];
        var node = board.Add(nameof(PartConnector), drawn.LocalPosition);
        // BrainTemplates divides its marker size by the same scale: 0.72 / 30 = 0.024 here, which
        // is 0.72 again on the board.
        node.LocalScale = new(CONNECTOR_SCALE);
        // Light and Feed move under the new node so that its CircuitTexture governs them, unlike
        // the wires below.
        drawn["Light"].AsLight(BrainLayout.AMBER).Node.SetParent(node);
        drawn["Feed"].AsLight().Node.SetParent(node);
        node.Attach(new CircuitTexture { minIntensity = 1, maxIntensity = 1.8f, onDuration = 0.6f, fxDisabled = true });

        var synapses = brainPart.Node["Synapses"];
        // The synapses leave the lobe's node for the connector, so the lobe can no longer look
        // them up by name.
        synapses.SetParent(node);
        foreach (var (index, synapse) in synapses.Children.Index())
        {
            // The delay grows by one with each synapse, so they start in turn, and only the first
            // sounds.
            synapse.AsCircuit(min: 0.9f, max: 2.4f, silent: index > 0).startDelay = index;
        }

        return node.Attach(new PartConnector
        {
            brainPart = brainPart,
            patternIndexes = lobe.Patterns,
            switchers = switchers,

            // Left where they are drawn, so that the connector's own circuit leaves them dark.
            wires = drawn["Wires"].AsLight(BrainLayout.AMBER),
            mendedLight = Artwork.Load("ConnectorMended").Picture(),
        });
    }
}
