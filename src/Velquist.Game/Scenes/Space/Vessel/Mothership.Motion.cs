/*
 * Moves the mothership one step per working update, as its state demands. The orders in the other
 * half of the class only set the state; speed, spin and energy live here and carry over from one
 * state to the next. Only RunDown changes the state by itself, from Stopping to InOrbit.
 */
namespace Velquist.Game.Scenes.Space.Vessel;

// Speeds are per frame, and their gains and losses per second.
public sealed partial class Mothership
{
    private const float FULL_ENERGY = 23;
    private const float MAX_SHOWN_ENERGY = 22.5f;
    private const float ENERGY_RATE = 5;
    private const float TAKE_OFF_GAIN = 0.3f;
    private const float TAKE_OFF_SPEED = 6;
    private const float FLIGHT_GAIN = 5;
    private const float FLIGHT_SPEED = 20;
    private const float TIME_LAPSE_SPEED = 160;
    private const float BRAKING = 15;
    private const float SPIN_GAIN = 0.05f;
    private const float SPIN_BRAKING = 5;
    private const float MAX_SPIN = 6;

    private static readonly Vector2 HEADING = new(1, 0.05f);

    private readonly Wander wanderX = new(pause: (0.5f, 3), bound: (340, 460), speed: (20, 35));
    private readonly Wander wanderY = new(pause: (0.5f, 1.5f), bound: (220, 280), speed: (40, 55));

    private float energyRadius;
    private float rotationSpeed;
    private float movementSpeed;

    /// <summary>
    /// Normal does nothing at all. InOrbit has no case of its own, so the ship holds its place
    /// while the rings go on turning.
    /// </summary>
    public override void OnWorkingUpdate()
    {
        switch (state)
        {
            case State.Normal:
                return;
            case State.Energizing:
                Energize();
                break;
            case State.TakingOff:
                Accelerate(TAKE_OFF_GAIN, TAKE_OFF_SPEED);
                break;
            case State.Flying:
                Accelerate(FLIGHT_GAIN, FLIGHT_SPEED);
                break;
            case State.AcceleratingTime:
                Accelerate(FLIGHT_GAIN, TIME_LAPSE_SPEED);
                break;
            case State.InterstellarTravel:
                Node.Position = new(wanderX.Advance(Node.Position.X), wanderY.Advance(Node.Position.Y));
                break;
            case State.Stopping:
                RunDown();
                break;
        }

        // Flying gains speed without moving the node; only these two states carry it along
        // HEADING.
        if (state is State.TakingOff or State.AcceleratingTime)
        {
            Node.LocalPosition += HEADING * movementSpeed;
        }

        Spin();
    }

    private static float Lowered(float value, float rate) => MathF.Max(0, value - (rate * Clock.DeltaTime));

    private static float Raised(float value, float rate, float limit) => MathF.Min(limit, value + (rate * Clock.DeltaTime));

    /// <summary>
    /// The limit bites at once: a ship that enters Flying at 35 drops to 20 in the next update.
    /// </summary>
    private void Accelerate(float gain, float limit) => movementSpeed = Raised(movementSpeed, gain, limit);

    private void Energize()
    {
        energyRadius = Raised(energyRadius, ENERGY_RATE, FULL_ENERGY);
        // Energy fills in 4.6 s, but the shown radius stops growing at 22.5, just short of the
        // full 23.
        if (energyRadius <= MAX_SHOWN_ENERGY)
        {
            mainBodyEnergy.RevealRadius = energyRadius;
        }
    }

    private void RunDown()
    {
        movementSpeed = Lowered(movementSpeed, BRAKING);
        rotationSpeed = Lowered(rotationSpeed, SPIN_BRAKING);
        energyRadius = Lowered(energyRadius, ENERGY_RATE);
        mainBodyEnergy.RevealRadius = energyRadius;
        // Lowered stops at exactly 0, which makes these comparisons sound. Spin is left out of the
        // test because Spin adds to it again in every update.
        if (movementSpeed == 0 && energyRadius == 0)
        {
            state = State.InOrbit;
            ToggleTips(false);
            mainBodyEnergyCircuit.Turn(false);
        }
    }

    private void Spin()
    {
        rotationSpeed = Raised(rotationSpeed, SPIN_GAIN, MAX_SPIN);
        gravityGen.LocalAngle += rotationSpeed;
        gravityGenOverCover.LocalAngle -= rotationSpeed;
        shieldLockRotator.LocalAngle += rotationSpeed;
    }
}
