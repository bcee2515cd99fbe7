/*
 * Plays the ending, from the last circuit to the loading of the End scene. CloseLastCircuit is a
 * timed sequence that finally sets the state to RestartingUniverse; from then on
 * UpdateRestartingUniverse, meant to run once a frame, spins the wheel and repeats the quakes. The
 * end of the zoom-out timeline only sets fadingToBlack, and the next update begins to darken the
 * sky. Quake stores its strength, which links the scripted shocks to the repeated ones.
 */
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.AlienPlanet;

// The last circuit closes, the temple shakes itself awake, and the sky goes out.
public sealed partial class AlienPlanetHandler
{
    private const float QUAKE_INTERVAL = 5.5f;
    private const float MIN_WHEEL_SPEED = 20;
    /// <summary>
    /// Added once per call and not scaled by the frame time, unlike the turn of the wheel itself.
    /// </summary>
    private const float WHEEL_GAIN_PER_FRAME = 0.1f;

    /// <summary>The camera leaves once the temple's wall has closed over the round window.</summary>
    private const float ASCENT_DELAY = Figures.Temple.OUTSIDE_FADE + 0.5f;

    public required VirtualCamera restartingUniverseFinalPuzzle1VirtualCamera;
    public required Timeline restartingUniverseZoomOutTimeline;
    public required ParticleEmitter finalLevelFX;
    public required RestartingUniverseFX restartingUniverseFX;
    public required Node templeWheel;
    public required Node templeSignal;
    public required FXManager alienWind;

    private float templeWheelRotationSpeed;
    private float timeSinceLastQuake;
    private float quakeImpulseVelocity;
    private bool fadingToBlack;

    public void OnRestartingUniverseZoomOutTimelineEnded() => fadingToBlack = true;

    /// <summary>
    /// Added up, the waits put the first quake at 18, the second at 23.5, the change of state at 28
    /// and the closing of the wall at 31.5, with the ascent ASCENT_DELAY later.
    /// </summary>
    private void CloseLastCircuit()
    {
        // The last panel is the one shown closing. It needs at least three connections, as the
        // third is lit below.
        var puzzle = redirectingPowerPanel.panels[^1];
        LookInsideTemple();
        Run(new SequenceAnimation(
            new BlockAnimation(4.5f, () =>
            {
                redirectingPowerPanel.innerPuzzleCamera.Node.Position = puzzle.Node.Position;
                redirectingPowerPanel.innerPuzzleCamera.TakeOver();
            }),
            new BlockAnimation(4.5f, restartingUniverseFinalPuzzle1VirtualCamera.TakeOver),
            new BlockAnimation(2.5f, () =>
            {
                finalLevelFX.Play();
                Play("RedirectingPowerFinalPuzzleComplete", HapticType.Success);
            }),
            new BlockAnimation(2.5f, () => puzzle.connections[2].edge1.ToggleFinalFX(true)),
            new BlockAnimation(2.5f, redirectingPowerVirtualCamera.TakeOver),
            new BlockAnimation(1.5f, () =>
            {
                // Paired with the unregistering two steps later, just before the state changes;
                // keep both if the steps are rearranged.
                RegisterForWorkingUpdate(puzzle);
                Quake(0.2f);
            }),
            new BlockAnimation(5.5f, () =>
            {
                restartingUniverseFX.Play();
                Quake(0.6f);
            }),
            new BlockAnimation(4.5f, () =>
            {
                UnregisterForWorkingUpdate(puzzle);

                // Never saved: a game left from here on resumes with the android's last words.
                state = State.RestartingUniverse;
            }),
            new BlockAnimation(3.5f, () => temple.ToggleOutside(true)),
            new BlockAnimation(ASCENT_DELAY, () =>
            {
                restartingUniverseZoomOutTimeline.Play();
                alienWind.Fade(false, 20);
                HideLitWindow();
            })));
    }

    /// <summary>
    /// The panes and their cables, hidden behind the wall, would still be drawn there, and cost more than anything in
    /// view as the camera leaves.
    /// </summary>
    private void HideLitWindow()
    {
        redirectingPowerPanel.outerPuzzleTransform.Active = false;
        redirectingPowerPanel.innerPuzzleTransform.Active = false;
    }

    private void Quake(float velocity)
    {
        // Remembered so that the next timed quake can double it.
        quakeImpulseVelocity = velocity;
        templeSignal.Require<ImpulseSource>().Fire(new(0, velocity));
    }

    private void UpdateRestartingUniverse()
    {
        restartingUniverseFX.UpdateExpansion();
        // The speed starts at 0, so the first call lifts it straight to 20; later calls give 20.1,
        // 20.2 and so on.
        templeWheelRotationSpeed = Math.Max(MIN_WHEEL_SPEED, templeWheelRotationSpeed + WHEEL_GAIN_PER_FRAME);
        templeWheel.LocalAngle += templeWheelRotationSpeed * Clock.DeltaTime;
        timeSinceLastQuake += Clock.DeltaTime;
        if (timeSinceLastQuake > QUAKE_INTERVAL)
        {
            // Each repeat is twice as strong as the last: after the scripted 0.6 come 1.2, 2.4 and
            // 4.8.
            Quake(quakeImpulseVelocity * 2);
            timeSinceLastQuake = 0;
        }

        if (fadingToBlack)
        {
            FadeToBlack();
        }
    }

    private void FadeToBlack()
    {
        var sky = dayNightCycleGradient;
        // The maximum makes the value land exactly on 0, which the equality test below relies on.
        sky.currentTimeOfDay = Math.Max(0, sky.currentTimeOfDay - (Clock.DeltaTime * DAYLIGHT_PER_SECOND));
        if (sky.currentTimeOfDay == 0)
        {
            SceneTransition.cancel = true;
            OnSceneExit();
            Scene.Load(nameof(GameScene.End));
        }
    }
}
