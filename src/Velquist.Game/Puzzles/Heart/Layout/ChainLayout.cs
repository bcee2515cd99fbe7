/*
 * Builds the chains and the melody panel from the points in ChainLevel. BuildChains makes a Lock
 * for each level, with a joint at every point but the last and a jewel there; BuildMelody then
 * takes the finished panel and uses the same jewels as its keys, so it must come second. Lock
 * later finds its parts by child order and by name, so both are part of what is built here.
 */
using Velquist.Game.Framework.Layout;
using Velquist.Game.Puzzles.Heart.Chains;
using Velquist.Game.Puzzles.Heart.Melody;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Effects.Layout;
using Lock = Velquist.Game.Puzzles.Heart.Chains.Lock;

namespace Velquist.Game.Puzzles.Heart.Layout;

/// <summary>The heart's top layer: five chains, whose jewelled tips are also the keys of the melody.</summary>
public static class ChainLayout
{
    private const string PARTS = "HeartParts";
    /// <summary>
    /// From here the orders climb: anchor 39, then Lock's bars at 40, hubs at 42 with their glow at
    /// 43, jewels with parts up to 47, and sparks at 50. A new part must keep its place among them.
    /// </summary>
    private const int ANCHOR_ORDER = 39;
    private const int HUB_ORDER = 42;
    private const int JEWEL_ORDER = 45;
    private const int SPARK_ORDER = 50;

    /// <summary>The whole heart from its lobes to its tip fits between the bands that show while it plays, with room
    /// above the lobes, and the score plate on the tray beside it stays in view.</summary>
    private const float MELODY_VIEW = 108;

    /// <summary>On the middle of the heart, lowered to the middle of its height: the heart is what is played.</summary>
    private static readonly Vector2 MELODY_AT = new(0, -8);

    private static readonly Template<Node> LockNodeConnector = new(parent =>
    {
        var pivot = parent.Add(nameof(LockNodeConnector));
        // Lock looks the bar up as CONNECTOR and stores its resting angle in this LockConnector.
        // The order of 0 is only a start, since CreateConnectors sets it to 40.
        AddPart(pivot, "Bar", Lock.CONNECTOR, order: 0).Attach(new LockConnector());
        return pivot;
    });

    public static LockNodePanel BuildChains(Node heart)
    {
        var panel = heart.Add(nameof(LockNodePanel));
        return panel.Attach(new LockNodePanel
        {
            locks = [.. ChainLevel.ALL.Select(chain => BuildChain(panel, chain, heart))],
            camera = heart.AddCamera("ChainsCamera", size: 103, at: new(0, 9)),
            hintsCategory = "Room.Hints.Chains",
        });
    }

    public static LockMusicPanel BuildMelody(
        Node heart, LockNodePanel chains, (LightTexture[] Melodies, LightTexture[] Notes) score) =>
        heart.Add(nameof(LockMusicPanel)).Attach(new LockMusicPanel
        {
            lockMainNodes = [.. chains.locks.Select(chain => chain.mainNode)],
            camera = heart.AddCamera("MelodyCamera", size: MELODY_VIEW, at: MELODY_AT),
            roundLamps = score.Melodies,
            noteLamps = score.Notes,
            hintsCategory = "Room.Hints.Melody",
        });

    private static Lock BuildChain(Node panel, ChainLevel level, Node heart)
    {
        // The anchor goes under the heart, because Lock.Init takes each child of the chain's node
        // as a node to fold.
        heart.AddArt(PARTS, "Anchor", level.Points[0], ANCHOR_ORDER);
        var chain = panel.Add(nameof(Lock));
        // Joints come first and the jewel last, as the order of the children is the order from
        // root to tip. Four points give three joints and a jewel, and so three connectors.
        foreach (var point in level.Points[..^1])
        {
            var joint = AddJoint(chain, point);
            joint.AddGlow(3.5f, LightLayout.POWER, order: HUB_ORDER + 1);
            // Lock.Turn requires a CircuitTexture on every node, so BuildJewel makes the tip a
            // circuit too.
            joint.AsCircuit(min: 0.5f, max: 0.8f, silent: true);
        }

        return chain.Attach(new Lock
        {
            mainNode = BuildJewel(AddJoint(chain, level.Points[^1])),
            collisionParticleSystem = AddSparks(heart),
            connectorTemplate = LockNodeConnector,
            finalTargetAngle = level.FinalAngle,
        });
    }

    private static Node AddJoint(Node chain, Vector2 at)
    {
        // The tip gets a hub as well: CreateConnectors scales the NODE child of the last node.
        var joint = chain.Add("Joint", at);
        AddPart(joint, "Hub", Lock.NODE, HUB_ORDER);
        return joint;
    }

    private static LockMainNode BuildJewel(Node tip)
    {
        // Gild recolours metal by the names NODE and SETTING, so the ring needs this one.
        AddPart(tip, "Jewel", Lock.SETTING, JEWEL_ORDER);
        var light = AddPart(tip, "JewelLight", "Light", JEWEL_ORDER + 1).AsLight(LightLayout.POWER);
        AddPart(tip, "JewelRim", "Rim", JEWEL_ORDER + 1).AsLight(LightLayout.POWER);
        tip.AsCircuit(min: 0.7f, max: 1, silent: true);
        tip.AddPulseRing(7.5f);
        var echo = AddPart(tip, "JewelEcho", "Echo", JEWEL_ORDER + 2);
        echo.LocalScale = new(LockMainNode.ECHO_REST_SCALE);
        var center = AddPart(tip, "JewelCore", "Center", JEWEL_ORDER + 2);
        return tip.Attach(new LockMainNode { center = center.Art(), echo = echo.Art(), light = light, flare = AddFlare(tip) });
    }

    private static ParticleEmitter AddFlare(Node tip) => tip.Add("Flare").Attach(new ParticleEmitter
    {
        PlayOnEnable = false,
        Look = ParticleLook.Star,
        Lifetime = 0.95f,
        StartSize = 52,
        EndSize = 0.75f,
        FadeIn = 0.08f,
        FadeOut = 0.7f,
        Intensity = 2.5f,
        SortingOrder = SPARK_ORDER,
    });

    private static Node AddPart(Node parent, string part, string name, int order)
    {
        var node = parent.AddArt(PARTS, part, order: order);
        node.Name = name;
        return node;
    }

    /// <summary>
    /// A rate of 0 and no looping leave one burst of 28 streaks for each play.
    /// </summary>
    private static ParticleEmitter AddSparks(Node heart) => heart.Add("CollisionSparks").Attach(new ParticleEmitter
    {
        PlayOnEnable = false,
        Looping = false,
        Duration = 0.1f,
        Rate = 0,
        Burst = 28,
        Look = ParticleLook.Streak,
        Lifetime = (0.3f, 0.7f),
        StartSpeed = (40, 120),
        StartSize = (8, 16),
        StartColor = Color.White,
        OtherStartColor = LightLayout.POWER,
        Intensity = 2,
        FadeIn = 0,
        Drag = 3,
        Gravity = 40,
        SortingOrder = SPARK_ORDER,
    });
}
