/*
 * Puts the scene into the saved state when it starts. InitState takes the state from SavedState
 * and sets up sky, signal and wind; from InValley on, RestoreValley adds the valley's setup, and
 * Resume comes last with what differs per state, except for Auditorium. The checks compare enum
 * values by number, so the order of State matters.
 */
using Velquist.Game.Scenes.Beacon.Scenery;
using Velquist.Game.Scenes.Room.Protagonist;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.Beacon;

// Rebuilding the scene from the saved state.
public sealed partial class BeaconHandler
{
    private const float FOREGROUND_TRANSLATION_WALKING_DOWN_TO_VALLEY = -1500;

    /// <summary>A value that is never saved stands for the place that its cut-scene starts from.</summary>
    private State SavedState => (State)SceneState.stateIndex switch
    {
        State.WalkingDownToValley => State.Logo,
        var saved and (>= State.ColdIntro and < State.ExitingEarth and not State.UsingElevator) => saved,
        _ => State.InValley,
    };

    private void InitState()
    {
        // A stored 3 comes back as 2, while 5, 9 or a number outside the enum comes back as 4; the
        // rest pass unchanged.
        state = SavedState;
        if (state != State.ColdIntro)
        {
            // Reading Spacescape finds or creates the star field, so the check above keeps the
            // cold intro from making one here.
            Node.Attach(new GalaxyDimmer { camera = mainCamera, sky = Spacescape.Sky });
        }

        if (state >= State.Logo)
        {
            Run(new BlockAnimation(Dice.Range(0.5f, 5.5f), signal.StartBeaconSignalAnimation));
            foreground["Front1"].Active = false;
        }

        if (state == State.Auditorium)
        {
            RestoreAuditoriumInterior();
            Wind.VolumeMultiplier = WIND_VOLUME_MULTIPLIER_IN_AUDITORIUM;
            Wind.Play();
        }
        else
        {
            Wind.Fade(true, 2);
        }

        if (state >= State.InValley)
        {
            RestoreValley();
        }

        if (state != State.Auditorium)
        {
            // Has to come before Resume, because StartColdIntro sets the interior up again.
            ToggleAuditoriumInterior(false);
            Resume();
        }
    }

    private void RestoreValley()
    {
        // Adds to the current position, so it may run only once per start; twice would shift by
        // -3000.
        foreground.LocalPosition += new Vector2(0, FOREGROUND_TRANSLATION_WALKING_DOWN_TO_VALLEY);
        android.ReplaceView(Android.View.Side);
        android.activeView.Idle();
        SetInValleyProperties(false);
        beaconVolumeMultiplier = BEACON_VOLUME_MULTIPLIER_IN_VALLEY;
        StartValleyTheme();
        // These three calls test the same state, so at most one panel gets true, and in InValley
        // none does.
        beaconTopPanel.RestoreState(state == State.BeaconTop);
        auditoriumPanel.RestoreState(state == State.Auditorium);
        spaceshipControlPanelPanel.RestoreState(state == State.UsingSpaceshipControlPanel);
    }

    private void Resume()
    {
        switch (state)
        {
            case State.ColdIntro:
                StartColdIntro();
                break;
            case State.Intro:
                StartIntroAnimation();
                break;
            case State.Logo:
                RestoreTitle();
                break;
            case State.InValley:
                valleyCamera.Node.Active = true;
                android.SetLocalPosition(androidWalkToValleyPoints[^1]);
                SetCurrentPanel(valleyAndroidWalkingPanel);
                break;
            case State.BeaconTop:
                // Matches how the ride up leaves the box and the ship, which is where RideDown
                // starts from.
                elevatorBoxFront.Node.LocalPosition = elevatorBoxTopPos;
                elevatorBoxFront.SetAlpha(1);
                spaceshipBase.Active = false;
                break;
            case State.UsingSpaceshipControlPanel:
                // While restoring, this places the android at the panel directly instead of
                // walking it there.
                StartSpaceshipControlPanel();
                break;
        }
    }

    private void StartColdIntro()
    {
        auditoriumPanel.KickChair();
        // ColdIntro lies below InValley, so RestoreValley has not run and the panel is restored
        // here.
        auditoriumPanel.RestoreState(true);
        RestoreAuditoriumInterior();
        auditoriumPanel.StartTheatre(true);
    }
}
