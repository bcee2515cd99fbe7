/*
 * Sets up the three walks as panels that share one android and one pace, each with its own camera
 * and its own line to walk. The lines come from guides drawn in the scenery's artwork, and the
 * tomb and the mist are taken from the SceneryLayout, which must be built first. The companion
 * goes to the burying panel alone, along with the tomb's camera, its light and the farewell
 * timeline.
 */
using Velquist.Game.Scenes.AlienPlanet.Figures;
using Velquist.Game.Scenes.Room.Protagonist;
using Velquist.Game.Scenes.Room.Walking;
using Velquist.Game.Scenes.Room.Walking.Layout;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.AlienPlanet.Layout;

/// <summary>
/// The three stretches that the player walks: to the temple, along the headland, and over the bridge to the tomb.
/// </summary>
internal sealed class WalksLayout
{
    private const float PACE = 0.32f;
    private const int TOMB_LIGHT_ORDER = -4900;

    /// <summary>
    /// Each name serves twice, as the comment's name and as the end of its text key, so Homes reads
    /// AlienPlanet.Valley.Homes and a rename must change the text as well. At is the middle of the
    /// area: Wreck reaches from -40050 to -38150 across.
    /// </summary>
    private static readonly (string Name, Vector2 At, Vector2 Size)[] REMARKS =
    [
        ("Wreck", new(-39100, 22000), new(1900, 1000)),
        ("Homes", new(-30500, 23000), new(3200, 1500)),
        ("Crystals", new(-24300, 22600), new(1100, 1900)),
        ("Husks", new(-11740, 21560), new(2300, 320)),
    ];

    public WalksLayout(Node root, SceneryLayout scenery, Android android, Alien companion, PlanetCameras cameras)
    {
        var valley = root.Add("ValleyPanel");
        foreach (var (name, at, size) in REMARKS)
        {
            valley.AddComment(name, Rect.Around(at, size), $"AlienPlanet.Valley.{name}");
        }

        Valley = valley.Attach(new AndroidWalkingPanel
        {
            android = android,
            targetCamera = cameras.Valley,
            walkingPoints = Line("Valley", "WalkLine"),
            maxHeightDifference = 110,
            durationMultiplier = PACE,
            parallaxLayers = [new(scenery.Mist, 14)],
            orthographicSizeZones = [new(-32500, -22000, 1700, 5)],
            defaultSizeChangeDuration = 5,
        });
        Carrying = root.Add("CarryingAlienPanel").Attach(new CarryingAlienPanel
        {
            android = android,
            targetCamera = cameras.Carrying,
            walkingPoints = Line("Headland", "CarryLine"),
            maxHeightDifference = 60,
            durationMultiplier = PACE,
            orthographicSizeZones = [new(1500, 30000, 1450, 7)],
            defaultSizeChangeDuration = 4,
        });

        var platform = root.Add("BuryingAlienPanel");
        var tomb = scenery.Headland["Tomb"];
        // The tomb lies within the headland's art, so its world position is used for an area under
        // another node. Raised by 80, the area runs from 220 below the tomb's position to 380
        // above it.
        platform.AddComment(BuryingAlienPanel.TOMB, Rect.Around(tomb.Position + new Vector2(0, 80), new(640, 600)));
        PlanetEffects.AddTombSparks(tomb["TombLight"]);
        Burying = platform.Attach(new BuryingAlienPanel
        {
            android = android,
            targetCamera = cameras.Bridge,
            walkingPoints = Line("Headland", "BridgeLine"),
            maxHeightDifference = 30,
            durationMultiplier = PACE,
            tombCamera = cameras.Tomb,
            zoomOutTimeline = cameras.AddFarewell(),
            alien = companion,
            tombLight = tomb["TombLight"].AddGlow(380, Planet.LIFE.WithAlpha(0.17f), intensity: 0.8f, order: TOMB_LIGHT_ORDER),
        });
    }

    public AndroidWalkingPanel Valley { get; }

    public CarryingAlienPanel Carrying { get; }

    public BuryingAlienPanel Burying { get; }

    /// <summary>
    /// Guide points are relative to their artwork, and SceneryLayout places the valley and the
    /// headland at Planet.GROUND. Adding the same offset keeps the line on the drawn ground, so if
    /// either picture is moved, its lines must move with it.
    /// </summary>
    private static Vector2[] Line(string file, string guide) =>
        Array.ConvertAll(Artwork.Load(file).Guide(guide), point => point + Planet.GROUND);
}
