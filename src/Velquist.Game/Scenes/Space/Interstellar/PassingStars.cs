/*
 * Adds up the frame times and, once they reach ten seconds, takes one from the rate of the stream
 * whose turn it is. With two streams, each is thinned every twenty seconds. There must be at least
 * one stream.
 */
namespace Velquist.Game.Scenes.Space.Interstellar;

/// <summary>Thins out the streams of stars that rush past, one stream after another.</summary>
public sealed class PassingStars : SceneObject
{
    private const float THINNING_INTERVAL = 10;

    public required ParticleEmitter[] allStars;

    private float timeSinceLastStarRemoved;
    private int starsIndex;

    public override void OnWorkingUpdate()
    {
        timeSinceLastStarRemoved += Clock.DeltaTime;
        if (timeSinceLastStarRemoved >= THINNING_INTERVAL)
        {
            allStars[starsIndex].Rate--;
            starsIndex = (starsIndex + 1) % allStars.Length;
            timeSinceLastStarRemoved = 0;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        handler.RegisterForWorkingUpdate(this);
    }
}
