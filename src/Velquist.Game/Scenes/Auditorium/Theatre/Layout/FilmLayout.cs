/*
 * Builds the film's set at the centre of the theatre's screen and returns the Film that runs it.
 * Build makes the scientist and her subtitle, the slides, and two cameras that look at the same
 * layer, one for the picture and one for its faint ghost. It then places the markers by which Film
 * fits both pictures to the screen. The slides share one parent, which Film blacks out and shakes,
 * while the scientist, the title and the dust hang from the film itself.
 */
using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.Auditorium.Layout;
using Velquist.Game.Scenes.Beacon.Layout;
using Velquist.Game.Toolkit.Text.Layout;

namespace Velquist.Game.Scenes.Auditorium.Theatre.Layout;

/// <summary>The film's own little world, on a layer that only the cameras of the screen see.</summary>
public static class FilmLayout
{
    private const string LAYER = "Theatre";
    private const string SET = "FilmSet";
    private const float VIEW_DEPTH = -10;
    private const float NECKLACE_VIEW_SIZE = 2.3f;

    /// <summary>Enough to trouble the picture like an old print, too little to read as a second picture over it.</summary>
    private const float GHOST_OPACITY = 0.16f;
    /// <summary>
    /// Captions sort below the scientist's figure, which has order 20, and the dust sorts above
    /// both.
    /// </summary>
    private const int TEXT_ORDER = 15;
    private const int DUST_ORDER = 60;

    /// <summary>
    /// The resting place of the slides, which Film records when it is created and jitters about.
    /// </summary>
    private static readonly Vector2 SLIDE_CENTER = new(12, 1.2f);
    private static readonly Color INK = Speaker.Scientist.Ink;

    /// <summary>
    /// The pendant sits on the left third of its close-up, towards where the pull back ends, so that the shot widens on her
    /// rather than sliding across the set.
    /// </summary>
    private static readonly Vector2 NECKLACE_FRAMING = new(NECKLACE_VIEW_SIZE * Screen.ASPECT / 3, 0);

    public static Film Build(BeaconStage stage, Node hall)
    {
        var center = TheatreLayout.SCREEN.Center;
        var film = hall.Add("Film", center);
        film.Layer = LAYER;
        var scientist = ScientistLayout.Build(film, AddSubtitle(stage.Kit));
        scientist.Node.AddArt(SET, "Room");
        // A world position, read once the figure is built, as the close-up is framed from it
        // below.
        var pendant = scientist.Node.Descendant("Gleam").Position;
        AddDust(film);

        // Stays dark until Film.Start switches it on.
        var contents = film.Add("Contents", SLIDE_CENTER, active: false);
        var greeting = AddSlide(contents, "Greeting");
        var graph = AddSlide(contents, "LuminosityGraph");
        var curve = graph["Origin"].AddArt(SET, "Curve");
        // The curve is drawn in units six times finer than the slide's, so it is scaled down to
        // fit its axes.
        curve.LocalScale = new(1 / 6f);
        var mind = AddSlide(contents, "AndroidHeadScheme");

        var camera = AddCamera(stage, "Film", HallCameras.DEPTH);
        camera.Node.Attach(new GrainEffect { Intensity = 0.4f });
        var shot = camera.AddRig(center, TheatreGhostCamera.VIEW_SIZE);
        // The rig is given only a flat centre, so the depth is set afterwards. The ghost's shot
        // copies the whole position, and the two pictures start out aligned.
        shot.Node.Position3 = new(center, VIEW_DEPTH);

        // One step deeper in the order than the film's camera, so that the faint ghost is laid
        // over the picture.
        var ghost = AddCamera(stage, "FilmGhost", HallCameras.DEPTH + 1);
        ghost.Opacity = GHOST_OPACITY;
        ghost.Node.Attach(new VortexEffect());
        var ghostShot = ghost.AddRig(center, TheatreGhostCamera.VIEW_SIZE);
        ghostShot.Node.Position3 = shot.Node.Position3;

        // The picture is inset from its markers by fixed shares of the view, so they stand that far outside the screen.
        var view = new Vector2(Screen.ASPECT, 1) * 2 * TheatreLayout.WATCHING_SIZE;
        // The markers start at the screen's corners and move out by what Film.FitToScreen takes
        // off again: 0.02 of the view at the left, top and bottom, and 0.01 at the right. The sums
        // cancel at the watching size, where the picture fills the screen exactly. A change to the
        // insets there needs the same change here.
        var corner = TheatreLayout.SCREEN.Size / 2;
        return film.Attach(new Film
        {
            topLeftTransform = film.Add("TopLeft", (corner * new Vector2(-1, 1)) + (view * new Vector2(-0.02f, 0.02f))),
            bottomRightTransform = film.Add("BottomRight", (corner * new Vector2(1, -1)) + (view * new Vector2(0.01f, -0.02f))),
            contents = contents,
            greeting = greeting,
            luminosityGraph = graph,
            luminosityGraphLine = curve.Art(),
            populationMap = AddSlide(contents, "PopulationMap").Art(),
            heartTraySlider = AddSlide(contents, "HeartTraySlider"),
            androidHeadScheme = mind,
            androidHeadSchemeCerebellum = mind["Cerebellum"],
            theatreCamera = camera,
            theatreVirtualCamera = shot,
            theatreGhostVirtualCamera = ghostShot,
            theatreGhostCamera = ghostShot.Node.Attach(new TheatreGhostCamera
            {
                ghostCamera = ghost,
                theatreCamera = shot,
                pictureCamera = camera,
            }),
            theatreNecklaceVirtualCamera = camera.AddShot("Necklace", pendant + NECKLACE_FRAMING, NECKLACE_VIEW_SIZE),
            escapeLogo = AddTitle(film),
            scientist = scientist,
        });
    }

    private static Camera AddCamera(BeaconStage stage, string name, float depth)
    {
        var camera = stage.AddPictureCamera(name, LAYER, depth);
        camera.Background = Color.Hex("#1c1016");
        return camera;
    }

    /// <summary>
    /// The name picks both the drawing and the heading's text key, so a new slide needs an entry
    /// for each.
    /// </summary>
    private static Node AddSlide(Node contents, string name)
    {
        var slide = contents.AddArt(SET, name);
        AddCaption(slide.Add("Heading", new(0, 8.4f)), "Beacon.Auditorium.Slide." + name, 1.3f);
        return slide;
    }

    /// <summary>
    /// The caption hangs from the film and not from the emblem, so it fades in place and does not
    /// shrink with the emblem's zoom. For the same reason PlayExcerpt has to hide the two
    /// separately.
    /// </summary>
    private static EscapeLogo AddTitle(Node film) => film.AddArt("EscapeLogo").Attach(new EscapeLogo
    {
        theatreText = AddCaption(film.Add("Caption", new(0, 1)), "Beacon.Auditorium.FilmCaption", 2.9f),
    });

    /// <summary>
    /// The key is turned into text once, while the set is built.
    /// </summary>
    private static TextRenderer AddCaption(Node node, string key, float size) => node.Attach(new TextRenderer
    {
        Text = key.Localize(),
        FontSize = size,
        LetterSpacing = 0.18f,
        Color = INK,
        SortingOrder = TEXT_ORDER,
    });

    /// <summary>On the overlay, so that it stays whole while the picture zooms and twists.</summary>
    private static TextRenderer AddSubtitle(SceneKit kit)
    {
        // The node is scaled to one overlay pixel, so the font size and the box below are in
        // pixels. The offset is applied before that scale and has to be multiplied by hand. It
        // starts hidden, as there is no line to show yet.
        var node = kit.OverlayCamera.Node.Add("FilmSubtitles").Add("Text", new Vector2(0, -252) * Overlay.PIXEL, active: false);
        node.LocalScale = new(Overlay.PIXEL);
        node.AddArt(SET, "Scrim");
        return node.Attach(new TextRenderer { FontSize = 26, LineSpacing = 1.35f, Box = new(1160, 76), Color = INK });
    }

    private static void AddDust(Node film)
    {
        // Prewarmed, so that the air is already full at the first frame. With 26 motes a second
        // that live 6 to 10 seconds, about 208 are adrift at a time.
        film.Add("Motes").Attach(new ParticleEmitter
        {
            Shape = EmitterShape.Box,
            BoxSize = new(58, 32),
            Prewarm = true,
            Rate = 26,
            Lifetime = (6, 10),
            StartSize = (0.08f, 0.3f),
            StartColor = INK.WithAlpha(0.5f),
            Direction = -20,
            Spread = 60,
            StartSpeed = (0.08f, 0.3f),
            Twinkle = 0.4f,
            SortingOrder = DUST_ORDER,
        });
    }
}
