using Velquist.Game.Scenes.AlienPlanet.Figures;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.AlienPlanet.Layout;

/// <summary>The temple and its wall of screens.</summary>
public static class TempleLayout
{
    /// <summary>The screens on which the temple android dies, after the nine that hold the levels.</summary>
    public const int PENULTIMATE_SCREEN = 9;
    public const int LAST_SCREEN = 10;

    /// <summary>
    /// Everything the screens show, which hangs offstage. Their cameras look at nothing else, so that each one
    /// passes over the few pictures it can see rather than over the whole planet.
    /// </summary>
    public const string SCREEN_LAYER = "TempleScreens";

    private const string SCAR = "Scar";

    // They go dark in this order, so the two that show its eyes are the last of the nine.
    private static readonly (Vector2 At, Vector2 Size)[] SCREENS =
    [
        (new(433, 22272), new(800, 580)),
        (new(-433, 22272), new(800, 580)),
        (new(-1180, 22860), new(620, 500)),
        (new(0, 24660), new(720, 400)),
        (new(-990, 23460), new(940, 600)),
        (new(990, 23460), new(940, 600)),
        (new(0, 23460), new(940, 600)),
        (new(-500, 24110), new(950, 600)),
        (new(500, 24110), new(950, 600)),
        (new(520, 22860), new(996, 500)),
        (new(-422, 22860), new(800, 500)),
    ];

    public static Temple Build(Node root)
    {
        var node = root.AddArt("Temple", at: Planet.TEMPLE);
        node["Signal"].Attach(new ImpulseSource { Amplitude = 40, Duration = 4, Frequency = 7 });
        foreach (var (index, light) in node["Outside"].Children.Where(child => child.Name != SCAR).Index())
        {
            light.AsCircuit(Planet.HOSTILE, min: 0.8f, max: 2.2f, on: true, silent: true).onDuration = 1.6f + (index * 0.07f);
        }

        FloorPool.Add(node["Cables/Floor"]);
        var wall = node.Add("Screens");
        var offstage = root.Add("ScreenCameras", active: false);
        TextureRenderer[] screens = [.. SCREENS.Select(screen => AddScreen(wall, offstage, screen.At, screen.Size))];
        var levelWall = SCREENS[..PENULTIMATE_SCREEN]
            .Select(screen => Rect.Around(screen.At - Planet.TEMPLE, screen.Size))
            .Aggregate((all, each) => Rect.Between(Vector2.Min(all.Min, each.Min), Vector2.Max(all.Max, each.Max)));
        return node.Attach(new Temple
        {
            outside = node["Outside"],
            screens = screens,
            screenCameras = Array.ConvertAll(screens, screen => screen.Source),
            levelScreens = PENULTIMATE_SCREEN,
            levelWall = levelWall,
            scars = [.. node["Outside"].Children.Where(child => child.Name == SCAR)],
            cablesCircuit = node["Cables"].AsVectorCircuit(min: 0.9f, max: 1.6f),
            ringsCircuit = node["Wheel/Rings"].AsVectorCircuit(min: 0.9f, max: 1.6f),
        });
    }

    /// <summary>A camera for all the screens at once, which shares their own cameras' offstage parent.</summary>
    public static Camera AddWallFeed(Temple temple, string name) =>
        temple.screenCameras[0].Node.Parent!.Add(name).Attach(ScreenCamera(temple.levelWall.Size));

    private static Camera ScreenCamera(Vector2 size) => new()
    {
        Size = size.Y / 2 * TempleAndroid.MOSAIC_SCALE,
        TextureAspect = size.X / size.Y,
        Background = Color.Hex("#14040c"),
        Mask = LayerMask.Of(SCREEN_LAYER),
    };

    private static TextureRenderer AddScreen(Node wall, Node offstage, Vector2 at, Vector2 size)
    {
        var node = wall.Add("Screen", at - Planet.TEMPLE, active: false);
        var glass = node.AddArt("ScreenGlass", order: Planet.SCREEN_ORDER + 1);
        glass.LocalScale = size / 100;
        PlanetEffects.AddHunger(node, size);
        return node.Attach(new TextureRenderer
        {
            Source = offstage.Add("ScreenCamera").Attach(ScreenCamera(size)),
            Size = size,
            CornerRadius = 6,
            SortingOrder = Planet.SCREEN_ORDER,
        });
    }
}
