/*
 * Assembles the brain's repair inside the android and returns one BrainPanel with its parts
 * already wired together. Build mounts a node scaled to the brain's units, adds the shared
 * cameras, then turns the entries of BrainLevels.LOBES into panels with their races. The
 * switchboard has to follow the lobes, because its connectors take those panels and move nodes out
 * of them. The cerebellum's panel comes next, and the shade last, since it needs the cameras made
 * so far. The other layouts take their sorting orders, amber colour and AddBrainCamera from here.
 */
using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.Room.Repairs;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Puzzles.Brain.Layout;

/// <summary>Builds the brain into the seated android. Where its lobes and races lie is drawn in Brain.svg.</summary>
public static class BrainLayout
{
    internal const string ART = "Brain";
    /// <summary>
    /// The races use orders 114 to 119 and the switchboard's go up from 130, so the board is drawn
    /// over them. The guard at 160 covers both, Surround's shade lies at 200, and the veil tops
    /// them at 110 + 100 = 210.
    /// </summary>
    internal const int ORDER = 110;
    internal const int RACE_ORDER = 114;
    internal const int SWITCHBOARD_ORDER = 130;

    private const int GUARD_ORDER = 160;
    private const float RACE_VIEW_SIZE = 40;
    private const float VEIL_RADIUS = 900;

    /// <summary>Over the whole head round the brain.</summary>
    private const int VEIL_ORDER = 100;

    internal static readonly Color AMBER = Color.Hex("#ffc470");

    /// <summary>The veil over the head round the brain, by distance from the brain's middle, out to <see cref="VEIL_RADIUS"/>.</summary>
    private static readonly ColorGradient VEIL = new(
        (0, Color.Hex("#082536").WithAlpha(0.6f)),
        (0.35f, Color.Hex("#082536").WithAlpha(0.7f)),
        (0.62f, Color.Hex("#04141f").WithAlpha(0.84f)),
        (1, Color.Hex("#030a10").WithAlpha(0.9f)));

    /// <summary>How far out from the brain's opening each ring of its veil lies.</summary>
    private static readonly float[] VEIL_REACHES = [120, 300, 600, 1500];

    public static BrainPanel Build(RepairSite site)
    {
        var node = site.Mount(nameof(BrainPanel), onPart: "BrainMount");
        // Nodes below inherit this scale, so they can be placed in the brain's units. Camera sizes
        // and line widths do not pass through it, and are multiplied by UNIT where they are set.
        node.LocalScale *= BrainView.UNIT;

        var lid = site.Part("BrainLid");
        var parts = node.Add("Parts", active: false);
        parts.Attach(new Hatchway { lid = lid });
        var brain = parts.AddArt(ART, order: ORDER);
        // One pair of cameras serves the races of all the lobes, so it hangs from the brain's node
        // and not from any lobe.
        var raceCameras =
            (node.AddBrainCamera("RaceCamera", RACE_VIEW_SIZE), node.AddBrainCamera("NextRaceCamera", RACE_VIEW_SIZE));
        var lobes = Array.ConvertAll(BrainLevels.LOBES, lobe => (lobe, AddLobe(brain, lobe, raceCameras)));

        var closeView = node.AddBrainCamera("PartSelectionCamera", size: 98, at: brain["Switchboard"].LocalPosition);
        var board = SwitchboardLayout.Build(brain, lobes, closeView);
        var guard = parts.AddArt("SwitchboardGuard", at: parts.ToLocal(lid.Position), order: GUARD_ORDER);

        // The size becomes 400 * 0.25 = 100 in the world, while the position stays as written,
        // being local to the scaled node.
        var wideView = node.AddBrainCamera("PartSelectionZoomOutCamera", size: 400, at: new(-40, -30));
        var cerebellumPanel = CerebellumPanelLayout.Build(site, node);
        cerebellumPanel.cerebellum.Node.Attach(new UnseenFrom { cameras = [raceCameras.Item1, raceCameras.Item2] });
        // The list is filled at this point, so BrainCamera, made further down, is not in it;
        // creating that camera earlier would add it. The wide view is taken out, and so is the
        // cerebellum's camera, which has a shade of its own.
        parts.Attach(new CloseUpShade
        {
            shade = AddVeil(brain["Shade"]),
            cameras = [.. node.AllBelow<VirtualCamera>().Except([cerebellumPanel.camera, wideView])],
        });

        return node.Attach(new BrainPanel
        {
            camera = node.AddBrainCamera("BrainCamera", size: 680, at: new(0, -200)),
            repairCompleteAndroidTransforms = [site.Part("CerebellumCircuit"), site.Part("BrainCircuit")],
            hintsCategory = "Room.Hints.PartSelection",
            partSelectionCamera = closeView,
            partSelectionZoomOutCamera = wideView,
            cerebellumPanel = cerebellumPanel,
            partSwitchers = board.Switchers,
            partPatternSelectors = board.Selectors,
            partConnectors = board.Connectors,
            partsTransform = parts,
            partsCover = guard.Attach(new Cover { openedAngle = 58, duration = 2.2f, audioClipName = "Slide3" }),
            cover = lid.Attach(new BrainCover
            {
                openedAngle = 128,
                duration = 2.2f,
                plugTop = Hinged(lid["PlugTop"]),
                plugMiddle = Hinged(lid["PlugMiddle"]),
            }),
        });
    }

    /// <param name="size">Half the height of the view, in the brain's units.</param>
    internal static VirtualCamera AddBrainCamera(this Node parent, string name, float size, Vector2 at = default) =>
        parent.AddCamera(name, size * BrainView.UNIT, at);

    private static MeshRenderer AddVeil(Node veil)
    {
        var art = Artwork.Load(ART);
        // The anchor only sets the directions in which the rings spread. The shade itself goes by
        // distance from the veil node's origin.
        return Veil.Add(
            veil, art.Anchor("OpeningCentre"), art.Guide("OpeningOutline"), VEIL_REACHES, VEIL, VEIL_RADIUS, ORDER + VEIL_ORDER);
    }

    /// <summary>Hangs a catch from a node in its drawn pose, so that its own angle is 0 while it is shut.</summary>
    private static Node Hinged(Node plug)
    {
        // The pose has to be copied while plug and hinge still share a parent; after SetParent,
        // the plug's local pose is relative to the hinge.
        var hinge = plug.Parent!.Add("Hinge");
        hinge.CopyLocalPose(plug);
        plug.SetParent(hinge);
        return plug;
    }

    private static BrainPartPanel AddLobe(Node brain, Lobe lobe, (VirtualCamera, VirtualCamera) raceCameras)
    {
        var node = brain[lobe.Name + "Lobe"];
        foreach (var (index, light) in node["Lights"].Children.Index())
        {
            // The lights come on at different rates, taking 1.1, 1.33, 1.56 seconds and so on, and
            // all but the first are silent, so that the lobe sounds once.
            light.AsCircuit(min: 0.35f, max: 1, silent: index > 0).onDuration = 1.1f + (0.23f * index);
        }

        var camera = node.AddBrainCamera("Camera", lobe.ViewSize, node["View"].LocalPosition);
        return node.Attach(new BrainPartPanel
        {
            camera = camera,
            lightRaces = [.. lobe.Races.Select(race => LightRaceLayout.Build(node[lobe.Name + "Races"], race, raceCameras, camera))],
        });
    }
}
