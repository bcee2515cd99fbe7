/*
 * Runs the scene from start to exit, and picks by the saved state between flying in to a puzzle,
 * leaving for the beacon and the mothership's departure. OnStart loads the state, subscribes to
 * the panels and sets the music going before InitState starts the matching animation. Both visits
 * share state, which also decides whether the return button does anything. The scene swaps in its
 * own physics iteration counts and gives back the earlier ones when destroyed.
 */
using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.Space.Satellites.Scenery;
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Space.Satellites;

/// <summary>Earth's orbit, visited twice: to align the nine satellites, and later to leave aboard the mothership.</summary>
public sealed partial class SatellitesHandler : SceneHandler
{
    private const float STAR_SPEED = 10;
    private const int VELOCITY_ITERATIONS = 2;
    private const int POSITION_ITERATIONS = 1;

    /// <summary>In story order.</summary>
    public required SatellitePanel[] satellites;

    public required SatelliteBeacon beacon;

    /// <summary>
    /// What PhysicsWorld held before OnStart changed it. OnDestroyed writes both values back, so
    /// the scene's settings do not outlast it.
    /// </summary>
    private int defaultVelocityIterations;
    private int defaultPositionIterations;

    /// <summary>The values are saved, and the beacon reads and writes them too.</summary>
    public enum State
    {
        TransitionIn,

        /// <summary>Never saved.</summary>
        TransitionOut,
        /// <summary>
        /// The puzzles must stay in one unbroken run, in the order of satellites, because state -
        /// Puzzle1 is the index: Puzzle4 is 5, less 2 gives satellites[3].
        /// </summary>
        Puzzle1,
        Puzzle2,
        Puzzle3,
        Puzzle4,
        Puzzle5,
        Puzzle6,
        Puzzle7,
        Puzzle8,
        Puzzle9,
        Complete,
        Mothership,
    }

    public State state { get; private set; }

    public override GameScene GameScene => GameScene.Satellites;

    public override bool LogEvents => true;

    private Spacescape spacescape => field ??= Spacescape.FindOrCreate();

    private bool IsAligning => state is >= State.Puzzle1 and <= State.Puzzle9;

    public override bool OnReturnButtonClick()
    {
        if (!IsAligning)
        {
            return false;
        }

        StartTransitionOutAnimation();
        return true;
    }

    public override void OnSceneExit()
    {
        Scene.Find(nameof(GlobalTemplates.ThemeSpaceshipLiftoff))?.DestroyNow();
        base.OnSceneExit();
    }

    protected override void OnStart()
    {
        base.OnStart();
        state = (State)SceneState.stateIndex;
        foreach (var satellite in satellites)
        {
            satellite.onStateChanged += OnSatelliteAligned;
        }

        spacescape.StartScrolling(Vector2.UnitY, STAR_SPEED);
        if (state == State.Mothership)
        {
            ResumeLiftoffTheme();
            // Only the mothership's visit needs OnWorkingUpdate, which eases the camera's hold on
            // the ship once it is released.
            RegisterForWorkingUpdate(this);
        }
        else if (FindMusic(nameof(GlobalTemplates.ThemeSatellites)) is null)
        {
            GlobalTemplates.ThemeSatellites.Instantiate().Play();
        }

        InitMothership();
        InitState();

        defaultVelocityIterations = PhysicsWorld.VelocityIterations;
        defaultPositionIterations = PhysicsWorld.PositionIterations;
        PhysicsWorld.VelocityIterations = VELOCITY_ITERATIONS;
        PhysicsWorld.PositionIterations = POSITION_ITERATIONS;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        PhysicsWorld.VelocityIterations = defaultVelocityIterations;
        PhysicsWorld.PositionIterations = defaultPositionIterations;
    }

    private static MusicManager? FindMusic(string name) => Scene.Find(name)?.Get<MusicManager>();

    private void InitState()
    {
        // TransitionIn, TransitionOut and any number outside the enum start again at the first
        // puzzle, and that is saved at once.
        if (state is < State.Puzzle1 or > State.Mothership)
        {
            Advance(State.Puzzle1);
        }

        // Puzzle4 shows the first three as aligned. With nine satellites Complete gives 9, and
        // Mothership gives 10, which the clamp brings back to 9.
        foreach (var aligned in satellites.Take(Math.Clamp(state - State.Puzzle1, 0, satellites.Length)))
        {
            aligned.ShowAligned();
        }

        switch (state)
        {
            case State.Complete:
                StartTransitionOutAnimation();
                break;
            case State.Mothership:
                StartMothershipAnimation();
                break;
            default:
                StartTransitionInAnimation();
                break;
        }
    }

    private void Advance(State next)
    {
        state = next;
        SaveState((int)state);
    }

    /// <summary>Our scenes begin and end on bare stars, so they are joined by a cut.</summary>
    private void CutTo(GameScene next)
    {
        SceneTransition.cancel = true;
        // Called by hand before the load, so that the lift-off theme is destroyed before the next
        // scene is asked for.
        OnSceneExit();
        Scene.Load(next.ToString());
    }
}
