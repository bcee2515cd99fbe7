/*
 * Keeps the beam as a chain of pooled particles, ordered from the arrow to the head, with one line
 * point for each. Fire puts in the first two. OnWorkingUpdate then lays another behind the head
 * whenever it has flown far enough, and ClearChain sends them all back to the cache. While in the
 * chain, a particle reports its contacts to OnParticleTriggerStart and OnParticleTriggerEnd.
 */
namespace Velquist.Game.Scenes.Space.Satellites.Beam;

// Only the head flies. It leaves frozen particles behind it, so a planet can still circle into the beam.
public sealed partial class SatelliteBeam
{
    public const float PARTICLE_SPACING = 0.4f;

    private const int CACHE_SIZE = 50;

    public required Template<SatelliteBeamParticle> particleTemplate;

    private readonly Queue<SatelliteBeamParticle> particleCache = [];
    private readonly List<SatelliteBeamParticle> particles = [];

    private SatelliteBeamParticle Head => particles[^1];

    public override void OnWorkingUpdate()
    {
        // Fire adds two particles at once, so a chain that isn't empty also has a second to last.
        if (particles.Count == 0)
        {
            return;
        }

        timeSinceFire += Clock.DeltaTime;
        var head = Head.Node.Position;
        lineRenderer.Points[^1] = head;
        if (Vector2.Distance(head, particles[^2].Node.Position) > PARTICLE_SPACING)
        {
            AddParticle(head, asLast: false);
        }
    }

    protected override void OnStart() => InitCache();

    private void InitCache()
    {
        while (particleCache.Count < CACHE_SIZE)
        {
            CreateParticle();
        }
    }

    private void CreateParticle()
    {
        var particle = particleTemplate.Instantiate(Node);
        particle.body.Simulated = false;
        // Each newcomer is paired with all that exist, cached or in the chain, so that the beam
        // doesn't collide with itself.
        foreach (var other in particleCache.Concat(particles))
        {
            particle.collider.Ignore(other.collider);
        }

        particleCache.Enqueue(particle);
    }

    private SatelliteBeamParticle GetParticle()
    {
        if (particleCache.Count == 0)
        {
            CreateParticle();
        }

        var particle = particleCache.Dequeue();
        particle.body.FreezePosition = true;
        particle.body.Velocity = Vector2.Zero;
        particle.body.AngularVelocity = 0;
        particle.body.Simulated = true;
        // ReturnParticle must undo these, or a reused particle would report each contact twice.
        particle.onTriggerStart += OnParticleTriggerStart;
        particle.onTriggerEnd += OnParticleTriggerEnd;
        return particle;
    }

    private void ReturnParticle(SatelliteBeamParticle particle)
    {
        particle.body.Simulated = false;
        particle.onTriggerStart -= OnParticleTriggerStart;
        particle.onTriggerEnd -= OnParticleTriggerEnd;
        particleCache.Enqueue(particle);
    }

    /// <summary>Adds a particle as the new head, or just behind the head.</summary>
    private void AddParticle(Vector2 position, bool asLast)
    {
        var particle = GetParticle();
        particle.Node.Position = position;
        particles.Insert(asLast ? particles.Count : particles.Count - 1, particle);
        // The point goes last even when the particle goes behind the head: the old last point,
        // just moved to the head's position, becomes the new particle's, and this one follows the
        // head.
        lineRenderer.Points.Add(position);
    }

    private void ClearChain()
    {
        lineRenderer.Points.Clear();
        particles.ForEach(ReturnParticle);
        particles.Clear();
    }
}
