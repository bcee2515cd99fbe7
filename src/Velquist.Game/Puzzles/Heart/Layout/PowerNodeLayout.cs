/*
 * Turns a bare, already placed node into a junction, source or goal of a circuit. Each kind first
 * goes through Furnish for its setting, pulse ring, drag target and sparks, then gets a light from
 * AddCircuit and the component that holds it. CircuitLayout calls these while walking a level's
 * letters, and links the neighbours only once all the nodes exist.
 */
using Velquist.Game.Framework.Layout;
using Velquist.Game.Puzzles.Heart.Power;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Puzzles.Heart.Layout;

/// <summary>The three kinds of node in a circuit. Those of a small circuit are scaled down with their board.</summary>
public static class PowerNodeLayout
{
    private const string PARTS = "HeartParts";
    private const int FEED_ORDER = 25;
    private const int SETTING_ORDER = 27;
    private const int LIGHT_ORDER = 29;
    private const int FEED_LIGHTS = 3;

    private static readonly Color IDLE = Color.Hex("#3a3026");

    public static PowerNode AsJunction(Node node)
    {
        Furnish(node, "Junction", IDLE, radius: 3.5f);
        node.AddArt(PARTS, PowerNode.UNUSED);
        return node.Attach(new PowerNode { circuit = AddCircuit(node, "JunctionLight", IDLE) });
    }

    public static StartPowerNode AsSource(Node node, Color color)
    {
        Furnish(node, "Source", color, radius: 6);
        // The circuit gets a child of its own, so that the ring emitter below does not share a
        // node with the star emitter from Furnish.
        var circuit = AddCircuit(node.Add("Circuit"), "SourceLight", color);
        circuit.Node.Attach(new ParticleEmitter
        {
            PlayOnEnable = false,
            Look = ParticleLook.Ring,
            Rate = 0.8f,
            Lifetime = 1.8f,
            StartSize = 14,
            EndSize = 2,
            StartColor = color.WithAlpha(0.45f),
            FadeOut = 0.8f,
            SortingOrder = LIGHT_ORDER,
        });
        return node.Attach(new StartPowerNode { circuit = circuit, particleColor = color });
    }

    /// <param name="feed">The way that its power takes, in the space of the board.</param>
    public static MainPowerNode AsGoal(Node node, Vector2[] feed)
    {
        Furnish(node, "Goal", HeartLayout.AMBER, radius: 5.5f);
        node.AddArt(PARTS, PowerNode.UNUSED);
        // Shifting back by the node's own position puts this child's origin at the board's, so
        // feed points can be used unchanged. The node must therefore be in place before this call.
        var lights = node.Add(MainPowerNode.POWER_LIGHTS, -node.LocalPosition);
        // Adds up the legs between successive points; a feed of fewer than two points has length
        // 0, and so speed 0.
        var length = feed.Zip(feed.Skip(1), Vector2.Distance).Sum();
        for (var index = 0; index < FEED_LIGHTS; index++)
        {
            // Different speeds keep them apart.
            var seconds = 0.7f + (0.35f * index);
            // Units per frame, so that each light covers the whole way in its own time. A length
            // of 84 in 0.7, 1.05 and 1.4 seconds gives 120, 80 and 60 units a second before the
            // division by the frame rate.
            var speed = length / seconds / Clock.FRAMES_PER_SECOND;
            var light = lights.AddLightPath(feed, speed, radius: 4, Color.White, intensity: 2.5f, FEED_ORDER);

            // A trail stays behind in the world, and would streak out of the heart as the tray goes in.
            light.trailRenderers.ForEach(trail => trail.Enabled = false);
        }

        return node.Attach(new MainPowerNode { circuit = AddCircuit(node, "GoalLight", HeartLayout.AMBER) });
    }

    /// <summary>
    /// Everything scales from the radius: a junction's 3.5 gives a ring of 6 and sparks 3.5 to 7.7
    /// in size. The ring starts inactive and the sparks stopped.
    /// </summary>
    private static void Furnish(Node node, string setting, Color color, float radius)
    {
        node.AddArt(PARTS, setting, order: SETTING_ORDER);
        node.AddPulseRing(radius + 2.5f).Active = false;
        node.AsInputTarget(InputTarget.Type.Drag);
        node.Attach(new ParticleEmitter
        {
            PlayOnEnable = false,
            Look = ParticleLook.Star,
            Radius = radius * 0.7f,
            Rate = radius * 1.5f,
            Lifetime = (0.4f, 0.9f),
            StartSpeed = (1, radius),
            StartSize = (radius, radius * 2.2f),
            StartColor = color,
            SortingOrder = LIGHT_ORDER,
        });
    }

    private static CircuitTexture AddCircuit(Node node, string picture, Color color)
    {
        // The picture's node is renamed, so that the light has the same name in every kind of
        // node.
        node.AddArt(PARTS, picture, order: LIGHT_ORDER).AsLight(color).Node.Name = "Light";
        return node.AsCircuit(min: 1, max: 1.5f, silent: true);
    }
}
