/*
 * Builds the booth's screen test under one station node: the desk with its lever and joysticks,
 * and a test card hung where the theatre's screen is. The constructor settles the desk's layers
 * first, then makes the card and the cameras, and ends with the panel, whose initialiser calls the
 * helpers and takes what they return. The card has a layer and a camera of its own, so its picture
 * can be blurred and bent without touching the desk.
 */
using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.Auditorium.Layout;
using Velquist.Game.Scenes.Auditorium.Theatre.Layout;
using Velquist.Game.Scenes.Beacon.Layout;
using Velquist.Game.Scenes.Room.Walking.Layout;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Auditorium.ScreenTest.Layout;

/// <summary>The desk under the booth's window, and the test card that it throws on the screen.</summary>
public sealed class ScreenTestLayout
{
    private const string CARD = "TestCard";
    private const float CARD_VIEW_SIZE = 225;
    private const float VIEW_SIZE = 90;

    /// <summary>The lever creeps by a fixed step of its own units, so these are large ones.</summary>
    private const float LEVER_SCALE = 2.6f;
    /// <summary>
    /// In the lever's own units and less than LEVER_TRAVEL, so the knob starts 0.6 short of the top
    /// of its slot.
    /// </summary>
    private const float LEVER_START_OFFSET = 4.4f;
    private const float LEVER_TRAVEL = 5;

    private static readonly Rect DESK = Rect.Around(new(-4294, 3360), new(146, 100));
    private static readonly Vector2 VIEW_CENTER = new(-4290, 3417);
    /// <summary>
    /// Half extents about the card's centre, which AddPart mirrors into two corners.
    /// AuditoriumScreenTestPart.Move multiplies them by the piece's scale, so at scale 1 a piece
    /// stays within 340 across and 165 up or down.
    /// </summary>
    private static readonly Vector2 PART_LIMIT = new(340, 165);

    /// <summary>
    /// Starts and targets are local to the card and must lie within PART_LIMIT. Each start is far
    /// beyond the part's TOLERANCE: the sun has 440 to go across and 120 up, about 456 against
    /// 13.5. The panel gets the pieces in this order.
    /// </summary>
    private static readonly (string Name, Vector2 Start, Vector2 Target)[] PARTS =
    [
        ("Sun", new(250, -105), new(-190, 15)),
        ("Ship", new(-255, -95), new(0, 15)),
        ("Moon", new(-85, 135), new(190, 15)),
    ];

    public ScreenTestLayout(BeaconStage stage, Node booth)
    {
        var station = booth.AddComment("ScreenTest", DESK).Node;
        var desk = station.AddArt("ScreenTestDesk", order: HallOrder.DESK);
        Array.ForEach([.. desk.SelfAndDescendants()], part => part.Layer = AuditoriumPanel.DESK_LAYER);
        // This has to follow the sweep above, which would otherwise put the light back on the
        // common desk layer and out of the foreground camera's picture.
        desk["DeskLight"].Layer = AuditoriumPanel.DESK_FRONT_LAYER;
        AddScreenEdges(station);

        // The station stands at the desk's centre, so taking that centre away turns the screen's
        // place in the world into a local offset.
        var card = station.Add(CARD, TheatreLayout.SCREEN.Center - DESK.Center);
        card.Layer = CARD;
        card.AddArt(CARD, "Card");
        var foreground = stage.AddPictureCamera("DeskFront", AuditoriumPanel.DESK_FRONT_LAYER, HallCameras.DEPTH + 1);

        Hood = desk["Hood"];
        Camera = stage.AddSteadyCamera("ScreenTest", VIEW_SIZE, VIEW_CENTER);
        // The same centre and size as Camera, so that the light drawn by the foreground camera
        // falls exactly over its place on the desk.
        ForegroundCamera = foreground.AddRig(VIEW_CENTER, VIEW_SIZE);
        Panel = station.Attach(new AuditoriumScreenTestPanel
        {
            screenCamera = AddCardCamera(stage),
            foregroundCamera = foreground,
            foregroundLight = desk["DeskLight"],
            calibrationLever = AddLever(desk["Knob"]),
            joysticks = [.. desk.Children.Where(part => part.Name == "Joystick").Select(AsJoystick)],
            screenParts = [.. PARTS.Select(part => AddPart(card, part.Name, part.Start, part.Target))],
            hintsCategory = "Hints.Auditorium.ScreenTest",
        });
    }

    public AuditoriumScreenTestPanel Panel { get; }

    public Node Hood { get; }

    public VirtualCamera Camera { get; }

    public VirtualCamera ForegroundCamera { get; }

    /// <summary>
    /// The picture overscans its markers upwards and to the right, so they fall short of the screen by as much.
    /// </summary>
    private static void AddScreenEdges(Node station)
    {
        var size = TheatreLayout.SCREEN.Size / AuditoriumScreenTestPanel.OVERSCAN;
        // Both markers are measured from the screen's minimum corner: one goes straight up by the
        // reduced height, the other straight across by the reduced width.
        var edges = station.Add("ScreenEdges", TheatreLayout.SCREEN.Min - DESK.Center);
        edges.Add("TopLeft", size with { X = 0 });
        edges.Add("BottomRight", size with { Y = 0 });
    }

    private static Camera AddCardCamera(BeaconStage stage)
    {
        var camera = stage.AddPictureCamera(CARD, CARD);
        camera.Size = CARD_VIEW_SIZE;
        camera.Node.Position = TheatreLayout.SCREEN.Center;
        camera.Node.Attach(new BlurEffect { Size = 8, Downsample = 2 });
        camera.Node.Attach(new FisheyeEffect { StrengthX = 0.55f, StrengthY = 0.7f });
        return camera;
    }

    private static AuditoriumScreenTestLever AddLever(Node knob)
    {
        var sharp = new Vector2(0, AuditoriumScreenTestPanel.TARGET_POSITION_Y);
        // The slot is shifted so that the sharp position, once scaled, falls where the knob was
        // drawn: its origin is that place less sharp times 2.6, and the scale adds the same amount
        // back. The drawn knob therefore marks the sharp setting.
        var slot = knob.Parent!.Add("Slot", knob.LocalPosition - (sharp * LEVER_SCALE));
        slot.LocalScale = new(LEVER_SCALE);
        knob.SetParent(slot);
        // Set after the change of parent, because it is in the slot's units. The start is 4.4
        // above sharp, which the scale makes 11.44 on the desk.
        knob.LocalPosition = sharp + new Vector2(0, LEVER_START_OFFSET);
        knob.AsInputTarget(InputTarget.Type.Drag);
        knob.AddPulseRing(8);
        return knob.Attach(new AuditoriumScreenTestLever
        {
            topPosition = sharp + new Vector2(0, LEVER_TRAVEL),
            bottomPosition = sharp - new Vector2(0, LEVER_TRAVEL),
        });
    }

    private static AuditoriumScreenTestJoystick AsJoystick(Node stick)
    {
        stick.AsInputTarget(InputTarget.Type.Drag);
        stick.AddPulseRing(6.5f, new(0, 6));
        return stick.Attach(new AuditoriumScreenTestJoystick { light = stick["Light"].AsVectorLight() });
    }

    private static AuditoriumScreenTestPart AddPart(Node card, string name, Vector2 start, Vector2 target)
    {
        // The piece is a child of the card, so its start, its target and the limits all share the
        // space of the LocalPosition that the part moves and measures.
        var piece = card.AddArt(CARD, name, start);
        return piece.Attach(new AuditoriumScreenTestPart
        {
            emblem = piece.Art("Lit"),
            topLeftLimit = PART_LIMIT * new Vector2(-1, 1),
            bottomRightLimit = PART_LIMIT * new Vector2(1, -1),
            targetPosition = target,
            isSelected = true,
        });
    }
}
