/*
 * Projects the film into the part of the view that the screen covers. Rewind clears an earlier
 * showing, Start switches on the slides and cameras, and Project must then be called once a frame
 * to fit the picture, flicker, jitter and move the graph and the cerebellum. The script changes
 * slides and pushes the graph's position forward, and Project reads both on its next call. Flicker
 * and jitter act on the slides' parent alone, so the scientist stays steady beside them.
 */
namespace Velquist.Game.Scenes.Auditorium.Theatre;

/// <summary>
/// The scientist's recording. This file holds its projection: the frame on the screen, the flicker and the jitter.
/// </summary>
public sealed partial class Film : SceneObject
{
    /// <summary>
    /// Shorter than an ordinary frame, about 0.017 seconds at 60 frames a second, so the blackout
    /// ends at the next call of Project.
    /// </summary>
    private const float BLACKOUT_TIME = 0.0005f;
    private const float JITTER_STEP = 0.02f;
    /// <summary>
    /// Added per call and not per second: at 60 frames a second the curve gains 4.8 units each
    /// second.
    /// </summary>
    private const float GRAPH_STEP = 0.08f;
    private const float CEREBELLUM_SPEED = 20;

    public required Node topLeftTransform;
    public required Node bottomRightTransform;

    /// <summary>The slides' parent.</summary>
    public required Node contents;

    /// <summary>Chalked up for the greeting, so that the board is not bare while she says hello.</summary>
    public required Node greeting;
    public required Node luminosityGraph;
    public required PictureRenderer luminosityGraphLine;
    public required PictureRenderer populationMap;
    public required Node heartTraySlider;
    public required Node androidHeadScheme;
    public required Node androidHeadSchemeCerebellum;
    public required Camera theatreCamera;
    public required TheatreGhostCamera theatreGhostCamera;
    public required VirtualCamera theatreVirtualCamera;
    public required VirtualCamera theatreGhostVirtualCamera;
    public required VirtualCamera theatreNecklaceVirtualCamera;
    public required EscapeLogo escapeLogo;
    public required Scientist scientist;

    private float luminosityGraphLinePositionX;
    private float timeSinceLastFlicker;
    private float flickerInterval;
    private bool flickering;
    /// <summary>
    /// Taken in OnCreate, before any jitter, and used as the fixed point that the displacement is
    /// added to.
    /// </summary>
    private Vector2 originalContentsLocalPosition;
    private Vector2 displacement;

    /// <summary>Undoes what an earlier showing has left behind.</summary>
    public void Rewind()
    {
        theatreGhostCamera.Init();
        SetFlickerInterval();
        // The tint has to stop before the colour is set, or it would go on darkening the map.
        StopAnimations(populationMap);
        populationMap.Color = Color.White;
        scientist.ResetExpression();
        displacement = Vector2.Zero;
        contents.LocalPosition = originalContentsLocalPosition;
        luminosityGraphLinePositionX = 0;
        ClipGraph();
    }

    /// <summary>Throws the first frame on the screen.</summary>
    public void Start()
    {
        contents.Active = true;
        ToggleTheatreCamera(true);
        FitToScreen();
    }

    /// <summary>
    /// The film's camera, its ghost and both their shots go on and off together.
    /// </summary>
    public void ToggleTheatreCamera(bool active)
    {
        theatreCamera.Node.Active = active;
        theatreVirtualCamera.Node.Active = active;
        theatreGhostVirtualCamera.Node.Active = active;
        theatreGhostCamera.Toggle(active);
    }

    /// <summary>One frame of projection.</summary>
    public void Project()
    {
        FitToScreen();
        Flicker();
        Jitter();
        if (luminosityGraph.Active)
        {
            ClipGraph();
            var width = luminosityGraphLine.Bounds.Width;
            // The cap keeps the end of the curve in place, however far LeapGraph has pushed the
            // position.
            luminosityGraphLinePositionX = MathF.Min(width, luminosityGraphLinePositionX + GRAPH_STEP);
        }

        if (androidHeadScheme.Active)
        {
            androidHeadSchemeCerebellum.LocalAngle += CEREBELLUM_SPEED * Clock.DeltaTime;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        originalContentsLocalPosition = contents.LocalPosition;
    }

    private void FitToScreen()
    {
        // Worked out anew each frame, so the picture stays on the screen while the main camera
        // moves. The insets are shares of the view: 0.02 at the left, top and bottom, and 0.01 at
        // the right. Markers at 0.1 and 0.9 across give a left edge of 0.12 and a width of 0.77,
        // so the right edge is at 0.89. FilmLayout sets the markers outwards by the same shares.
        var topLeft = handler.mainCamera.WorldToViewport(topLeftTransform.Position);
        var bottomRight = handler.mainCamera.WorldToViewport(bottomRightTransform.Position);
        theatreCamera.Viewport = theatreGhostCamera.ghostCamera.Viewport = new(
            topLeft.X + 0.02f, bottomRight.Y + 0.02f, bottomRight.X - topLeft.X - 0.03f, topLeft.Y - bottomRight.Y - 0.04f);
    }

    private void Flicker()
    {
        timeSinceLastFlicker += Clock.DeltaTime;
        // One timer serves both phases: the lit picture waits for the random interval, the dark
        // one for the blackout time.
        if (timeSinceLastFlicker < (flickering ? BLACKOUT_TIME : flickerInterval))
        {
            return;
        }

        timeSinceLastFlicker = 0;
        flickering = !flickering;
        contents.Active = !flickering;
        if (!flickering)
        {
            SetFlickerInterval();
        }
    }

    private void SetFlickerInterval() => flickerInterval = Dice.Range(0.35f, 0.6f);

    private void Jitter()
    {
        var step = new Vector2(Dice.Range(-1, 2), Dice.Range(-1, 2)) * JITTER_STEP;
        // A random walk, held within one unit of the starting place on each axis, so that the
        // slides tremble but never wander off.
        displacement = Vector2.Clamp(displacement + step, -Vector2.One, Vector2.One);
        contents.LocalPosition = originalContentsLocalPosition + displacement;
    }

    private void ClipGraph()
    {
        var size = luminosityGraphLine.Bounds.Size;
        // Only the right edge moves, and it uncovers the curve as the position grows; the other
        // edges stand a full picture size from the origin.
        luminosityGraphLine.Clip = Rect.Between(-size, new(luminosityGraphLinePositionX, size.Y));
    }
}
