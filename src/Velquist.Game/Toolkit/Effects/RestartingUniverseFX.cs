/*
 * Each UpdateExpansion call first raises the speed, then widens the emitters' radius and start
 * sizes by a step of that speed, so the growth quickens from call to call. Play and Pause leave
 * speed and sizes alone, so a second Play carries on from the grown state.
 */
namespace Velquist.Game.Toolkit.Effects;

/// <summary>
/// The burst of the universe's restart, which grows ever faster while its owner calls <see cref="UpdateExpansion"/>.
/// </summary>
public sealed class RestartingUniverseFX : SceneObject
{
    private const float RADIUS_GROWTH = 25;
    private const float CORE_SIZE_GROWTH = 40;
    private const float SIZE_GROWTH = 12;

    /// <summary>The first is the core.</summary>
    public required ParticleEmitter[] particleSystems;
    public FXManager? restartingUniverse;
    public float restartingUniverseSpeed;

    public void SetSpeed(float speed) => restartingUniverseSpeed = speed;

    public void Play()
    {
        Array.ForEach(particleSystems, emitter => emitter.Play());
        restartingUniverse?.Play();
    }

    public void Pause() => Array.ForEach(particleSystems, emitter => emitter.Pause());

    public void UpdateExpansion()
    {
        // The speed gains one per second, so from 0 a second of calls adds up to about 0.5: 12.5
        // of radius, 20 of core size, 6 of size elsewhere.
        restartingUniverseSpeed += Clock.DeltaTime;
        var step = restartingUniverseSpeed * Clock.DeltaTime;
        for (var index = 0; index < particleSystems.Length; index++)
        {
            var emitter = particleSystems[index];
            var growth = step * (index == 0 ? CORE_SIZE_GROWTH : SIZE_GROWTH);
            emitter.Radius += step * RADIUS_GROWTH;
            emitter.StartSize = (emitter.StartSize.Min + growth, emitter.StartSize.Max + growth);
        }
    }
}
