/*
 * Builds the room's ambient props and the quake effect in code. Each method adds a node under the
 * given parent, hangs components on it and sets their numbers, so tuning how a prop looks or moves
 * happens here. The lamp and quake builders return the component that other code drives
 * afterwards, while the mainframe and the dust run by themselves once attached.
 */
using Velquist.Game.Scenes.Room.Layout;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Room.Props.Layout;

/// <summary>What keeps the laboratory alive: lamps, the mainframe, dust.</summary>
public static class PropsLayout
{
    /// <summary>
    /// The lamp's node sits 460 below its hook, and the hinge anchor and the art are both shifted
    /// back up by the same amount. A hook at (100, 900) puts the node at (100, 440) and the anchor
    /// at (100, 900) again, so changing one use without the others tears the lamp off its pivot.
    /// </summary>
    private static readonly Vector2 FLEX = new(0, 460);

    public static CeilingLamp AddLamp(Node parent, Vector2 hook)
    {
        var lamp = parent.Add(nameof(CeilingLamp), hook - FLEX);
        lamp.Attach(new CircleCollider { Radius = 100 });
        lamp.Attach(new Body { Kind = BodyKind.Dynamic, Mass = 7, Damping = 0.45f });
        lamp.Attach(new Hinge { Anchor = FLEX });
        var art = lamp.AddArt(nameof(CeilingLamp), at: FLEX, order: Orders.LAMPS);
        return lamp.Attach(new CeilingLamp { light = art["Light"].AsLight(intensity: RoomHandler.LAMP_INTENSITY) });
    }

    internal static void AddMainframe(Node parent, Vector2 at)
    {
        var node = parent.AddArt(nameof(Mainframe), at: at, order: Orders.PROPS);
        // Index counts after the filter, so circuits are numbered from 0 whatever other parts lie
        // between them.
        foreach (var (index, lamps) in node.Children.Where(part => part.Name == "Circuit").Index())
        {
            // The index staggers the delays so that the circuits don't blink together: circuit 0
            // waits 0.9 and 0.3, circuit 1 waits 0.67 and 0.71. The on delay stays positive for
            // indexes 0 to 3 and drops below zero at 4.
            var circuit = lamps.AsCircuit(min: 0.05f, max: 1.3f, on: true, silent: true);
            (circuit.onDuration, circuit.onDelay, circuit.offDelay) = (0.12f, 0.9f - (0.23f * index), 0.3f + (0.41f * index));
        }

        node.Attach(new Mainframe
        {
            tape1 = node["Tape1"],
            tape2 = node["Tape2"],
            button1 = node["Dial1"],
            button2 = node["Dial2"],
            button3 = node["Dial3"],
        });
    }

    /// <summary>
    /// Prewarm fills the air before the first frame. At a rate of 22 and an average life of 12.5,
    /// about 275 specks float at once.
    /// </summary>
    internal static void AddDust(Node parent) => parent.Add("Dust", new(2000, 250)).Attach(new ParticleEmitter
    {
        Shape = EmitterShape.Box,
        BoxSize = new(8000, 1800),
        Spread = 180,
        Prewarm = true,
        Rate = 22,
        Lifetime = (9, 16),
        StartSpeed = (4, 16),
        StartSize = (10, 24),
        StartColor = Color.Hex("#ffe2a870"),
        OtherStartColor = Color.Hex("#9fe6ee40"),
        Drift = new(5, -7),
        Twinkle = 0.5f,
        FadeIn = 0.3f,
        SortingOrder = Orders.PLUGS,
    });

    /// <summary>The shake of a quake, and the grit that it brings down.</summary>
    internal static ImpulseSource AddQuake(Node parent)
    {
        var node = parent.Add("BeaconSignal", new(2000, 1000));
        // The grit waits to be played and doesn't loop: 260 a second for 1.2 seconds gives about
        // 312 grains, the last gone by 3.4 seconds. It shares a node with the returned impulse
        // source, which is how a caller can reach it.
        node.Attach(new ParticleEmitter
        {
            PlayOnEnable = false,
            Looping = false,
            Duration = 1.2f,
            Shape = EmitterShape.Box,
            BoxSize = new(8000, 900),
            Direction = -90,
            Rate = 260,
            Lifetime = (1.4f, 2.2f),
            StartSpeed = (40, 260),
            StartSize = (5, 13),
            StartColor = Color.Hex("#b9c8c090"),
            Gravity = 600,
            Look = ParticleLook.Dot,
            SortingOrder = Orders.AIR,
        });
        return node.Attach(new ImpulseSource { Amplitude = 24, Duration = 2.6f });
    }
}
