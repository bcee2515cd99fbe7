using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Spaceship;

/// <summary>The Escape Project's one ship. It keeps no saved state: each scene commands it into the pose that it needs.</summary>
public sealed partial class Spaceship : SceneObject
{
    // The energy circles' speeds are in degrees a frame, and change by so much in a second.
    private const float BACK_CIRCLE_TOP_SPEED = 3;
    private const float BACK_CIRCLE_ACCELERATION = 2;
    private const float FRONT_CIRCLE_TOP_SPEED = -4;
    private const float FRONT_CIRCLE_ACCELERATION = -2.5f;

    private const float FLYING_EXHAUST_SPEED = 4;
    private const float TRAIL_FADE_TIME = 0.5f;

    public required Node energyCircleBack;
    public required Node energyCircleFront;
    public FXManager? humFXManager;
    public required ParticleEmitter[] turbineParticleSystems;

    /// <summary>Where the launch site has them: the engines' idle glow and heat, from ignition until the turbines take over.</summary>
    public CircuitTexture? ignitionGlow;
    public ParticleEmitter? heatShimmer;
    public State state;

    private float energyCircleBackSpeed;
    private float energyCircleFrontSpeed;

    public enum State
    {
        Normal,
        TakingOff,
        Flying,
        Landing,
        HitByLaser,
    }

    public void StartTakeoff()
    {
        state = State.TakingOff;
        humFXManager?.Play();
        Array.ForEach(turbineParticleSystems, turbine => turbine.Play());
    }

    /// <summary>The engines are lit, and idle until the take-off.</summary>
    public void Ignite()
    {
        ignitionGlow?.Turn(true);
        heatShimmer?.Play();
    }

    public void StartFlying()
    {
        state = State.Flying;
        ignitionGlow?.Turn(false);
        heatShimmer?.Stop();
        Array.ForEach(turbineParticleSystems, turbine => turbine.StartSpeed = FLYING_EXHAUST_SPEED);
    }

    public void StartLanding()
    {
        state = State.Landing;
        StopTurbines();
        LowerShields();
    }

    public void StopTurbines() => Array.ForEach(turbineParticleSystems, turbine => turbine.Stop());

    /// <summary>Switches every circuit aboard. Going dark also draws in the light trails, for good.</summary>
    public void TurnCircuits(bool on)
    {
        foreach (var part in Node.SelfAndDescendants().Skip(1))
        {
            // The engines' glow and the boarding mark keep to their own moments.
            if (part.Get<CircuitTexture>() is { } circuit && circuit != ignitionGlow && circuit != boardingMark)
            {
                circuit.Turn(on);
            }
            if (!on && part.Get<TrailRenderer>() is { } trail)
            {
                Run(new TrailRendererTimeAnimation(trail, TRAIL_FADE_TIME, 0));
            }
        }
    }

    /// <summary>Runs from the first <see cref="RaiseShields"/> on.</summary>
    public override void OnWorkingUpdate()
    {
        UpdateShields();
        if (state != State.Normal)
        {
            SpinEnergyCircles();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitShields();
    }

    private void SpinEnergyCircles()
    {
        var step = state == State.Landing ? -Clock.DeltaTime : Clock.DeltaTime;
        energyCircleBackSpeed = Math.Clamp(energyCircleBackSpeed + (BACK_CIRCLE_ACCELERATION * step), 0, BACK_CIRCLE_TOP_SPEED);
        energyCircleFrontSpeed =
            Math.Clamp(energyCircleFrontSpeed + (FRONT_CIRCLE_ACCELERATION * step), FRONT_CIRCLE_TOP_SPEED, 0);
        if (state == State.Landing && energyCircleBackSpeed == 0 && energyCircleFrontSpeed == 0)
        {
            state = State.Normal;
        }

        energyCircleBack.LocalAngle += energyCircleBackSpeed;
        energyCircleFront.LocalAngle += energyCircleFrontSpeed;
    }
}
