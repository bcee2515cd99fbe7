namespace Velquist.Game.Toolkit.Effects.Stars;

/// <summary>
/// Keeps a layer's stars in a square round the world's origin, however far the layer slides: each one that leaves comes in
/// opposite.
/// </summary>
public sealed class StarWrap : Component, ILateFrameHook
{
    public required ParticleEmitter stars;

    private Vector2 wrappedAt;

    public void OnLateFrame()
    {
        var origin = Node.Position;
        if (origin == wrappedAt || stars.Count == 0)
        {
            return;
        }

        wrappedAt = origin;
        foreach (ref var star in stars.Particles)
        {
            star.Position -= stars.BoxSize * Vector2.Round((origin + star.Position) / stars.BoxSize);
        }
    }
}
