/*
 * Flies the camera to the satellite whose turn it is, zooms in to its screen and makes its panel
 * the current one. Once that satellite is aligned, OnSatelliteAligned saves the next state and
 * either flies on or starts the way out. The panel is looked up through state, so state must be
 * right before a flight begins. Leaving closes an unsolved panel first, then saves the beacon's
 * state and cuts to that scene.
 */
using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.Beacon;

namespace Velquist.Game.Scenes.Space.Satellites;

// The first visit: in from the beacon, from one satellite's screen to the next, and back.
public sealed partial class SatellitesHandler
{
    /// <summary>The camera's size on a satellite's screen, for a satellite of scale 1.</summary>
    public const float SCREEN_CAMERA_SIZE = 8.7f;

    public const float FLIGHT_BLEND_TIME = 2.5f;

    private const float APPROACH_CAMERA_SIZE = 150;

    public required Timeline timelineBeaconTransitionIn;
    public required Timeline timelineBeaconTransitionOut;
    public required VirtualCamera transitionCamera;
    public required VirtualCamera satelliteCamera;
    public required VirtualCamera satellitePuzzleCompleteCamera;

    /// <summary>
    /// Valid only while IsAligning holds: Puzzle1 gives index 0 and Puzzle9 gives 8, but
    /// TransitionOut would give -1 and Complete 9.
    /// </summary>
    private SatellitePanel GetCurrentSatellitePanel() => satellites[state - State.Puzzle1];

    /// <summary>
    /// Counts the satellites before the current one: with nine, Puzzle4 gives 3 * 100 / 9, about
    /// 33.3.
    /// </summary>
    private float CalcProgressPercentage() => (state - State.Puzzle1) * 100f / satellites.Length;

    private void StartTransitionInAnimation()
    {
        timelineBeaconTransitionIn.Play();
        var panel = GetCurrentSatellitePanel();
        RunWorking(nameof(StartTransitionInAnimation), new SequenceAnimation(
            new BlockAnimation(5, () =>
            {
                beacon.Toggle(true);
                spacescape.StopScrolling();
            }),
            new BlockAnimation(4, () => StartIntoSatelliteAnimation(panel))));
    }

    private void StartIntoSatelliteAnimation(SatellitePanel satellitePanel)
    {
        StartWorking(null, displayBands: true);
        RestoreCamerasBlendTime();
        SetCamerasBlendTime(FLIGHT_BLEND_TIME);

        var scale = satellitePanel.Node.LocalScale.X;
        transitionCamera.SwitchTo(satelliteCamera);
        // Both sizes grow with the satellite, so that each screen fills the same part of the
        // frame: at scale 2 the camera goes from 300 to 17.4.
        satelliteCamera.Size = scale * APPROACH_CAMERA_SIZE;
        satelliteCamera.Node.Position = satellitePanel.PuzzlePosition;
        satelliteCamera.Node.Angle = satellitePanel.Node.Angle;
        Run(new SequenceAnimation(
            new DelayAnimation(2.4f),
            new VirtualCameraOrthographicSizeAnimation(satelliteCamera, 1.5f, scale * SCREEN_CAMERA_SIZE),
            new BlockAnimation(() =>
            {
                RestoreCamerasBlendTime();
                satellitePanel.UpdateProgress(CalcProgressPercentage());
                SetCurrentPanel(satellitePanel);
                StopWorking();
            })));
    }

    private void OnSatelliteAligned(object? stateObject)
    {
        // Saved before the flight, so quitting on the way resumes at the next satellite. Puzzle9
        // leads to Complete, which ends IsAligning.
        Advance(state + 1);
        if (IsAligning)
        {
            StartIntoSatelliteAnimation(GetCurrentSatellitePanel());
        }
        else
        {
            StartTransitionOutAnimation();
        }
    }

    private void StartTransitionOutAnimation()
    {
        beacon.Toggle(false);
        // Must be read before state changes, because the panel is found through state.
        var unsolved = IsAligning ? GetCurrentSatellitePanel() : null;
        // Set without Advance, so the save still names the puzzle to resume. It also ends
        // IsAligning, so another return click cannot start the exit twice.
        state = State.TransitionOut;
        if (unsolved is null)
        {
            StartTransitionOutOfSatelliteAnimation();
        }
        else
        {
            unsolved.Exit(0, aligned: false, StartTransitionOutOfSatelliteAnimation);
        }
    }

    private void StartTransitionOutOfSatelliteAnimation()
    {
        StartWorking(null, displayBands: true);
        var theme = FindMusic(nameof(GlobalTemplates.ThemeSatellites));
        // With no theme the whole call is skipped, arguments included, so theme.Stop is not
        // reached on null.
        theme?.Fade(false, 2.5f, new BlockAnimation(theme.Stop));
        spacescape.StartScrolling(-Vector2.UnitY, STAR_SPEED);
        timelineBeaconTransitionOut.Play();
        Run(new BlockAnimation(3, () =>
        {
            spacescape.StopScrolling();
            SaveState(GameScene.Beacon, (int)BeaconHandler.State.BeaconTop);
            CutTo(GameScene.Beacon);
        }));
    }
}
