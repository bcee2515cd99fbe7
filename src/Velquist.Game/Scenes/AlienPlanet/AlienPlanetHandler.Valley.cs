/*
 * Follows the android from the valley to the temple and tends the smoke of the wreck behind it.
 * While the state is InValley, UpdateInValley measures the way left to the temple, and
 * ApproachTemple then changes the state and walks the android to its place, where the temple's
 * intro begins. The two particle methods thin the smoke or stop it.
 */
using Velquist.Game.Scenes.Room.Walking;

namespace Velquist.Game.Scenes.AlienPlanet;

// The walk from the wreck to the temple, while the smoke behind thins out.
public sealed partial class AlienPlanetHandler
{
    public const string SHIP_SMOKE = "ShipSmokeParticleFX";
    public const string HEAT_DISTORTION = "HeatDistortion";

    private const float TEMPLE_TRIGGER_DISTANCE = 8000;
    private const float FADED_SMOKE_SIZE = 0.7f;

    private static readonly Color FADED_SMOKE_COLOR = new(0.3f, 0.05f, 0, 0.3f);

    public required AndroidWalkingPanel valleyAndroidWalkingPanel;
    public required VirtualCamera valleyCamera;
    public required Node spaceshipParticleSystems;

    private void StartInValley()
    {
        crystalLights.SetColor(CRYSTAL_LIGHT_IN_VALLEY_PERCENTAGE, immediately: false);
        alienFlock.autoMovementEnabled = true;
        SetCurrentPanel(valleyAndroidWalkingPanel);
        valleyCamera.TakeOver();
    }

    private void UpdateInValley()
    {
        // Height plays no part, and either side counts: with the temple at X 30000, the trigger
        // lies between 22000 and 38000.
        if (Math.Abs(android.Node.Position.X - temple.Node.Position.X) < TEMPLE_TRIGGER_DISTANCE)
        {
            ApproachTemple();
        }
    }

    private void ApproachTemple()
    {
        // Changing the state first ends the distance check, which would otherwise order the walk
        // anew on each update.
        Enter(State.Temple);
        StartWorking("TempleIntro", displayBands: true);
        templeCamera.TakeOver();
        WalkSlowlyTo(androidPositionLeftTemple.Position, new BlockAnimation(StartTempleIntroAnimation));
    }

    private void WalkSlowlyTo(Vector2 point, BlockAnimation onWalkEnd) =>
        android.WalkTo([point], onWalkEnd, 1, 1, replaceView: true);

    private void SetSpaceshipParticleSystemFadedValues()
    {
        foreach (var child in spaceshipParticleSystems.Children)
        {
            var smoke = child.Require<ParticleEmitter>();
            // Gravity and size are scaled from their present values, so a second call would leave
            // a quarter of the gravity.
            smoke.Gravity *= 0.5f;
            smoke.ColorOverLifetime = FADED_SMOKE_COLOR;
            if (child.Name == SHIP_SMOKE)
            {
                smoke.StartSize *= FADED_SMOKE_SIZE;
                // Takes the smoke's size after it has shrunk: a smoke of 10 becomes 7, and the
                // distortion 4.9.
                child[HEAT_DISTORTION].Require<ParticleEmitter>().StartSize = smoke.StartSize * FADED_SMOKE_SIZE;
            }
        }
    }

    private void StopSpaceshipParticleSystems()
    {
        foreach (var emitter in spaceshipParticleSystems.AllBelow<ParticleEmitter>())
        {
            emitter.Stop();
        }
    }
}
