/*
 * Takes the spaceship from the mothership's deck into its dive. The schedule calls the steps in
 * order: roll out, undock, power up, descend. PushSpaceship runs on each update beside them and
 * picks its force by the ship's state, so it does nothing until the ship flies. Without a ship the
 * steps still handle the cameras, the planet, the cable and the sky.
 */
using static Velquist.Game.Scenes.Spaceship.Spaceship;

namespace Velquist.Game.Scenes.Space.Interstellar;

// The spaceship leaves the mothership and dives for the planet. Its "speeds" are the force that pushes it each frame.
public sealed partial class InterstellarTravelHandler
{
    private const float MAX_ACCELERATION = 50;
    private const float PUSH_DECAY_RATE = 0.25f;

    private static readonly Vector2 ACCELERATION_PER_FRAME = new(1, 0.0005f);
    private static readonly Vector2 FULL_PUSH = new(1.5f, -3);
    private static readonly Vector2 CRIPPLED_PUSH = new(0.015f, -0.03f);

    /// <summary>The spaceship's parent once it has left the deck.</summary>
    public required Node scene;

    private Spaceship.Spaceship? spaceship;
    private Body? spaceshipBody;
    private float spaceshipSpeedX;
    private float spaceshipSpeedY;
    private float spaceshipAccelX;
    private float spaceshipAccelY;

    private void RollOutSpaceship()
    {
        spaceship?.Node.Active = true;
        mothership?.OpenDockingStation();
        spaceshipCameraZoomOut.SwitchTo(spaceshipCamera);
    }

    private void UndockSpaceship()
    {
        // The layout shows a twin at the same spot whenever this planet is off, but only watches
        // for it from second 130 to 140 of the film. This step comes at 135.2; moved out of that
        // window, it would leave the descent without ground.
        alienPlanet.Active = false;
        spaceship?.Node.SetParent(scene);
        spaceship?.RaiseLegs(playFX: false);
    }

    private void PowerUpSpaceship()
    {
        spaceship?.RaiseShields(playFX: false);
        spaceship?.StartTakeoff();
    }

    private void Descend()
    {
        if (spaceship is not null)
        {
            spaceship.StopAnimationsByTag(HOVER_TAG);
            spaceship.StartFlying();
            spaceshipBody = spaceship.Node.Require<Body>();
            // Lets the force from PushSpaceship move the ship. The two turns below take 9 seconds
            // together, so they are over when the laser fires at 12.
            spaceshipBody.Kind = BodyKind.Dynamic;
            Run(new SequenceAnimation(
                new RotateSlerpToAnimation(spaceship.Node, 6.5f, Angles.AboutZ(-10)),
                new RotateSlerpToAnimation(spaceship.Node, 2.5f, Angles.AboutZ(-45))));
        }

        connectorCable.Fade(false);
        spacescape.Sky.Enabled = false;
    }

    private void PushSpaceship()
    {
        var seconds = Clock.DeltaTime;
        switch (spaceship?.state)
        {
            case State.Flying:
                // At 60 frames a second the sideways push is full after 13 frames, while the
                // downward one needs about 848, or 14 seconds, which is roughly when the laser
                // breaks through.
                spaceshipAccelX = MathF.Min(MAX_ACCELERATION, spaceshipAccelX + ACCELERATION_PER_FRAME.X);
                spaceshipAccelY = MathF.Min(MAX_ACCELERATION, spaceshipAccelY + ACCELERATION_PER_FRAME.Y);
                spaceshipSpeedX = MathF.Min(FULL_PUSH.X, spaceshipSpeedX + (spaceshipAccelX * seconds));
                spaceshipSpeedY = MathF.Max(FULL_PUSH.Y, spaceshipSpeedY - (spaceshipAccelY * seconds));
                break;
            case State.HitByLaser:
                // Fades towards a small remainder, not to zero: 1.5 sideways takes (1.5 - 0.015) /
                // 0.25, about 6 seconds.
                spaceshipSpeedX = MathF.Max(CRIPPLED_PUSH.X, spaceshipSpeedX - (PUSH_DECAY_RATE * seconds));
                spaceshipSpeedY = MathF.Min(CRIPPLED_PUSH.Y, spaceshipSpeedY + (PUSH_DECAY_RATE * seconds));
                break;
            default:
                // Also taken when there is no ship, as its state is then null.
                return;
        }

        spaceshipBody?.AddForce(new(spaceshipSpeedX, spaceshipSpeedY));
    }
}
