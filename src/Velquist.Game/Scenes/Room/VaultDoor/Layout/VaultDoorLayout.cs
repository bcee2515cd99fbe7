/*
 * Assembles the vault door puzzle from its drawing and hands the parts to a VaultDoorPanel. Build
 * splits them between two nodes at the same place: the door, which carries the rings and lights
 * and slides away, and a frame, which keeps the feeds, the dust and the cameras. The panel and its
 * rings later look up several parts by name, such as "Circuits", "Light", "OutsideDust" and
 * "Collider", so a name changed here has to change there too.
 */
using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.Room.Layout;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Room.VaultDoor.Layout;

/// <summary>Builds the vault door, switched off until the android can walk. VaultDoor.svg draws it solved.</summary>
internal static class VaultDoorLayout
{
    /// <summary>
    /// The drawing must hold a guide for each number, LightPath1 to LightPath3. The panel slides
    /// the door open only when this many lights have reached their ends.
    /// </summary>
    private const int LIGHT_COUNT = 3;
    private const float LIGHT_SPEED = 9;

    // Up and to the left of the lock, and wide enough that the remark above it, the return button and the floor below the
    // android's feet, and the gap between the android and the rim all stay clear.
    private const float CAMERA_SIZE = 1180;
    private static readonly Vector2 CAMERA_AT = new(-150, 120);

    /// <summary>
    /// Listed from the outside in, because VaultDoorPanel treats the last wheel as the fixed centre
    /// and takes the next entry as a ring's inner neighbour. Angle is how far a ring starts from
    /// its solved position at 0 degrees. The starting angles are whole notches of 22.5 degrees:
    /// 67.5 is 3, 225 is 10 and 135 is 6.
    /// </summary>
    private static readonly (string Name, float Radius, float Angle)[] RINGS =
        [("Outer", 750, 67.5f), ("Middle", 580, 225), ("Inner", 410, 135), ("Centre", 240, 0)];

    public static VaultDoorPanel Build(Node lab, Vector2 at)
    {
        var art = Artwork.Load("VaultDoor");
        var door = lab.AddArt(art, at: at, order: Orders.VAULT_DOOR);
        door.Active = false;
        // PowerDown requires a LightTexture on this child and a CircuitTexture on the door node
        // itself, so both have to be set up here.
        door["Light"].AsLight();
        door.AsCircuit(min: 0.6f, max: 1.2f, on: true, silent: true);

        // The feeds belong to the frame, and stay behind when the door slides.
        var frame = lab.Add("VaultDoorFrame", at);
        var feeds = door["Feeds"];
        feeds.SetParent(frame);
        // The panel reaches the feeds as background["Circuits"], and its background is this frame.
        feeds.Name = "Circuits";
        Glow(feeds);
        AddFallingDust(frame, new(-420, 660));
        AddFallingDust(frame, new(0, 780));
        AddFallingDust(frame, new(420, 660));

        var bandMiddle = (RINGS[0].Radius + RINGS[1].Radius) / 2;
        // Seven points from 40 down to -26 degrees, 11 degrees apart, lead the cursor hint along
        // the middle of the outermost band, at a radius of (750 + 580) / 2 = 665.
        var hintArc = Enumerable.Range(0, 7).Select(step => at + (bandMiddle * Angles.Direction(40 - (11 * step))));
        return door.Attach(new VaultDoorPanel
        {
            hintsCategory = "Room.Hints.VaultDoor",
            cursorHint = door.AddCursorHint([.. hintArc]),
            camera = frame.AddCamera("VaultDoorCamera", size: CAMERA_SIZE, at: CAMERA_AT),
            zoomOutCamera = frame.AddCamera("VaultDoorZoomOutCamera", size: 1250, at: new(0, 40)),
            wheels = [.. RINGS.Index().Select(ring => AddWheel(door, ring.Index))],
            followPaths = [.. Enumerable.Range(1, LIGHT_COUNT).Select(number => AddLight(door, art.Guide($"LightPath{number}")))],
            background = frame,
            alarm = lab["Wall"]["Alarm"]["Lit"],
            allClear = AllClear(lab["Wall"]["Alarm"]),
            topDoor = frame,
            dustParticleSystem = AddFloorDust(frame),
        });
    }

    private static VaultDoorWheel AddWheel(Node door, int index)
    {
        var (name, radius, angle) = RINGS[index];
        var node = door[name];
        node.LocalAngle = angle;
        // The centre has no ring inside it to measure a band against. It starts at 0 degrees, so
        // it is tinted as powered at once and gets no pulse.
        var movable = index < RINGS.Length - 1;
        node.Art("Circuits").Color = movable ? VaultDoorWheel.FAULT : VaultDoorWheel.POWERED;
        foreach (var edge in node["Circuits"].Children)
        {
            Glow(edge);
        }

        if (movable)
        {
            // The pulse hangs on the door rather than on the ring, so it stays put while the ring
            // turns. VaultDoorWheel.CheckInPlace finds it by exactly this name and destroys it
            // once the ring locks. The heights come to 665, 495 and 325.
            door.Add(name + SceneHandlerPanel.INTERACTIVE).AddPulse(new(0, (radius + RINGS[index + 1].Radius) / 2));
        }

        var wheel = node.Attach(new VaultDoorWheel { radius = radius, lineRenderer = AddOutline(node) });
        // The wheel finds its collider through a child of this name, and VaultDoorWheelCollider
        // hands the trigger events back to the wheel.
        var shape = node.Add("Collider");
        shape.Attach(new CircleCollider { Radius = radius, IsTrigger = true });
        shape.Attach(new VaultDoorWheelCollider { wheel = wheel });
        return wheel;
    }

    private static Node AllClear(Node alarm)
    {
        var lamp = alarm["Clear"];
        lamp.Active = false;
        return lamp;
    }

    private static void Glow(Node lights) => lights.AsCircuit(min: 0.5f, max: 1.1f, on: true, silent: true);

    /// <summary>
    /// Transparent at first; VaultDoorWheel.Open fades it in and out by changing only the alpha.
    /// The wheel supplies the points and moves the line up to its own parent when it is created.
    /// </summary>
    private static LineRenderer AddOutline(Node wheel) => wheel.Add("Line").Attach(new LineRenderer
    {
        Width = 12,
        Halo = 6,
        Blend = Blend.Additive,
        StartColor = LightLayout.POWER.WithAlpha(0),
        EndColor = LightLayout.POWER.WithAlpha(0),
        SortingOrder = Orders.VAULT_DOOR + 1,
    });

    private static LightFollowPath AddLight(Node door, Vector2[] track)
    {
        var path = door.AddLightPath(track, LIGHT_SPEED, radius: 95, order: Orders.VAULT_DOOR + 2, repeat: false);
        // This small trigger is what a ring notices when the light crosses its edge, and it lets
        // the ring send the light back.
        path.followTransform.Attach(new CircleCollider { Radius = 6, IsTrigger = true });
        return path;
    }

    /// <summary>
    /// The emitter stays idle until VaultDoorPanel.Open plays each child of the frame that bears
    /// this name.
    /// </summary>
    private static void AddFallingDust(Node frame, Vector2 at) => frame.Add("OutsideDust", at).Attach(new ParticleEmitter
    {
        PlayOnEnable = false,
        Looping = false,
        Duration = 9,
        Shape = EmitterShape.Jet,
        Radius = 90,
        Direction = -90,
        Spread = 6,
        Rate = 26,
        Lifetime = (1.6f, 2.4f),
        StartSpeed = (20, 140),
        StartSize = (6, 14),
        StartColor = Color.Hex("#b9c8c080"),
        Gravity = 380,
        Look = ParticleLook.Dot,
        SortingOrder = Orders.PROPS,
    });

    /// <summary>
    /// Drifts from the start, unlike the falling dust. When the door slides, the panel blows it
    /// sideways and then stops it.
    /// </summary>
    private static ParticleEmitter AddFloorDust(Node frame) => frame.Add("Dust", new(0, -700)).Attach(new ParticleEmitter
    {
        Prewarm = true,
        Shape = EmitterShape.Box,
        BoxSize = new(1100, 80),
        Spread = 80,
        Rate = 2.5f,
        Lifetime = (3, 5),
        StartSpeed = (8, 30),
        StartSize = (260, 420),
        StartColor = Color.Hex("#7fb6bd1c"),
        Spin = (-8, 8),
        FadeIn = 0.4f,
        Look = ParticleLook.Smoke,
        SortingOrder = Orders.PROPS,
    });
}
