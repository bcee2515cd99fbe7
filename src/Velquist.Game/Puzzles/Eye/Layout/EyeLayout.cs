using Velquist.Game.Framework.Layout;
using Velquist.Game.Puzzles.Eye.Iris.Layout;
using Velquist.Game.Puzzles.Eye.Lasers.Layout;
using Velquist.Game.Puzzles.Eye.Sclera.Layout;
using Velquist.Game.Scenes.Room.Repairs;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Puzzles.Eye.Layout;

/// <summary>Builds the eye, with all its works, in place of the seated android's plain one.</summary>
public static class EyeLayout
{
    /// <summary>Holds everything but the iris discs and the skull. Its sorting orders are the scene's own.</summary>
    public const string ART = "Eye";
    public const float SOCKET_RADIUS = 37;

    public static readonly Color AMBER = Color.Hex("#ffb454");

    private const int WIRE_COUNT = 6;

    /// <summary>Above the brain's works, which may stand open beside the eye.</summary>
    private const int SKULL_ORDER = 215;

    private const int WIRE_ORDER = 218;
    private const int FLASHLIGHT_ORDER = 312;
    private const int GLOW_ORDER = 415;

    /// <summary>The overview holds the whole head, from the cables at the back of the skull to the face, so that
    /// the lid reads as part of it; the eye itself stays large enough to watch it open.</summary>
    private const float OVERVIEW_SIZE = 140;

    private static readonly Vector2 OVERVIEW_AT = new(-70, 0);

    /// <summary>The mended eye looks a little ahead of the socket's centre.</summary>
    private static readonly Vector2 RESTING_GAZE = new(4.8f, 0);

    public static EyePanel Build(RepairSite site)
    {
        var plainEye = site.Part(nameof(EyePanel));
        var eye = site.Mount(nameof(EyePanel), onPart: plainEye.Name);
        plainEye.DestroyNow();

        AddBackground(eye);
        var centered = EyePanel.finalScleraPosition - RESTING_GAZE;
        var sclera = eye.Add("Orbit", at: -centered).Add("Sclera", at: centered);
        var works = sclera.Add("Works");
        works.AddArt(ART, "Plate");
        works.AddArt(ART, "Pupil");
        var lasers = LaserLayout.Build(works);
        var connectors = ScleraLayout.Build(works, lasers);
        var iris = IrisLayout.Build(works, socket: eye);

        eye.AddArt(ART, "Bezel");
        var lid = eye.AddArt(ART, "Cover", at: Artwork.Load(ART).Anchor("Cover"));
        works.Attach(new Hatchway { lid = lid });
        AddSkull(eye, lid, closeUps: [.. works.AllBelow<VirtualCamera>()]);

        return eye.Attach(new EyePanel
        {
            camera = eye.AddCamera("EyeCamera", size: OVERVIEW_SIZE, at: OVERVIEW_AT),
            completeCamera = eye.AddCamera("EyeCompleteCamera", size: 70),
            repairCompleteAndroidTransforms = [TakeFlashlight(site, sclera)],
            irisPanel = iris,
            scleraConnectorPanel = connectors,
            laserPanel = lasers,
            scleraTransform = sclera,
            pupil = AddPupil(sclera),
            cover = lid.Attach(new Cover { openedAngle = -165, audioClipName = "IrisClose" }),
            coverIrisTransform = lid["Iris"],
        });
    }

    private static void AddBackground(Node eye)
    {
        var background = eye.AddArt(ART, "Background");
        for (var wire = 1; wire <= WIRE_COUNT; wire++)
        {
            var points = Artwork.Load(ART).Guide($"Wire{wire}");
            var speed = 0.1f + (0.015f * wire);
            background["Wires"].AddLightPath(points, speed, radius: 1.3f, intensity: 2, order: WIRE_ORDER);
        }
    }

    /// <summary>In close-up the white shell gives way to what lies under it, and the open lid falls into shadow.</summary>
    private static void AddSkull(Node eye, Node lid, VirtualCamera[] closeUps)
    {
        var skull = eye.AddArt("EyeSocket", order: SKULL_ORDER).Art();
        skull.Alpha = 0;
        eye.Attach(new CloseUpShade { shade = skull, cameras = closeUps });
        lid.Attach(new CloseUpShade { shade = lid.Art("Shade"), cameras = closeUps });
    }

    private static Pupil AddPupil(Node sclera)
    {
        var lights = sclera.AddArt(ART, "PupilLights");
        return lights.Attach(new Pupil
        {
            patterns = [.. lights.Children.Select(pattern => pattern.Art())],
            light = lights.AddGlow(radius: 2.6f, LightLayout.POWER.WithAlpha(0.7f), intensity: 1, GLOW_ORDER),
        });
    }

    /// <summary>The android's own eye light rides on the sclera, so that it follows the glances.</summary>
    private static Node TakeFlashlight(RepairSite site, Node sclera)
    {
        var flashlight = site.Part("EyeFlashlight");
        flashlight.SetParent(sclera);
        flashlight.LocalPosition = Vector2.Zero;
        flashlight.Art().SortingOrder = FLASHLIGHT_ORDER;
        return flashlight;
    }
}
