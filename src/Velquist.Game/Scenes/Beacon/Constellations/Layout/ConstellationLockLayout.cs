/*
 * Builds the lock on the deck and hands its parts to a ConstellationLockPanel. Build makes the
 * cameras, lamps, conduits and console circuits, and calls AddPuzzle for each level; AddPuzzle
 * sets up one sky and one lock face, and AddConstellation fills that sky with linked stars. The
 * player's own stars and lines are not made here: AddLockStar and the link template go to the
 * puzzle panels as factories. Sky stars and their lines begin at zero alpha, so a figure stays
 * unseen until Star.Toggle fades it in.
 */
using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.Beacon.Layout;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Beacon.Constellations.Layout;

/// <summary>The lock's face and lamps, its four puzzles with their figures in the sky, and the conduits to the console.</summary>
public static class ConstellationLockLayout
{
    /// <summary>
    /// A link's order is one below its star's, on the lock and in the sky alike, so that lines pass
    /// behind the stars they join.
    /// </summary>
    private const int LOCK_STAR_ORDER = -50;
    private const int LOCK_LINK_ORDER = -51;
    private const int SKY_STAR_ORDER = -1000;
    private const int SKY_LINK_ORDER = -1001;
    private const int CONDUIT_ORDER = -2900;
    private const float VIEW_SIZE = 140;
    private const float WIDEST_ORBIT = 52;

    private static readonly Vector2 viewCenter = BeaconPlaces.Lock + new Vector2(-64, -6);

    /// <summary>
    /// The point of the sky about which the figures turn, from the lock's centre: high enough, with the widest orbit,
    /// that no figure sinks into the sun's glow.
    /// </summary>
    private static readonly Vector2 pole = new(-212, 42);

    /// <summary>The open lock, and then wide enough for its lights to be followed all the way to the console.</summary>
    private static readonly (Vector2 At, float Size) lockClose = (new(-1740, 15580), 125);
    /// <summary>
    /// Centred about midway between the lock at x -1765 and the console at x -1330, whose mean is
    /// -1547.5.
    /// </summary>
    private static readonly (Vector2 At, float Size) lockAndConsole = (new(-1550, 15610), 190);

    /// <summary>
    /// Star.Toggle replaces just the alpha of a line's colours, so the hue set here carries through
    /// the fade.
    /// </summary>
    private static readonly Color starlight = Color.Hex("#ffe6c0").WithAlpha(0);

    private static readonly Template<LineRenderer> starLink =
        new(parent => AddLine(parent, "StarLink", SKY_LINK_ORDER, 0.9f, starlight));

    private static readonly Template<LockStarLink> lockStarLink = new(parent =>
    {
        var line = AddLine(parent, nameof(LockStarLink), LOCK_LINK_ORDER, 1.1f, LightLayout.POWER);
        // With its points in world space, the line is not shifted by the lock star that it hangs
        // under.
        line.InWorldSpace = true;
        return line.Node.Attach(new LockStarLink { lineRenderer = line });
    });

    public static ConstellationLockPanel Build(BeaconStage stage, Node deck, Node console)
    {
        var node = deck.AddArt("Lock", at: BeaconPlaces.Lock);
        var lamps = node["Lamps"];
        // Made ahead of the panel because the panel and its timeline must hold the same camera. It
        // rests on lockClose, where the flight begins.
        var completeCamera = stage.Cameras.AddCamera("LockComplete", lockClose.Size, lockClose.At);
        var conduits = Artwork.Load("Deck");
        return node.Attach(new ConstellationLockPanel
        {
            puzzles = [.. ConstellationLevels.All.Select((figures, index) => AddPuzzle(node.Add($"Puzzle{index + 1}"), figures))],
            lockConstellationLights = [.. lamps.Children.Select(lamp => lamp.AsLight(Color.Hex("#a03828"), 1.2f))],
            ringStarTemplate = new(AddLockStarArt),
            camera = stage.Cameras.AddCamera("Lock", VIEW_SIZE, viewCenter),
            puzzleCompleteCamera = stage.Cameras.AddCamera("LockLamps", 52, BeaconPlaces.Lock + new Vector2(0, -92)),
            completeCamera = completeCamera,
            completeTimeline = stage.AddTimeline("LockCompleteTimeline", 7)
                .Fly(completeCamera, 1, 3, lockClose, lockAndConsole),
            spacescapeCamera = stage.StarCamera,
            allCompletedFollowPaths =
            [
                .. Enumerable.Range(1, 3).Select(number =>
                    deck.AddLightPath(conduits.Guide($"Conduit{number}"), 1.9f, 11, order: CONDUIT_ORDER, repeat: false)),
            ],
            consolePathCircuits = Circuits(console.Descendant("PathCircuits"), silent: true),
            consoleOtherCircuits = Circuits(console.Descendant("OtherCircuits"), silent: false),
        });
    }

    private static CircuitTexture[] Circuits(Node group, bool silent) =>
        [.. group.Children.Select(part => part.AsCircuit(min: 1.2f, max: 2, silent: silent))];

    /// <summary>
    /// A lone figure keeps size 1, two shrink to 0.73 and three to 0.62. The formula stays above
    /// zero for up to eight figures.
    /// </summary>
    private static ConstellationLockPuzzlePanel AddPuzzle(Node node, ConstellationLevels.Figure[] figures)
    {
        // The more figures share the sky, the smaller they are and the wider they circle.
        var size = figures.Length == 1 ? 1 : 0.95f - (0.11f * figures.Length);
        // One figure circles at 26 and two at 46; three would reach 66 and are held at 52.
        var orbit = Math.Min(6 + (20 * figures.Length), WIDEST_ORBIT);
        var sky = node.Add("Constellations", pole);
        var face = node.Add("Lock");
        // Must be set before the figures are added, since AddConstellation divides by this scale.
        sky.LocalScale = new(size * ConstellationLockPuzzlePanel.SKY_TO_LOCK);
        // Figures are spread evenly about the pole from 180 degrees: three stand at 180, 300 and
        // 420, which is 60.
        return node.Attach(new ConstellationLockPuzzlePanel
        {
            lockConstellations =
            [
                .. figures.Select((figure, index) => face.Add("Figure").Attach(new LockConstellation
                {
                    constellation = AddConstellation(
                        sky, figure, Angles.Direction(180 + (index * 360f / figures.Length)) * orbit),
                })),
            ],
            addLockStar = AddLockStar,
            linkTemplate = lockStarLink,
            cursorHint = node.AddCursorHint(),
            hintsCategory = "Beacon.Hints.ConstellationLock",
        });
    }

    /// <summary>
    /// Centres the figure on the mean of its stars, so it needs at least one: Aggregate throws on
    /// an empty array.
    /// </summary>
    private static Constellation AddConstellation(Node sky, ConstellationLevels.Figure figure, Vector2 at)
    {
        const float TO_SKY = 1 / ConstellationLockPuzzlePanel.SKY_TO_LOCK;
        var middle = figure.Stars.Aggregate(Vector2.Add) / figure.Stars.Length;
        // The sky's scale multiplies what hangs in it, so the orbit offset is divided by it first.
        // A star then lands at the offset plus (place - middle) * size, in the puzzle's units.
        var node = sky.Add("Constellation", (at / sky.LocalScale) - (middle * TO_SKY));
        var stars = Array.ConvertAll(figure.Stars, place =>
        {
            var art = Unseen(node.AddArt("SkyStar", at: place * TO_SKY, order: SKY_STAR_ORDER));
            art.Intensity = 3;
            // Cancels the sky's scale, so that stars don't shrink with their figure. Star.OnCreate
            // reads this as the base of its twinkle.
            art.Node.LocalScale = Vector2.One / sky.LocalScale;
            return art.Node.Attach(new Star { renderer = art, linkTemplate = starLink });
        });
        foreach (var lines in figure.Lines.GroupBy(line => line.From))
        {
            stars[lines.Key].linkedStars = [.. lines.Select(line => stars[line.To])];
        }

        return node.Attach(new Constellation { stars = stars });
    }

    /// <summary>
    /// The parent must carry a LockConstellation, because LockStar.Figure requires one there.
    /// </summary>
    private static LockStar AddLockStar(Node figure, Star star)
    {
        var art = AddLockStarArt(figure);
        art.Node.AddPulseRing(6);
        return art.Node.Attach(new LockStar { renderer = art, star = star });
    }

    /// <summary>
    /// Shared by the ring's template and AddLockStar, so both kinds of star look the same.
    /// </summary>
    private static PictureRenderer AddLockStarArt(Node parent) => Unseen(parent.AddArt("LockStar", order: LOCK_STAR_ORDER));

    private static PictureRenderer Unseen(Node star)
    {
        var art = star.Art();
        art.Alpha = 0;
        art.Blend = Blend.Additive;
        return art;
    }

    /// <summary>
    /// Both ends get one colour, which LockStarLink relies on when it recolours the whole line from
    /// StartColor.
    /// </summary>
    private static LineRenderer AddLine(Node parent, string name, int order, float width, Color color) =>
        parent.Add(name)
            .Attach(new LineRenderer { SortingOrder = order, Width = width, Halo = 5, StartColor = color, EndColor = color });
}
