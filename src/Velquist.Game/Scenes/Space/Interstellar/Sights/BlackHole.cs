/*
 * Runs the black hole's life through its state. Appear starts the camera's pan and registers for
 * the updates that turn the halo; Disappear queues the starving, squeezing and shrinking, and the
 * last of these sets the state to Disappeared. The updates wind the vortex up while the hole is
 * disappearing and unwind it afterwards, so they must go on after the hole itself is gone.
 */
using Velquist.Engine.Rendering.Effects;

namespace Velquist.Game.Scenes.Space.Interstellar.Sights;

/// <summary>A black hole that runs out of things to swallow, winds the sky round itself, and evaporates.</summary>
public sealed class BlackHole : DisappearingSpaceObject
{
    private const float PAN_DURATION = 26;
    private const float STARVING_DELAY = 3;
    private const float SQUEEZE_DURATION = 6;
    private const float EVAPORATION_DELAY = 10;
    private const float EVAPORATION_DURATION = 7;
    private const float BRAKING = 0.06f;
    private const float WINDING_PER_FRAME = 0.02f;
    private const float UNWINDING_PER_FRAME = 0.05f;

    private static readonly Vector2 PAN = new(7200, -800);
    private static readonly Vector2 CAMERA_DRIFT = new(7, 2.5f);
    private static readonly Vector3 SQUEEZE = new(0.85f, 1.15f, 1.15f);

    public required VortexEffect vortex;
    public required Node halo;
    public required Node discParent;

    /// <summary>Degrees a frame.</summary>
    private float rotationSpeed = -0.5f;

    public override void Appear()
    {
        base.Appear();
        Run(new TranslateByAnimation(camera?.Node, PAN_DURATION, PAN, EasingCurve.EaseOutSine));
        handler.RegisterForWorkingUpdate(this);
    }

    public override void Disappear()
    {
        base.Disappear();
        foreach (var disc in discParent.Children)
        {
            // Taken from each disc's present scale, so a disc that was laid out flat stays flat.
            var size = disc.LocalScale3 * SQUEEZE;
            Run(new BlockAnimation(STARVING_DELAY, () => disc.Require<ParticleEmitter>().Looping = false));
            Run(new ScaleAnimation(disc, SQUEEZE_DURATION, size.X, size.Y, size.Z, EasingCurve.EaseInOutSine));
        }

        // Gone 17 seconds after Disappear. The gas, cut off at 3 seconds and living 7 to 12, dies
        // out between 10 and 15, while the hole is shrinking.
        Run(new SequenceAnimation(
            new DelayAnimation(EVAPORATION_DELAY),
            new ScaleAnimation(Node, EVAPORATION_DURATION, 0),
            new BlockAnimation(() => state = State.Disappeared)));
    }

    public override void OnWorkingUpdate()
    {
        if (state == State.Disappeared)
        {
            // Stops at zero, so the sky comes to rest untwisted. It unwinds two and a half times
            // as fast as it was wound.
            vortex.Angle = MathF.Max(0, vortex.Angle - UNWINDING_PER_FRAME);
            return;
        }

        camera?.Node.Position += CAMERA_DRIFT * Clock.DeltaTime;
        if (state == State.Disappearing)
        {
            // The speed is negative, so braking raises it, and the cap at 0 keeps the halo from
            // turning back. From -0.5 it takes a little over 8 seconds to stop.
            rotationSpeed = MathF.Min(0, rotationSpeed + (BRAKING * Clock.DeltaTime));
            vortex.Angle += WINDING_PER_FRAME;
        }

        halo.LocalAngle += rotationSpeed;
    }
}
