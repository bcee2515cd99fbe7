/*
 * Takes the android from the valley through the hall's door and back, as chains of walks and timed
 * steps. StartAuditorium leads through UnlockAuditoriumDoor to EnterHall, which swaps the outside
 * for the hall behind fades and ends by saving the state and handing control to the panel.
 * ExitAuditorium starts the way back, through LeaveHall and StepOutOfHall to ReturnToValley.
 * Whatever the way in changes, such as sorting, footprints, wind, ambient light and beacon volume,
 * the way out has to put back. RestoreAuditoriumInterior sets up the scenery of the hall directly,
 * with no walk.
 */
using Velquist.Game.Scenes.Auditorium;
using Velquist.Game.Scenes.Room.Protagonist;
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Beacon;

// Into the hall under the mesa, and out again.
public sealed partial class BeaconHandler
{
    public const float AUDITORIUM_DOOR_SCALE_X = 1.05f;
    public const float AUDITORIUM_DOOR_SCALE_Y = 1;
    /// <summary>
    /// Added on entering and subtracted on leaving, so the two shifts must stay paired or the
    /// android keeps the wrong depth.
    /// </summary>
    public const int ANDROID_SORTING_DIFF_IN_AUDITORIUM = -2100;
    private const float BEACON_VOLUME_MULTIPLIER_IN_AUDITORIUM = 0.01f;
    private const float WIND_VOLUME_MULTIPLIER_IN_AUDITORIUM = 0.2f;
    private const float WALLS_FADE_OUT = 1.5f;
    private const float WALLS_FADE_IN = 0.4f;

    public required VirtualCamera auditoriumCamera;
    public required Timeline enterAuditoriumTimeline;
    public required Timeline exitAuditoriumTimeline;
    public required ParticleEmitter auditoriumDust;
    public required Node auditoriumDoor;
    public required LightTexture doorLight;
    public required PictureRenderer ground;
    public required PictureRenderer auditoriumWindowsBackground;
    public required Vector2 androidAuditoriumUnlockDoorPosition;
    public required Vector2 androidAuditoriumInsidePosition;
    public required Vector2 androidAuditoriumWaitingPosition;
    public required Vector2 androidAuditoriumFinalPosition;

    private float originalAuditoriumDoorLightIntensity;

    /// <summary>
    /// A point 100 to the left of the inside position, where the android ends its way in and begins
    /// its way out.
    /// </summary>
    private Vector2 BehindAuditoriumDoor => androidAuditoriumInsidePosition - new Vector2(100, 0);

    /// <summary>
    /// Compares by the order of the enum, so moving a state across FuseBox changes whether the
    /// colour grading is blended.
    /// </summary>
    private bool AuditoriumIsLit => auditoriumPanel.state > AuditoriumPanel.State.FuseBox;

    /// <summary>
    /// Does nothing unless the hall is the current state and no other sequence is working, so a
    /// repeated call cannot start a second walk.
    /// </summary>
    public void ExitAuditorium()
    {
        if (state != State.Auditorium || Working())
        {
            return;
        }

        auditoriumDust.Stop();
        StartWorking("ExitAuditorium", true);
        auditoriumCamera.Node.Active = true;
        exitAuditoriumTimeline.Play();
        WalkTo(androidAuditoriumWaitingPosition, LeaveHall);
    }

    /// <summary>
    /// Must run before the door first opens, since opening fades the light to 0 and closing returns
    /// it to this value.
    /// </summary>
    private void InitAuditorium() => originalAuditoriumDoorLightIntensity = doorLight.IntensityMultiplier;

    private void StartAuditorium()
    {
        StartWorking("StartAuditorium", true);
        spaceshipBase.Active = false;
        beaconVolumeMultiplier = BEACON_VOLUME_MULTIPLIER_IN_AUDITORIUM;
        WalkTo(androidAuditoriumUnlockDoorPosition, UnlockAuditoriumDoor);
    }

    private void UnlockAuditoriumDoor()
    {
        android.ReplaceView(Android.View.Side);
        android.Face(false);
        android.side.Idle();
        // The numbers are waits before each step: the arm goes out after 0.5 seconds and back
        // after 1.1 more, the door opens 0.5 later, and the walk in begins 1.5 after that, well
        // past the door's 0.7.
        Run(new SequenceAnimation(
            new BlockAnimation(0.5f, android.side.ExtendArm),
            new BlockAnimation(1.1f, android.side.Idle),
            new BlockAnimation(0.5f, () => ToggleAuditoriumDoor(true)),
            new BlockAnimation(1.5f, () => WalkTo(androidAuditoriumInsidePosition, EnterHall))));
    }

    private void EnterHall()
    {
        android.placeFootprints = false;
        ShiftAndroidSorting(ANDROID_SORTING_DIFF_IN_AUDITORIUM);
        WalkTo(BehindAuditoriumDoor);
        Run(new AudioSourceManagerMultiplierAnimation(Wind, 6, WIND_VOLUME_MULTIPLIER_IN_AUDITORIUM));
        // The door starts to close after 1.5 seconds; one second later the android is moved to the
        // waiting position, long before it has to walk on from there.
        Run(new SequenceAnimation(
            new BlockAnimation(1.5f, () => ToggleAuditoriumDoor(false)),
            new BlockAnimation(1, () => android.SetLocalPosition(androidAuditoriumWaitingPosition))));
        // The interior has to be active before the camera turns to it and before its walls can
        // fade.
        ToggleAuditoriumInterior(true);
        valleyCamera.SwitchTo(auditoriumCamera);
        enterAuditoriumTimeline.Play();
        // Counted from here, the ground starts to fade at 3.5 seconds, the hall is revealed at
        // 4.5, the camera changes at 8, the android walks at 10.5 and control returns at 13. The
        // state is saved only at the end, once the hall is fully set up.
        Run(new SequenceAnimation(
            new DelayAnimation(1),
            new SVGFadeToAnimation(auditoriumWindowsBackground, 2.5f, 0),
            new BlockAnimation(() =>
            {
                Run(new SVGFadeToAnimation(ground, 2.5f, 0));
                changeAmbientLight = false;
                signal.FadeBeaconLights(false, 2.5f);
            }),
            new BlockAnimation(1, RevealHall),
            new BlockAnimation(3.5f, () => auditoriumCamera.SwitchTo(auditoriumPanel.androidWalkingCamera)),
            new BlockAnimation(2.5f, () => WalkTo(androidAuditoriumFinalPosition)),
            new BlockAnimation(2.5f, () =>
            {
                SaveState(State.Auditorium);
                SetCurrentPanel(auditoriumPanel);
                StopWorking();
            })));
    }

    private void RevealHall()
    {
        ToggleAuditoriumOutside(false);
        FadeHall(true);
        Run(new BlockAnimation(1.5f, () => auditoriumDust.Play()));
        if (AuditoriumIsLit)
        {
            Run(new ColorGradingTransitionAnimation(
                transitionColorGrading, defaultColorGrading, auditoriumPanel.auditoriumColorGrading, false, 3.5f));
        }
    }

    /// <summary>
    /// The outside returns after 1 second, the interior goes at 3.5, the door opens at 6 and the
    /// android appears at 6.7. The interior may go only after the fades of FadeHall, the longest of
    /// which takes 1 second.
    /// </summary>
    private void LeaveHall()
    {
        FadeHall(false);
        beaconVolumeMultiplier = BEACON_VOLUME_MULTIPLIER_IN_VALLEY;
        Run(new AudioSourceManagerMultiplierAnimation(Wind, 6, 1));
        Run(new SequenceAnimation(
            new BlockAnimation(1, RevealOutside),
            new BlockAnimation(2.5f, () =>
            {
                ToggleAuditoriumInterior(false);
                changeAmbientLight = true;
            }),
            new BlockAnimation(2.5f, () => ToggleAuditoriumDoor(true)),
            new BlockAnimation(0.7f, () =>
            {
                android.placeFootprints = true;
                android.SetLocalPosition(BehindAuditoriumDoor);
                WalkTo(androidAuditoriumInsidePosition, StepOutOfHall);
            })));
    }

    private void RevealOutside()
    {
        if (AuditoriumIsLit)
        {
            Run(new ColorGradingTransitionAnimation(
                transitionColorGrading, auditoriumPanel.auditoriumColorGrading, defaultColorGrading, true, 3.5f));
        }

        ToggleAuditoriumOutside(true);
        signal.FadeBeaconLights(true, 2.5f);
    }

    /// <summary>
    /// Undoes the sorting shift once the android is through the door, then closes the door only
    /// after it has walked clear.
    /// </summary>
    private void StepOutOfHall()
    {
        ShiftAndroidSorting(-ANDROID_SORTING_DIFF_IN_AUDITORIUM);
        WalkTo(androidAuditoriumUnlockDoorPosition, () =>
        {
            spaceshipBase.Active = true;
            ToggleAuditoriumDoor(false);
            ReturnToValley(auditoriumCamera);
        });
    }

    /// <summary>Trades the walls that hide the hall, and the dust outside them, for the hall's own layers.</summary>
    private void FadeHall(bool inside)
    {
        auditoriumPanel.doorCircuit.Turn(inside);
        // A panel without parallax layers has null here, which counts as none.
        foreach (var layer in auditoriumPanel.parallaxLayers ?? [])
        {
            Run(new SVGFadeToAnimation(layer.targetTransform.Get<PictureRenderer>(), 1, inside ? 1 : 0));
        }

        // Going out, the walls close over the lit hall almost at once: a slow fade would show both, one through the other.
        foreach (var wall in auditoriumPanel.fadeTransforms)
        {
            Run(new SVGFadeToAnimation(wall.Get<PictureRenderer>(), inside ? WALLS_FADE_OUT : WALLS_FADE_IN, inside ? 0 : 1));
        }

        foreach (var dust in valleyDustParticleSystems)
        {
            dust.Node.Active = !inside;
        }
    }

    /// <summary>
    /// Sets the scenery directly to what EnterHall reaches step by step, without fading walls or
    /// moving the android.
    /// </summary>
    private void RestoreAuditoriumInterior()
    {
        ToggleAuditoriumInterior(true);
        ToggleAuditoriumOutside(false);
        auditoriumDust.Play();
        changeAmbientLight = false;
    }

    /// <summary>
    /// Opening narrows the door to a tenth of its width while its light goes out; closing reverses
    /// both over the same 0.7 seconds. LeaveHall waits just that long before the android appears.
    /// </summary>
    private void ToggleAuditoriumDoor(bool open)
    {
        const float DURATION = 0.7f;
        Play(open ? "AuditoriumDoorOpen" : "AuditoriumDoorClose");
        Run(new LightTextureIntensityAnimation(doorLight, DURATION, open ? 0 : originalAuditoriumDoorLightIntensity));
        Run(new ScaleAnimation(auditoriumDoor, DURATION, open ? 0.1f : AUDITORIUM_DOOR_SCALE_X, AUDITORIUM_DOOR_SCALE_Y, 1));
    }

    private void ToggleAuditoriumInterior(bool active) => auditoriumPanel.Node.Active = active;

    private void ToggleAuditoriumOutside(bool active)
    {
        beacon.Active = active;
        spaceshipBase.Active = active;
    }
}
