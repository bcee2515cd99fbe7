namespace Velquist.Game.Scenes.Space.Interstellar.Sights;

/// <summary>Holds an emitter's particles in the shape of a galaxy's arm: each slot has a place of its own.</summary>
public sealed class StarCloud : Component, ILateFrameHook
{
    public required ParticleEmitter stars;
    public required Vector2[] places;

    public void OnLateFrame()
    {
        var particles = stars.Particles;
        for (var index = 0; index < particles.Length; index++)
        {
            particles[index].Position = places[index % places.Length];
        }
    }
}
