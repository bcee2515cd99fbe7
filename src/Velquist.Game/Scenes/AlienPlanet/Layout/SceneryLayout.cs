using Velquist.Game.Scenes.AlienPlanet.Figures;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.AlienPlanet.Layout;

/// <summary>The sky, the far country, the valley and the headland.</summary>
internal sealed class SceneryLayout
{
    private const int WRECK_ORDER = -8000;
    private const int MIST_ORDER = -8950;
    private const float MIST_SPACING = 7000;

    private static readonly (string Part, float Distance)[] DISTANT_LAYERS =
        [("Heavens", 0.97f), ("FarPeaks", 0.88f), ("Spires", 0.72f), ("Groves", 0.5f)];

    public SceneryLayout(Node root, Camera camera)
    {
        Sky = AddSky(root, camera);
        Background = root.Add("Background", new(-8000, 21950));
        foreach (var (index, (part, distance)) in DISTANT_LAYERS.Index())
        {
            Background.AddArt("Backdrop", part, order: Planet.BACKDROP_ORDER + index)
                .Attach(new DistantLayer { camera = camera, distance = distance });
        }

        Valley = root.AddArt("Valley", at: Planet.GROUND);
        Headland = root.AddArt("Headland", at: Planet.GROUND);
        Foreground = root.AddArt("Foreground", at: Planet.GROUND);
        Wreck = root.AddArt("Wreck", at: new(-39150, 21520), order: WRECK_ORDER);
        Monolith = root.AddArt("Monolith", at: new(-35700, 30900), order: WRECK_ORDER);
        Mist = root.Add("Mist", Planet.GROUND);
        for (var x = -41000f; x < 14000; x += MIST_SPACING)
        {
            Mist.AddArt("Mist", at: new(x, 480), order: MIST_ORDER);
        }

        Motes = PlanetEffects.AddMotes(camera.Node);
        CrystalLights = root.Add("CrystalLights").Attach(new CrystalLights
        {
            startColor = Color.Hex("#7a4cff50"),
            endColor = Color.Hex("#d2b0ffff"),
        });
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

    public ParticleEmitter Motes { get; }

    public CrystalLights CrystalLights { get; }

    private static DayNightCycleGradient AddSky(Node root, Camera camera)
    {
        SKYHERE
    }
}
