/*
 * Builds the projector's node and returns its ProjectorPanel with cameras, boxes and film wired
 * up. In Build the lid comes first, because what lies under it watches whether it is shut; then
 * the eight reels, because neighbouring boxes share them; then the panel with its seven boxes; and
 * last the marks and lamps, which need the finished panel and find their box by its node name.
 * Places come from ProjectorLevels in the projector's space and mostly reach world space by adding
 * POSITION, so the node must stay unscaled and unturned.
 */
using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.Auditorium.Layout;
using Velquist.Game.Scenes.Beacon.Layout;
using Velquist.Game.Scenes.Room.Walking.Layout;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Effects.Layout;
using static Velquist.Game.Scenes.Auditorium.Projector.Layout.ProjectorLevels;

namespace Velquist.Game.Scenes.Auditorium.Projector.Layout;

/// <summary>The projector: its body, its lid, and the boxes and rollers inside.</summary>
public static class ProjectorLayout
{
    private const string PARTS = "ProjectorParts";
    /// <summary>
    /// This is -3196, and the layers inside stack up from it: reels at +16, trails at +17, film at
    /// +21, numbers at +24 and the lid's running lights at +54. Changing one offset can put the
    /// film over a number or a trail over the film.
    /// </summary>
    private const int ORDER = HallOrder.PROJECTOR + 4;
    /// <summary>Over the dark backing of a shut box's glass and under the glass itself, so that its film shows through.</summary>
    private const int FILM_ORDER = ORDER + 21;
    private const int TRAIL_ORDER = ORDER + 17;
    private const int NUMBER_ORDER = ORDER + 24;
    private const int REEL_ORDER = ORDER + 16;
    private const int LID_LIGHT_ORDER = ORDER + 54;

    /// <summary>A roller's radius in its own units.</summary>
    private const float DRAWN_RADIUS = 5.8f;
    /// <summary>
    /// Shows a box whole with both of its reels, which lie on the seams above and below the fourth box, well clear of the
    /// frame, and keeps the reels of the neighbouring boxes either fully in view or out of it.
    /// </summary>
    private const float BOX_VIEW_SIZE = 11.2f;
    private const float LID_TRAVEL = 50.5f;

    /// <summary>The middle box of the lower row stands right over the pedestal's plain top, which its view rises clear of.</summary>
    private const int OVER_PEDESTAL = 5;
    /// <summary>
    /// Index 5 is box 6, centred at (0, -16). Its camera therefore looks at (-4140, 3360) instead
    /// of (-4140, 3358).
    /// </summary>
    private static readonly Vector2 PEDESTAL_CLEARANCE = new(0, 2);

    private static readonly Vector2 POSITION = new(-4140, 3374);
    private static readonly Color AMBER = Color.Hex("#ffb454");

    private static readonly Template<TrailRenderer> NodeRotationTrail = new(parent =>
        parent.Add(nameof(NodeRotationTrail)).Attach(new TrailRenderer
        {
            Time = 1.6f,
            Width = 0.3f,
            Gradient = ColorGradient.Between(LightLayout.POWER, LightLayout.POWER.WithAlpha(0)),
            SortingOrder = TRAIL_ORDER,
        }));

    public static ProjectorPanel Build(BeaconStage stage, Node booth, VirtualCamera walkingCamera)
    {
        var node = booth.AddComment("Projector", Rect.Around(POSITION, new(100, 150))).Node;
        var body = node.AddArt("Projector", order: HallOrder.PROJECTOR);
        // Moved up from the picture to the projector's own node, where the loop below and
        // ProjectorPanel.TurnConnectorLightsOn look it up by name.
        body["ConnectorLights"].SetParent(node);
        Node[] bigReels = [.. body.Children.Where(part => part.Name == "BigReel")];
        foreach (var light in bigReels.Select(reel => reel["Front/Light"]).Concat(node["ConnectorLights"].Children))
        {
            light.AsCircuit(min: 1, max: 1.5f);
        }

        var lid = AddLid(node);
        var works = node.Add("Reels");
        HideBehind(lid, works);
        // There is one more reel than there are boxes: box 1 runs from reel 0 to reel 1, box 2
        // from reel 1 to reel 2, and so on up to reel 7. The same Roller object ends one box and
        // starts the next.
        Roller[] reels = [.. REELS.Select((_, index) => AddReel(works, index))];
        var solvedFilm = node.Add("SolvedFilm");
        HideBehind(lid, solvedFilm);
        var projector = node.Attach(new ProjectorPanel
        {
            projectorCamera = stage.AddSteadyCamera("Projector", 76, POSITION + new Vector2(4, 22)),
            transitionCamera = stage.AddSteadyCamera("ProjectorTransition", 29, POSITION),
            androidWalkingCamera = walkingCamera,
            puzzleCameras =
            [
                .. BOXES.Select((box, index) => stage.AddSteadyCamera(
                    "ProjectorBox",
                    BOX_VIEW_SIZE,
                    POSITION + box.Center + (index == OVER_PEDESTAL ? PEDESTAL_CLEARANCE : Vector2.Zero))),
            ],
            puzzlePanels =
                [.. BOXES.Select((box, index) => AddBox(node, lid, box, index + 1, reels[index], reels[index + 1]))],
            reels = bigReels,
            lid = lid,
            solvedFilm = AddFilm(solvedFilm),
        });
        foreach (var (box, index) in BOXES.Select((box, index) => (box, index)))
        {
            AddNextBoxMark(projector, index + 1, box.Center);
            AddLoadedLamp(projector, index + 1);
        }

        return projector;
    }

    /// <summary>Outside the box, so that the shade over the boxes beside the one open never dims it.</summary>
    private static void AddNextBoxMark(ProjectorPanel projector, int number, Vector2 at)
    {
        var mark = projector.Node.AddArt(PARTS, "Mark", at, ORDER);
        mark.Attach(new NextBoxMark
        {
            projector = projector,
            number = number,
            cover = projector.Node[$"Box{number}/Cover"].Art(),
            lid = projector.lid,
            mark = mark.Art(),
        });
    }

    private static void AddLoadedLamp(ProjectorPanel projector, int number)
    {
        var front = projector.Node[$"Box{number}/Front"];
        front.Attach(new LoadedLamp { projector = projector, number = number, front = front.Art(), lamp = front.Art("Loaded") });
    }

    /// <summary>
    /// The share drops to 0 once the lid is within its tolerance of closed, so the works stay in
    /// view during the slide and do not vanish while still uncovered.
    /// </summary>
    private static void HideBehind(Lid lid, Node works) => Uncovered.Attach(works, () => lid.IsShut ? 0 : 1);

    private static PuzzlePanel AddBox(Node projector, Lid lid, Box level, int number, Roller start, Roller end)
    {
        var box = projector.Add($"Box{number}", level.Center);
        foreach (var part in (string[])["Plate", "Cover", "Front"])
        {
            HideBehind(lid, box.AddArt(PARTS, part, order: ORDER));
        }

        var label = box["Front"].Add("Number");
        label.Attach(new TextRenderer
        {
            Text = $"{number}",
            FontSize = 3,
            Bold = true,
            Color = AMBER,
            SortingOrder = NUMBER_ORDER,
        });
        FadesWith.Attach(label, box.Art("Front"));

        // Its film runs under the lid, which hides it once shut.
        var puzzle = box.Add("Puzzle");
        HideBehind(lid, puzzle);
        var rollers = puzzle.Add("Nodes");
        var cover = box.Art("Cover");
        // The rollers come into view as the cover goes: a cover alpha of 0.25 shows them at 0.75.
        Uncovered.Attach(rollers, () => 1 - cover.Alpha);
        foreach (var place in level.Rollers)
        {
            // Spinning rollers use the picture named after their Winding value, and still ones the
            // picture named after the Roller class, so renaming either in code also means renaming
            // the art.
            var art = place.Way == Winding.None ? nameof(Roller) : place.Way.ToString();
            AddRoller(rollers, art, place.At, ORDER, LightLayout.POWER).rotating = place.Way;
        }

        AddFilm(puzzle);
        return puzzle.Attach(new PuzzlePanel
        {
            start = start,
            end = end,
            endFixedPreviousPoint = box.ToWorld(level.LastExit),
            cursorHint = number == 1 ? puzzle.AddCursorHint() : null,
            hintsCategory = $"Hints.Auditorium.Projector{number}",
        });
    }

    /// <summary>
    /// The points are in world space, so ProjectorPanel can append a solved box's points to the
    /// shared film without converting them.
    /// </summary>
    private static LineRenderer AddFilm(Node node) => node.Attach(new LineRenderer
    {
        InWorldSpace = true,
        Width = 0.22f,
        Halo = 4,
        Color = AMBER,
        SortingOrder = FILM_ORDER,
    });

    private static Roller AddReel(Node works, int index)
    {
        var reel = AddRoller(works, "Reel", REELS[index].At, REEL_ORDER, AMBER);
        reel.fixedWinding = REELS[index].Way;
        // The point the film comes from before it meets this reel. Reel 0 takes the feed; reel 1
        // takes box 1's centre (-26, 16) plus its last exit (4.7, 2.6), which is (-21.3, 18.6)
        // from POSITION, the same point that box 1 gets as its endFixedPreviousPoint.
        reel.fixedPreviousPoint = POSITION + (index == 0 ? FEED : BOXES[index - 1].Center + BOXES[index - 1].LastExit);
        return reel;
    }

    private static Roller AddRoller(Node parent, string art, Vector2 at, int order, Color light)
    {
        var node = parent.AddArt(PARTS, art, at, order);
        // 1.25 / 5.8 is about 0.216. The collider below is in the roller's own units, so it
        // shrinks along with the art to a radius of 1.25.
        node.LocalScale = new(RADIUS / DRAWN_RADIUS);
        node["Back"].Art().SortingOrder = ORDER + 1;
        node["Light"].AsCircuit(light, min: 1, max: 1.6f, silent: true);
        node.Attach(new CircleCollider { Radius = DRAWN_RADIUS, IsTrigger = true });
        return node.Attach(new Roller { rotationTrail = NodeRotationTrail });
    }

    /// <summary>A lid slides along its parent's x axis, which is turned to point down into the pedestal.</summary>
    private static Lid AddLid(Node projector)
    {
        // Fits Lid's own x range to the travel wanted here: 50.5 / 33.5 is about 1.507. The rail
        // starts 28.3 * 1.507 = 42.7 above the projector's origin, so a closed lid comes down to 0
        // and an open one, at 61.8, to -50.5.
        var scale = LID_TRAVEL / (Lid.OPEN_X - Lid.CLOSED_X);
        var rail = projector.Add("LidRail", new(0, Lid.CLOSED_X * scale));
        rail.LocalAngle = -90;
        rail.LocalScale = new(scale);

        var lid = projector.AddArt(PARTS, "Lid", order: ORDER);
        lid.AddArt(PARTS, "Beam", order: HallOrder.BEAM);
        var lights = lid.AddArt(PARTS, "Lights", order: ORDER);
        foreach (var lamp in lights.Children)
        {
            lamp.AsCircuit(min: 1, max: 1.5f, silent: true);
        }

        var art = Artwork.Load(PARTS);
        lid.SetParent(rail);
        return lid.Attach(new Lid { followPaths = [AddRunningLight("RunLeft"), AddRunningLight("RunRight")] });

        LightFollowPath AddRunningLight(string guide) =>
            lights.AddLightPath(art.Guide(guide), speed: 0.7f, radius: 4, order: LID_LIGHT_ORDER, repeat: false);
    }
}
