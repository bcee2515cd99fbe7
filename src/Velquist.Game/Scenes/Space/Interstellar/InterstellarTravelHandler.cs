/*
 * Sets the journey going and keeps its sky alive. OnStart gathers the starfield and the
 * mothership, then starts the cable's fade, the schedule and the updates. From then on the
 * schedule drives the events, while OnWorkingUpdate pushes the spaceship, dims the sky and moves
 * and removes stars. OnSceneExit destroys what the journey travelled with.
 */
using Velquist.Game.Scenes.Space.Vessel;
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Space.Interstellar;

/// <summary>
/// The journey, which is only watched: the stars go out one by one around the mothership. Nothing is saved, so quitting
/// replays the departure.
/// </summary>
public sealed partial class InterstellarTravelHandler : SceneHandler
{
    private const int STAR_ROWS = 3;
    private const float IDLE_SCROLL_SPEED = 0.1f;
    private const float STAR_DRIFT_PER_FRAME = 0.4f;
    private const float STAR_REMOVAL_INTERVAL = 0.02f;
    private const float SKY_DIMMING_RATE = 0.003f;

    public required ConnectorCable connectorCable;

    private readonly Node[,] starLayers = new Node[STAR_ROWS, 2];

    /// <summary>It comes from the departure; without it the sights pass unwatched.</summary>
    private Mothership? mothership;

    private float timeSinceLastStarRemoved;

    public override GameScene GameScene => GameScene.InterstellarTravel;

    public override bool SavesState => false;

    public override bool LogEvents => true;

    /// <summary>The seconds of the film that have played.</summary>
    public float Elapsed { get; private set; }

    private Spacescape spacescape => field ??= Spacescape.FindOrCreate();

    public override void OnWorkingUpdate()
    {
        Elapsed += Clock.DeltaTime;
        PushSpaceship();
        // The property keeps its first find, so after OnSceneExit it would still hand out the
        // destroyed starfield.
        if (!spacescape.IsDestroyed)
        {
            spacescape.Sky.Exposure = MathF.Max(0, spacescape.Sky.Exposure - (SKY_DIMMING_RATE * Clock.DeltaTime));
            DriftStars();
            ThinStars();
        }
    }

    public override void OnSceneExit()
    {
        mothership?.Node.DestroyNow();
        // Destroyed by itself, because undocking moves it out from under the mothership.
        spaceship?.Node.DestroyNow();
        spacescape.Node.DestroyNow();
        base.OnSceneExit();
    }

    protected override void OnStart()
    {
        base.OnStart();
        InitStars();
        // Has to come before the schedule, whose first step looks for the spaceship on the
        // mothership.
        InitMothership();
        connectorCable.Fade(true);
        StartWorking(nameof(GameScene.InterstellarTravel), displayBands: true);
        Run(Schedule());
        RegisterForWorkingUpdate(this);
    }

    private void InitStars()
    {
        // A starfield that is already scrolling keeps its own speed and direction.
        if (spacescape.GetScrollState() == Spacescape.ScrollState.Stopped)
        {
            spacescape.StartScrolling(-Vector2.UnitX, IDLE_SCROLL_SPEED);
        }

        for (var row = 0; row < STAR_ROWS; row++)
        {
            // The starfield's first six children must be its star layers: rows 0 to 2, then their
            // partners in the same order, so row 1 pairs children 1 and 4.
            starLayers[row, 0] = spacescape.Node.Children[row];
            starLayers[row, 1] = spacescape.Node.Children[row + STAR_ROWS];
        }
    }

    private void InitMothership()
    {
        mothership = Scene.Find(nameof(Mothership))?.Get<Mothership>();
        if (mothership is not null)
        {
            mothership.StartInterstellarTravel();
            mothership.Node.Position = Vector2.Zero;
            interstellarTravelCamera.Follow = mothership.Node;
            // Has this handler update the mothership as well.
            RegisterForWorkingUpdate(mothership);
        }
    }

    /// <summary>
    /// Moves both halves of a row by the same step, which keeps their distance. Later rows go
    /// faster: 0.4, 0.8 and 1.2 a frame.
    /// </summary>
    private void DriftStars()
    {
        for (var row = 0; row < STAR_ROWS; row++)
        {
            var step = new Vector2(-STAR_DRIFT_PER_FRAME * (row + 1), 0);
            starLayers[row, 0].Position += step;
            starLayers[row, 1].Position += step;
        }
    }

    /// <summary>
    /// Removes one star at most per frame. At 60 frames a second the interval of 0.02 is passed on
    /// every second frame, which makes 30 stars a second.
    /// </summary>
    private void ThinStars()
    {
        timeSinceLastStarRemoved += Clock.DeltaTime;
        if (timeSinceLastStarRemoved >= STAR_REMOVAL_INTERVAL)
        {
            spacescape.RemoveStar();
            timeSinceLastStarRemoved = 0;
        }
    }
}
