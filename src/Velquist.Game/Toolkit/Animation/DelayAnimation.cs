namespace Velquist.Game.Toolkit.Animation;

/// <summary>Waits for at least one frame. It always counts scaled time, so it stands still under a menu.</summary>
public sealed class DelayAnimation(float duration) : ObjectAnimation<object>(null)
{
    private float elapsedTime;

    public override bool Start()
    {
        elapsedTime = 0;
        return true;
    }

    public override bool Update()
    {
        elapsedTime += Clock.DeltaTime;
        return elapsedTime <= duration;
    }
}
