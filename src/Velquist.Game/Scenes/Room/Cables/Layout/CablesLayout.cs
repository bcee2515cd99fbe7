using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.Room.Layout;
using Velquist.Game.Scenes.Room.Protagonist;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Room.Cables.Layout;

/// <summary>The android's chair, and the four cables that hang from its gantry.</summary>
internal static class CablesLayout
{
    private const float THICKNESS = 2;
    private const float LINK = 15 * THICKNESS;

    /// <summary>How far out from its socket a cable runs before it bends towards the gantry: the more, the slacker.</summary>
    private static readonly (string Socket, float Lead)[] CABLES =
        [("Torso", 230), ("Top", 120), ("Middle", 150), ("Bottom", 190)];

    public static AndroidCablePanel Build(Node lab, Android android)
    {
        var chair = lab.AddArt("Chair", at: lab["Chair"].Position, order: Orders.PROPS);
        var panel = lab.Add(nameof(AndroidCablePanel));
        return panel.Attach(new AndroidCablePanel
        {
            android = android,
            androidCables =
            [
                .. CABLES.Select(cable => AddCable(
                    panel, chair["Hub" + cable.Socket].Position, android.Node.Descendant("Socket" + cable.Socket), cable.Lead)),
            ],
        });
    }

    private static Rope AddCable(Node panel, Vector2 hub, Node socket, float lead)
    {
        var plug = panel.AddArt("PlugGlow", at: socket.Position, order: Orders.PLUGS + 1);
        plug.Angle = socket.Angle + 180;
        plug.AsCircuit(min: 0.5f, max: 1.3f, silent: true);
        plug.AddPulse();
        AddAir(plug);

        var body = plug.Attach(new Body { Kind = BodyKind.Kinematic });
        var bend = socket.Position + (Angles.Direction(socket.Angle) * lead);
        var cable = panel.AddRope("Cable", Lay(hub, bend, socket.Position), null, body, Color.White, Orders.CABLES, THICKNESS);
        cable.segmentLayerName = RoomHandler.CABLE_LAYER;

        var barrel = panel.AddArt(nameof(CablePlug), order: Orders.PLUGS);
        barrel.CopyLocalPose(plug);
        barrel.Attach(new CablePlug { cable = cable });
        return cable;
    }

    /// <summary>
    /// Points one link apart along a curve, counted back from the socket so that the last link ends exactly in it.
    /// </summary>
    private static List<Vector2> Lay(Vector2 hub, Vector2 bend, Vector2 socket)
    {
        const float FINE_STEP = 0.001f;
        const float INTO_THE_HUB = 1.04f;
        List<Vector2> points = [socket];
        for (var t = 0f; t < INTO_THE_HUB; t += FINE_STEP)
        {
            var along = Vector2.Lerp(Vector2.Lerp(socket, bend, t), Vector2.Lerp(bend, hub, t), t);
            if (Vector2.Distance(points[0], along) >= LINK)
            {
                points.Insert(0, points[0].MovedTowards(along, LINK));
            }
        }

        return points;
    }

    private static void AddAir(Node plug) => plug.Add("Air").Attach(new ParticleEmitter
    {
        PlayOnEnable = false,
        Looping = false,
        Duration = 0.7f,
        Shape = EmitterShape.Jet,
        Radius = 4,
        Direction = 180,
        Spread = 38,
        Rate = 70,
        Lifetime = (0.7f, 1.4f),
        StartSpeed = (160, 420),
        StartSize = (26, 44),
        EndSize = 3.5f,
        Drag = 2.4f,
        Spin = (-60, 60),
        StartColor = Color.Hex("#cfeef238"),
        Look = ParticleLook.Smoke,
        SortingOrder = Orders.AIR,
    });
}
