using Velquist.Game.Framework.Layout;
using Velquist.Game.Puzzles.Heart.Covers;
using Velquist.Game.Scenes.Room.Repairs;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Puzzles.Heart.Layout;

/// <summary>Builds the heart into the seated android: its tray, clockwork and covers, all drawn behind the chest.</summary>
public static class HeartLayout
{
    public static readonly Color AMBER = Color.Hex("#ffb454");

    private const int SHADE_ORDER = 20;
    private const int CASE_ORDER = 23;
    private const int COVER_ORDER = 32;

    /// <summary>Above the hoses of the works, which pass behind the score plate on their way into the chest.</summary>
    private const int SCORE_ORDER = 25;

    /// <summary>How fast the teeth of every wheel move, in units a second, so that the wheels seem to drive each other.</summary>
    private const float TOOTH_SPEED = 1.6f;

    private static readonly Vector2 TRAY_OPEN = new(232, 8);
    private static readonly Vector2 TRAY_CLOSED = new(-110, 8);
    private static readonly Vector2 HEART_CLOSED = new(-80, -4);

    /// <summary>What is further in than the middle of the chest is not drawn, or it would stick out at the back.</summary>
    private static readonly Rect OUTSIDE = new(0, -300, 700, 600);

    public static HeartPanel Build(RepairSite site)
    {
        var mount = site.Mount("Heart", onPart: "HeartMount");
        var drawer = mount.Add("Drawer");
        drawer.Attach(new RenderGroup { Clip = OUTSIDE });
        var tray = drawer.AddArt("HeartTray", at: TRAY_CLOSED, order: CASE_ORDER);
        var heart = tray.Add(nameof(HeartPanel), HEART_CLOSED);
        var works = heart.AddArt("HeartWorks", order: CASE_ORDER);
        TurnWheels(works, TOOTH_SPEED);
        var score = MelodyScoreLayout.Build(heart, SCORE_ORDER);
        AddEmbers(heart);

        var chains = ChainLayout.BuildChains(heart);
        var covers = BuildCovers(heart);
        var inside = works["Inside"];
        inside.Attach(new CoveredLayer { covers = [.. covers.Node.AllBelow<HeartCoverSlider>().Select(plate => plate.Node)] });

        var panel = heart.Attach(new HeartPanel
        {
            camera = mount.AddCamera("HeartCamera", size: 235, at: new(150, 68)),
            mainNodeCamera = heart.AddCamera("MainNodeCamera", size: 34),
            mainNodeZoomOutCamera = heart.AddCamera("MainNodeZoomOutCamera", size: 132, at: new(0, 6)),
            repairCompleteAndroidTransforms = [site.Part("HeartCircuit")],
            lockMusicPanel = ChainLayout.BuildMelody(heart, chains, score),
            lockNodePanel = chains,
            coverPanel = covers,
            powerNodePanels = CircuitLayout.Build(inside),
            powerOnLight = tray["Lamp"].AsLight(intensity: 1.6f),
            trayTransform = tray,
            trayClosedPosition = TRAY_CLOSED,
            trayOpenPosition = TRAY_OPEN,
            closedPosition = HEART_CLOSED,
            openPosition = Vector2.Zero,
            pulseRing = BeatLayout.Build(heart),
        });
        tray["Needle"].Attach(new HeartGauge { heart = panel });
        var shade = mount.AddArt("HeartShade", order: SHADE_ORDER);
        shade.Attach(new HeartShade { shade = shade.Art(), heart = panel });
        return panel;
    }

    /// <summary>Sets every wheel of a picture turning, each against the one before it.</summary>
    public static void TurnWheels(Node art, float toothSpeed)
    {
        foreach (var wheel in art.SelfAndDescendants().Where(part => part.Name == "Wheel"))
        {
            toothSpeed = -toothSpeed;
            wheel.Attach(new Spinner(float.RadiansToDegrees(toothSpeed / wheel.Art().Bounds.Right)));
        }
    }

    private static CoverPanel BuildCovers(Node heart)
    {
        var shell = heart.AddArt("HeartCovers", order: COVER_ORDER);
        return shell.Attach(new CoverPanel
        {
            covers = [.. shell.Children.Where(static part => part.Name == "Cover").Select(BuildCover)],
            opened = shell.Art("Opened"),
        });
    }

    private static HeartCover BuildCover(Node cover)
    {
        HeartCoverSlider[] sliders = [.. cover.Children.Select(BuildSlider)];
        // The veins only warm the shell: the jewels that are played on it must stay the brightest things in view.
        cover.AsCircuit(min: 0.25f, max: 0.7f, silent: true).startDelay = 0.2f * cover.SiblingIndex;
        return cover.Attach(new HeartCover { sliders = sliders });
    }

    private static HeartCoverSlider BuildSlider(Node plate)
    {
        // The light is on the plate itself, because the cover's circuit looks no deeper than that.
        plate.Attach(new LightTexture(plate.Art("Veins")));
        return plate.Attach(new HeartCoverSlider { closedPosition = plate["Away"].LocalPosition });
    }

    private static void AddEmbers(Node heart) => heart.Add("Embers").Attach(new ParticleEmitter
    {
        Radius = 170,
        Rate = 9,
        Lifetime = (5, 9),
        StartSize = (1.5f, 4),
        StartColor = AMBER.WithAlpha(0.7f),
        Drift = new(0.6f, 2.2f),
        NoiseStrength = 5,
        Twinkle = 0.6f,
        Prewarm = true,
        SortingOrder = CASE_ORDER - 1,
    });
}
