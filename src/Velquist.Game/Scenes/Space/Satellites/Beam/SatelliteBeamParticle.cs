namespace Velquist.Game.Scenes.Space.Satellites.Beam;

/// <summary>One link of the beam's chain. It only reports what it touches.</summary>
public sealed class SatelliteBeamParticle : SceneObject, ITriggerListener
{
    public required Body body;
    public required Collider collider;

    public event Action<SatelliteBeamParticle, Collider>? onTriggerStart;

    public event Action<SatelliteBeamParticle, Collider>? onTriggerEnd;

    public void OnTriggerEnter(Collider other) => onTriggerStart?.Invoke(this, other);

    public void OnTriggerExit(Collider other) => onTriggerEnd?.Invoke(this, other);
}
