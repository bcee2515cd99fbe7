/*
 * Builds the outdoor scenery in one run of the constructor and hands the pieces out through
 * read-only properties. The order inside it matters: the sky comes first because the skyline is
 * given it, and the valley and headland must exist before their children are searched for
 * crystals. The sky, the motes and the new stars hang from the camera's node, so they travel with
 * the view, while the rest hangs from the root. WalksLayout takes the finished object and builds
 * on its mist and headland.
 */
using Velquist.Game.Scenes.AlienPlanet.Figures;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.AlienPlanet.Layout;

/// <summary>The sky, the far country, the valley and the headland.</summary>
internal sealed class SceneryLayout
{
    /// <summary>
    /// The orders here climb from the mist at -8950 through the wreck at -8000 and its ship parts
    /// at -7999 to -7996, up to the fire at -7970, which still lies under the smoke of
    /// PlanetEffects at -7900.
    /// </summary>
    private const int WRECK_ORDER = -8000;
    private const int MIST_ORDER = -8950;
    private const float MIST_SPACING = 7000;

    /// <summary>The fire in the hull's breach, which lights the crash site.</summary>
    private const float FIRE_RADIUS = 560;
    private const float FIRE_INTENSITY = 1.6f;
    private const int FIRE_ORDER = WRECK_ORDER + 30;

    private static readonly Rect PLATEAU = Rect.Between(new(-47000, 12250), new(14900, 21650));
    private static readonly Color SOOT = Color.Hex("#a4c4b4");
    private static readonly Color FIRE = Color.Hex("#ff9a52");
    private static readonly string[] SHIP_PARTS = ["EnergyCircleBack", "Cabin", "Hull", "Wing"];
    private static readonly string[] SKY = ["#4aa88a", "#3f9c84", "#2a7a70", "#164c56", "#0a2236"];
    /// <summary>
    /// Farthest first, because the place in the list becomes the draw order: Heavens gets
    /// BACKDROP_ORDER itself and Groves, the nearest, BACKDROP_ORDER + 3.
    /// </summary>
    private static readonly (string Part, float Distance)[] DISTANT_LAYERS =
        [("Heavens", 0.97f), ("FarPeaks", 0.88f), ("Spires", 0.72f), ("Groves", 0.5f)];

    public SceneryLayout(Node root, Camera camera)
    {
        Sky = AddSky(camera);
        Background = root.Add("Background", new(-8000, 21950));
        foreach (var (index, (part, distance)) in DISTANT_LAYERS.Index())
        {
            Background.AddArt("Backdrop", part, order: Planet.BACKDROP_ORDER + index)
                .Attach(new DistantLayer { camera = camera, distance = distance, ground = PLATEAU });
        }

        Valley = root.AddArt("Valley", at: Planet.GROUND);
        Headland = root.AddArt("Headland", at: Planet.GROUND);
        Foreground = root.AddArt("Foreground", at: Planet.GROUND);
        Wreck = AddWreck(root);
        Monolith = root.AddArt("Monolith", at: new(-35700, 30900), order: WRECK_ORDER);
        Mist = root.Add("Mist", Planet.GROUND);
        // The banks start at -41000, -34000 and so on up to 8000, eight in all, since the next,
        // 15000, is past the limit. They are placed relative to the Mist node, which WalksLayout
        // hands over whole as a parallax layer.
        for (var x = -41000f; x < 14000; x += MIST_SPACING)
        {
            Mist.AddArt("Mist", at: new(x, 480), order: MIST_ORDER);
        }

        Horizon = root.AddArt("Skyline", order: Planet.BACKDROP_ORDER - 1);
        Horizon.Active = false;
        Horizon.Attach(new Skyline { camera = camera, sky = Sky });
        Motes = PlanetEffects.AddMotes(camera.Node);
        NewStars = PlanetEffects.AddNewStars(camera.Node);
        CrystalLights = root.Add("CrystalLights").Attach(new CrystalLights
        {
            startColor = Color.Hex("#7a4cff50"),
            endColor = Color.Hex("#d2b0ffff"),
        });
        // The property shares its name with its type: TAG comes from the type, but startColor is
        // read from the object just attached, so this loop has to follow that assignment. Only
        // direct children with the tag's name are found, and a light nested deeper would keep its
        // drawn colour.
        foreach (var light in Valley.Children.Concat(Headland.Children).Where(part => part.Name == CrystalLights.TAG))
        {
            light.Tag = CrystalLights.TAG;
            light.Art().Color = CrystalLights.startColor;
        }
    }

    public DayNightCycleGradient Sky { get; }

    public Node Background { get; }

    public Node Valley { get; }

    public Node Headland { get; }

    public Node Foreground { get; }

    public Node Wreck { get; }

    public Node Monolith { get; }

    public Node Mist { get; }

    /// <summary>The far rim of the valley, which stays in sight when the last climb leaves the ground behind.</summary>
    public Node Horizon { get; }

    public ParticleEmitter Motes { get; }

    public ParticleEmitter NewStars { get; }

    public CrystalLights CrystalLights { get; }

    private static DayNightCycleGradient AddSky(Camera camera)
    {
        // A camera's size is half the height it sees, so a factor of 2 would just fill a view of
        // DRAWN_FOR_SIZE, and 2.1 leaves a twentieth to spare.
        var view = Rect.Around(Vector2.Zero, new Vector2(Screen.ASPECT, 1) * 2.1f * DistantLayer.DRAWN_FOR_SIZE);
        var bands = Array.ConvertAll(SKY, day => (Color.Hex(day), Color.Black));
        var sky = camera.Node.AddDayNightSky(view, Planet.BACKDROP_ORDER - 1, bands);
        sky.currentTimeOfDay = 0;
        sky.Node.Attach(new DistantLayer { camera = camera, distance = 1 });
        return sky;
    }

    /// <summary>The ship that brought the android here, without its legs or its lights.</summary>
    private static Node AddWreck(Node root)
    {
        // PlanetEffects.AddWreckSmoke looks up Breach, Engine and Smoulder on the node returned
        // here, so those names in the art must stay.
        var wreck = root.AddArt("Wreck", at: new(-39350, 21520), order: WRECK_ORDER);
        var ship = Artwork.Load("Spaceship");
        foreach (var (index, part) in SHIP_PARTS.Index())
        {
            wreck["Ship"].Add(part, ship.Anchor(part)).Show(ship.Picture(part), WRECK_ORDER + 1 + index).Color = SOOT;
        }

        wreck["Breach"].AddGlow(FIRE_RADIUS, FIRE, intensity: FIRE_INTENSITY, order: FIRE_ORDER, name: "Fire");

        return wreck;
    }
}
