/*
 * Builds the panel on which the player returns the loose pieces to the cerebellum. Build makes the
 * well, its veil and the wheel, then one seated piece and the loose ones from
 * BrainLevels.LOOSE_PIECES. AddPiece does what both kinds share, reading the piece's resting pose
 * from its socket on the wheel; AddSeatedPiece and AddLoosePiece then place it. The wheel must
 * exist before any piece, since the sockets are its children. BrainLayout calls Build and passes
 * the result on to the BrainPanel.
 */
using Velquist.Game.Framework.Layout;
using Velquist.Game.Puzzles.Brain.Alignment;
using Velquist.Game.Scenes.Room.Repairs;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Puzzles.Brain.Layout;

/// <summary>The cerebellum as the laboratory finds it: still, with its pieces shaken out into the well around it.</summary>
internal static class CerebellumPanelLayout
{
    private const float VIEW_SIZE = 174;
    private const float LOOSE_DISTANCE = 123;
    private const int WHEEL_ORDER = BrainLayout.ORDER + 1;
    private const int PIECE_ORDER = BrainLayout.ORDER + 2;

    /// <summary>Over the whole head round the well.</summary>
    private const int VEIL_ORDER = BrainLayout.ORDER + 100;

    /// <summary>
    /// These measures go together with VEIL and VEIL_REACHES. The rings lie at 158 + 73 = 231, 158
    /// + 199 = 357 and 158 + 262 = 420, which are 0.55, 0.85 and 1 of VEIL_RADIUS, just where the
    /// gradient has its stops. Colours are set at the rings' corners alone, so if one of these
    /// numbers changes, the others must follow.
    /// </summary>
    private const float WELL_RADIUS = 158;
    private const float VEIL_RADIUS = 420;
    /// <summary>
    /// One corner every 3 degrees. At a radius of 158 the straight sides stray about 0.05 of a unit
    /// from a true circle.
    /// </summary>
    private const int VEIL_SIDES = 120;

    private static readonly Color FAULT = Color.Hex("#ff4d5e");

    /// <summary>The veil round the well, by distance from its middle, out to <see cref="VEIL_RADIUS"/>.</summary>
    private static readonly ColorGradient VEIL = new(
        (0, Color.Hex("#0a2c3e").WithAlpha(0.5f)),
        (0.38f, Color.Hex("#0a2c3e").WithAlpha(0.5f)),
        (0.55f, Color.Hex("#071f2e").WithAlpha(0.74f)),
        (0.85f, Color.Hex("#030d15").WithAlpha(0.92f)),
        (1, Color.Hex("#030a10").WithAlpha(0.93f)));

    /// <summary>Out from the well's rim to where the veil's shade changes, and then beyond any close-up's edge.</summary>
    private static readonly float[] VEIL_REACHES = [73, 199, 262, 1600];

    public static CerebellumPanel Build(RepairSite site, Node brain)
    {
        var lid = site.Part("CerebellumLid");
        // The mount's position is in the world, so it is brought into the brain's scaled space
        // before the node is placed there.
        var node = brain.Add(nameof(CerebellumPanel), brain.ToLocal(site.Part("CerebellumMount").Position));
        node.Attach(new Hatchway { lid = lid });
        var camera = node.AddBrainCamera("CerebellumCamera", VIEW_SIZE);
        var well = node.AddArt("CerebellumWell", order: BrainLayout.ORDER);
        well.Attach(new CloseUpShade { shade = AddVeil(well["Shade"]), cameras = [camera] });

        var wheel = node.AddArt(CerebellumLayout.ART, "Wheel", order: WHEEL_ORDER);
        wheel["Light"].AsCircuit(FAULT, min: 1, max: 2.5f);
        wheel.AddPulseRing(radius: 30);
        wheel.AsInputTarget(InputTarget.Type.Drag);

        // The Cerebellum is left with rotateAlways false, so its OnStart does not register it for
        // updates and the wheel stays still until Toggle(true). The seated piece comes first among
        // the circuits, then the loose ones in the order of LOOSE_PIECES.
        return node.Attach(new CerebellumPanel
        {
            camera = camera,
            cerebellum = wheel.Attach(new Cerebellum()),
            cerebellumCircuits =
                [AddSeatedPiece(wheel), .. BrainLevels.LOOSE_PIECES.Select(piece => AddLoosePiece(node, wheel, piece))],
            cover = lid.Attach(new CerebellumCover { openedAngle = 172, plugBottom = lid["PlugBottom"] }),
            eyeSclera = well["Joint"],
            hintsCategory = "Room.Hints.Cerebellum",
            cursorHint = node.AddCursorHint([node.ToWorld(new(55, 30)), node.ToWorld(new(-55, 30))]),
        });
    }

    private static MeshRenderer AddVeil(Node veil) => Veil.Add(
        veil,
        Vector2.Zero,
        [.. Enumerable.Range(0, VEIL_SIDES).Select(side => Angles.Direction(-360f * side / VEIL_SIDES) * WELL_RADIUS)],
        VEIL_REACHES,
        VEIL,
        VEIL_RADIUS,
        VEIL_ORDER);

    private static CerebellumCircuitTexture AddSeatedPiece(Node wheel)
    {
        // The wheel is also the parent here, so the socket's local pose can be used as it stands,
        // and the piece turns with the wheel.
        var piece = AddPiece(wheel, wheel, BrainLevels.SEATED_PIECE);
        (piece.Node.LocalPosition, piece.Node.LocalAngle) = (piece.fixedPosition, piece.fixedRotation);
        piece.minIntensity = CerebellumCircuitTexture.FIXED_MIN_INTENSITY;
        piece.maxIntensity = CerebellumCircuitTexture.FIXED_MAX_INTENSITY;
        piece.isFixed = true;
        piece.fxDisabled = true;
        return piece;
    }

    private static CerebellumCircuitTexture AddLoosePiece(
        Node panel, Node wheel, (string Name, float Bearing, float FitsAt) loose)
    {
        var piece = AddPiece(panel, wheel, loose.Name);
        piece.Node.LocalPosition = LOOSE_DISTANCE * Angles.Direction(loose.Bearing);
        // The piece lies as its socket will once the wheel has turned by FitsAt. The Drop, for
        // example, lies 60 degrees past its resting angle, and matches its socket when the wheel
        // stands at 60. It hangs from the panel, so turning the wheel does not carry it along.
        piece.Node.LocalAngle = piece.fixedRotation + loose.FitsAt;
        piece.Node.AddPulseRing(radius: 32);
        piece.Node.AsInputTarget(InputTarget.Type.Drag);
        return piece;
    }

    /// <summary>
    /// The name must have a matching part, a "Trace" guide and a "Socket" on the wheel.
    /// </summary>
    private static CerebellumCircuitTexture AddPiece(Node parent, Node wheel, string name)
    {
        var node = parent.AddArt(CerebellumLayout.ART, name, order: PIECE_ORDER);
        var trace = Artwork.Load(CerebellumLayout.ART).Guide(name + "Trace");
        node["Traces"].AsLight();
        node.AddGlow(radius: 4, LightLayout.POWER, order: PIECE_ORDER, at: trace[0]);
        node.AddGlow(radius: 4, LightLayout.POWER, order: PIECE_ORDER, at: trace[^1]);
        node.Add("ActiveCircuitPath").AddLightPath(trace, speed: 0.4f, radius: 6, order: PIECE_ORDER, name: "LightPath");

        var socket = wheel[name + "Socket"];
        var lamps = node["Contacts"].AsCircuit(min: 1.5f, max: 3);
        // The rim belongs to the wheel and the lamps to the piece, yet they act as one connection:
        // equal durations keep them in step, and the silent rim leaves the sound to the lamps.
        var rim = socket.AsCircuit(min: 0.9f, max: 1.8f, silent: true);
        lamps.onDuration = rim.onDuration = lamps.offDuration = rim.offDuration = 0.35f;
        // Both values are in the wheel's space, so for a loose piece they hold once it is a child
        // of the wheel.
        return node.Attach(new CerebellumCircuitTexture
        {
            connectorCircuits = [lamps, rim],
            fixedPosition = socket.LocalPosition,
            fixedRotation = socket.LocalAngle,
        });
    }
}
