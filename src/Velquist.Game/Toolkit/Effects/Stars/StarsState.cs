/*
 * Holds a StarState for each particle index that blinks or is being removed, and writes the
 * resulting brightness into the emitter's particles. The constructor picks the blinkers, Update
 * advances them once per call, and RemoveState moves a star from blinking to fading.
 */
namespace Velquist.Game.Toolkit.Effects.Stars;

/// <summary>Makes some of one layer's stars blink, always the same ones, and fades away those that are removed.</summary>
public sealed class StarsState
{
    private const int SEED = 32658;
    private const float MIN_BLINK_INTERVAL = 0.2f;
    private const float MAX_BLINK_INTERVAL = 0.4f;

    public readonly ParticleEmitter particleSystem;

    private readonly Dictionary<int, StarState> starStates = [];
    private readonly byte minBrightness;

    public StarsState(ParticleEmitter particleSystem, byte minBrightness)
    {
        this.particleSystem = particleSystem;
        this.minBrightness = minBrightness;
        // The fixed seed gives the same indices and intervals for the same MaxParticles. An index
        // drawn twice is skipped, so fewer stars may blink than the count drawn.
        var random = new RandomNumberGenerator(SEED);
        for (var count = random.Range(0, particleSystem.MaxParticles); count > 0; count--)
        {
            var index = random.Range(0, particleSystem.MaxParticles);
            if (!starStates.ContainsKey(index))
            {
                starStates[index] = new StarState(random.Range(MIN_BLINK_INTERVAL, MAX_BLINK_INTERVAL));
            }
        }
    }

    public void Update()
    {
        var particles = particleSystem.Particles;
        foreach (var (index, star) in starStates)
        {
            // Indices are chosen below MaxParticles, but the particle span may be shorter at the
            // moment.
            if (index < particles.Length)
            {
                Update(star, ref particles[index]);
            }
        }
    }

    public void RemoveState(int particleIndex)
    {
        if (particleIndex < particleSystem.MaxParticles)
        {
            // A star that never blinked has no state yet. Its interval of 0 goes unused, as the
            // state leaves Blinking at once.
            starStates.TryAdd(particleIndex, new StarState(0));
            starStates[particleIndex].state = StarState.State.Disappearing;
        }
    }

    private static void SetBrightness(ref Particle particle, float brightness) =>
        particle.Color = particle.Color.WithAlpha(brightness / byte.MaxValue);

    private void Update(StarState star, ref Particle particle)
    {
        if (star.state == StarState.State.Blinking)
        {
            star.timeSinceLastBlink += Clock.DeltaTime;
            if (star.timeSinceLastBlink >= star.blinkInterval)
            {
                SetBrightness(ref particle, star.visible ? minBrightness : byte.MaxValue);
                star.timeSinceLastBlink = 0;
                star.visible = !star.visible;
            }
        }
        else if (star.state == StarState.State.Disappearing)
        {
            // Alpha is a share of 255; rounding recovers the whole step before one is taken off. A
            // star at 170 is gone after 170 updates, whatever the frame time.
            var brightness = MathF.Max(0, MathF.Round(particle.Color.A * byte.MaxValue) - 1);
            SetBrightness(ref particle, brightness);
            if (brightness == 0)
            {
                particle.Lifetime = 0;
                star.state = StarState.State.Disappeared;
            }
        }
    }
}
