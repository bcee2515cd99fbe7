/*
 * Runs the broken cable as a small state machine around circuitComplete. Init loops the sparks at
 * the break until the skull enters the trigger, which stops them and completes the circuit after a
 * pause. Meanwhile the end of each path drives the next pulse: an open circuit restarts the front
 * path, while a complete one starts the back path, whose end restarts the front.
 * RestoreStateComplete jumps straight to the finished state for a restored scene.
 */
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Room.Props;

/// <summary>
/// The broken cable to the android's chair. Pulses run along its front half and die at the break, until the skull falls
/// across it; from then on each is handed over to the back half.
/// </summary>
public sealed class PowerCable : SceneObject, ITriggerListener
{
    /// <summary>
    /// Marks the spark loop so that OnTriggerEnter can stop it without touching the trail
    /// animations of a pulse under way.
    /// </summary>
    private const string SPARK_TAG = "spark";
    private const float SPARK_INTENSITY_MULTIPLIER = 0.5f;
    private const float CIRCUIT_RESTORED_INTENSITY_MULTIPLIER = 0.3f;
    private const float PULSE_FADE_TIME = 1.5f;
    private const int FRONT_TRAIL_ORDER = 16;
    private const int BACK_TRAIL_ORDER = 2;

    public required LightTexture lightTexture;
    public required ParticleEmitter[] particleSystems;
    public required Node skull;
    public required Node skullShadow;
    public required LightFollowPath frontFollowPath;
    public required LightFollowPath backFollowPath;

    /// <summary>
    /// Read once in OnCreate, before sparks or fades change the texture, and used as the base for
    /// resting and restored light.
    /// </summary>
    private float initialIntensity;
    private float trailTime;
    private bool circuitComplete;
    /// <summary>
    /// Set once the intro has been told to go on, so that later pulses don't continue it again.
    /// </summary>
    private bool continuedStartAnimation;

    private float RestoredIntensity => initialIntensity * CIRCUIT_RESTORED_INTENSITY_MULTIPLIER;

    /// <summary>Starts the break sparking.</summary>
    public void Init() => Run(new SequenceAnimation(
        repeat: true,
        new BlockAnimation(() => Spark("ElectricWire2"), 0.15f),
        new BlockAnimation(Rest, 0.3f),
        new BlockAnimation(() => Spark("ElectricWire3"), 0.45f),
        new BlockAnimation(Rest, 2.2f))
    { tag = SPARK_TAG });

    public void RestoreStateComplete()
    {
        // This has to come first: it ends the spark loop, and if it ran after CircuitComplete it
        // would also stop the block that lights the skull's socket.
        StopAllAnimations();
        lightTexture.IntensityMultiplier = RestoredIntensity;
        TurnParticleSystems(false);
        CircuitComplete();
        // A restored scene is past the intro, so the first hand-over must not continue it.
        continuedStartAnimation = true;
    }

    public void OnTriggerEnter(Collider other)
    {
        // Other colliders are ignored, as is the skull itself once the circuit is complete or the
        // game is finished.
        if (other.Node != skull || circuitComplete || PlayerData.SharedInstance.finishedGame)
        {
            return;
        }

        // The loop has to end before the fade starts, or its next step would overwrite the
        // intensity.
        StopAnimationsByTag(SPARK_TAG);
        Run(new LightTextureIntensityAnimation(lightTexture, 0.5f, RestoredIntensity));
        TurnParticleSystems(false);
        // The circuit counts as open for another 2.8 seconds, so a pulse that drains in that time
        // still restarts at the front.
        Run(new BlockAnimation(2.8f, CircuitComplete));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        initialIntensity = lightTexture.IntensityMultiplier;
        // Taken before any drain shortens the trail. DrainTrail gives this front value back to
        // both trails.
        trailTime = TrailOf(frontFollowPath).Time;
        (TrailOf(frontFollowPath).SortingOrder, TrailOf(backFollowPath).SortingOrder) = (FRONT_TRAIL_ORDER, BACK_TRAIL_ORDER);
        frontFollowPath.onPathEnd += _ => OnFrontPathEnd();
        backFollowPath.onPathEnd += _ => OnBackPathEnd();
    }

    private static TrailRenderer TrailOf(LightFollowPath path) => path.trailRenderers[0];

    private void Spark(string sound)
    {
        lightTexture.IntensityMultiplier = SPARK_INTENSITY_MULTIPLIER;
        TurnParticleSystems(true);
        Play(sound);
    }

    private void Rest()
    {
        lightTexture.IntensityMultiplier = initialIntensity;
        TurnParticleSystems(false);
    }

    private void TurnParticleSystems(bool on)
    {
        foreach (var sparks in particleSystems)
        {
            if (on)
            {
                sparks.Play();
            }
            else
            {
                sparks.Stop();
            }
        }
    }

    private void CircuitComplete()
    {
        circuitComplete = true;
        TurnParticleSystems(true);
        skullShadow.Art().Alpha = 0.4f;
        // The socket lights a second after the sparks, or with no delay when a saved state is
        // being restored.
        Run(new BlockAnimation(RestoringState ? 0 : 1, () => skull["SocketCircuit"].Require<CircuitTexture>().Turn(true)));
        skull["Spark"].Require<ParticleEmitter>().Play();
    }

    private void OnFrontPathEnd()
    {
        // In a finished game the pulse is neither drained nor restarted, so the cycle stops at the
        // break.
        if (!PlayerData.SharedInstance.finishedGame)
        {
            DrainTrail(frontFollowPath, HandOverIfComplete);
        }
    }

    private void HandOverIfComplete()
    {
        if (!circuitComplete)
        {
            frontFollowPath.Reset();
            return;
        }

        // The front light fades over a quarter of a second while the back pulse already runs, so
        // the light seems to cross the skull.
        Run(new LightTextureIntensityAnimation(frontFollowPath.lightTexture, 0.25f, 0));
        backFollowPath.Reset();
        if (!continuedStartAnimation)
        {
            continuedStartAnimation = true;
            HandlerAs<RoomHandler>().ContinueIntroAnimation();
        }
    }

    private void OnBackPathEnd()
    {
        // The light fades in the same 1.5 seconds that the trail takes to drain, so the back half
        // is dark when the front path restarts.
        Run(new LightTextureIntensityAnimation(backFollowPath.lightTexture, PULSE_FADE_TIME, 0));
        DrainTrail(backFollowPath, frontFollowPath.Reset);
    }

    /// <summary>
    /// Shrinks the trail's time to 0 so that its tail catches up, then restores the full time
    /// before the next action. Without the restore, the next pulse on that path would have no
    /// trail.
    /// </summary>
    private void DrainTrail(LightFollowPath path, Action then) => Run(new SequenceAnimation(
        new TrailRendererTimeAnimation(TrailOf(path), PULSE_FADE_TIME, 0),
        new BlockAnimation(() => TrailOf(path).Time = trailTime),
        new BlockAnimation(then)));
}
