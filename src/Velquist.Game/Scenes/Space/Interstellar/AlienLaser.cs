/*
 * Fires a beam at the spaceship and carries the hit through to its end, one state after another.
 * ShootSpaceship starts it and registers for updates; OnWorkingUpdate then widens the beam until
 * Pierce wounds the ship, thins it to nothing, and keeps the ship spinning from the hit onwards.
 * Pierce also changes the ship's own state, which the travel handler reads when it pushes the
 * ship.
 */
namespace Velquist.Game.Scenes.Space.Interstellar;

/// <summary>The beam from the planet: it widens on the spaceship's shield, breaks through, and sets it spinning.</summary>
public sealed class AlienLaser : SceneObject
{
    private const float PARTICLE_SPEED_MULTIPLIER = 1.8f;
    private const float FULL_WIDTH = 0.3f;
    private const float WIDENING_RATE = 0.15f;
    private const float THINNING_RATE = 0.22f;
    private const float WOUND_DEPTH = 2;
    private const float SPIN = -300;
    private const float FLASH_STEP = 0.15f;
    private const float FLASH_HOLD = 0.1f;

    /// <summary>Puts the crash in the clip on the moment of the hit.</summary>
    private const float SOUND_DELAY = 1.3f;

    private static readonly Vector2 ORIGIN_FROM_SHIP = new(2500, -5000);

    public required PictureRenderer explosion;
    public required LineRenderer lineRenderer;

    /// <summary>
    /// Looked up once at the start. It stays null when the scene has no spaceship, and then
    /// shooting and updating do nothing.
    /// </summary>
    private Target? target;
    private Vector2 laserOrigin;

    public enum State
    {
        Waiting,
        PiercingShield,
        Disappearing,
        Finished,
    }

    public State state { get; private set; }

    public void ShootSpaceship()
    {
        if (target is null)
        {
            return;
        }

        // Fixed at the moment of firing. From here on the near end stays put while the far end
        // follows the ship.
        laserOrigin = target.spaceship.Node.Position + ORIGIN_FROM_SHIP;
        lineRenderer.SetPoints(laserOrigin, laserOrigin);
        target.impactFX.Play();
        Run(new BlockAnimation(SOUND_DELAY, () => Play(nameof(AlienLaser))));
        handler.RegisterForWorkingUpdate(this);
        state = State.PiercingShield;
    }

    public override void OnWorkingUpdate()
    {
        if (target is null)
        {
            return;
        }

        if (state == State.PiercingShield)
        {
            Widen(target);
        }
        else if (state == State.Disappearing)
        {
            // The beam stays on the hull that it burns into while the ship tumbles away, and dies there.
            lineRenderer.Points[1] = target.spaceship.Node.Position;
            Thin();
        }

        // Tested after the beam's step, so the spin begins in the very frame in which the shield
        // breaks, and goes on when the beam has gone.
        if (state is State.Disappearing or State.Finished)
        {
            target.spaceship.Node.LocalAngle += SPIN * Clock.DeltaTime;
        }
    }

    protected override void OnStart()
    {
        // Inactive ones count too, because the ship may be switched off until RollOutSpaceship
        // shows it, long after this start.
        if (Scene.FindAll<Spaceship.Spaceship>(includeInactive: true).FirstOrDefault() is { } ship)
        {
            target = new(
                ship,
                ship.energyShieldFront.Node["AlienLaserImpactFX"].Require<ParticleEmitter>(),
                ship.energyCircleFront["FrontDamageFX"].Require<ParticleEmitter>(),
                ship.energyCircleFront["BackDamageFX"].Require<ParticleEmitter>());
        }
    }

    private static void Wound(ParticleEmitter damage, Vector2 at, Vector2 heading)
    {
        damage.Node.Position = at;
        damage.Drift = heading * PARTICLE_SPEED_MULTIPLIER;
        damage.Play();
    }

    private void Widen(Target target)
    {
        var shield = target.spaceship.energyShieldFront.Node.Position;
        var heading = Vector2.Normalize(shield - laserOrigin);
        lineRenderer.Points[1] = shield;
        // From no width, 0.3 / 0.15 makes 2 seconds to the hit. Min ends on FULL_WIDTH itself, so
        // the exact comparison below comes true.
        lineRenderer.Width = MathF.Min(FULL_WIDTH, lineRenderer.Width + (WIDENING_RATE * Clock.DeltaTime));
        target.impactFX.Node.Angle = 90 + heading.Angle();
        if (lineRenderer.Width == FULL_WIDTH)
        {
            Pierce(target, heading);
        }
    }

    /// <summary>
    /// Runs once a shot, since it leaves the state that Widen is called in. The impact effect is
    /// stopped but its position still places both wounds.
    /// </summary>
    private void Pierce(Target target, Vector2 heading)
    {
        var (spaceship, impactFX, frontDamageFX, backDamageFX) = target;
        impactFX.Stop();
        Wound(frontDamageFX, impactFX.Node.Position, heading);
        // The heading has length one, so this wound lies 2 units further along the beam than the
        // front one.
        Wound(backDamageFX, impactFX.Node.Position + (heading * WOUND_DEPTH), heading);
        spaceship.StopTurbines();
        spaceship.LowerShields();
        spaceship.TurnCircuits(false);
        // Makes PushSpaceship let its force die down instead of building it up.
        spaceship.state = Spaceship.Spaceship.State.HitByLaser;
        Run(new SequenceAnimation(
            new SVGFadeToAnimation(explosion, FLASH_STEP, 1),
            new SVGColorAnimation(explosion, FLASH_STEP, Color.White),
            new DelayAnimation(FLASH_HOLD),
            new SVGFadeToAnimation(explosion, FLASH_STEP, 0)));
        state = State.Disappearing;
    }

    /// <summary>
    /// Takes 0.3 / 0.22, about 1.4 seconds, and ends on an exact zero through Max. The camera is
    /// then let go, so it no longer follows the ship as it falls.
    /// </summary>
    private void Thin()
    {
        lineRenderer.Width = MathF.Max(0, lineRenderer.Width - (THINNING_RATE * Clock.DeltaTime));
        if (lineRenderer.Width == 0)
        {
            HandlerAs<InterstellarTravelHandler>().spaceshipCamera.Follow = null;
            state = State.Finished;
        }
    }

    private sealed record Target(
        Spaceship.Spaceship spaceship, ParticleEmitter impactFX, ParticleEmitter frontDamageFX, ParticleEmitter backDamageFX);
}
