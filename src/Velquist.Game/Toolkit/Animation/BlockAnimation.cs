/*
 * Moves from the Delay state to Duration by calling the block once; Start and Update return true
 * while the step still has time to run. With no delay the call happens inside Start, and with no
 * duration either, the step ends there.
 */
namespace Velquist.Game.Toolkit.Animation;

/// <summary>One step of a cut-scene: waits for a delay, calls a function, then holds for a duration.</summary>
public sealed class BlockAnimation(float delay, Action block, float duration = 0) : ObjectAnimation<object>(null)
{
    public readonly Action block = block;

    private float elapsedTime;
    private State state;

    public BlockAnimation(Action block, float duration = 0)
        : this(0, block, duration)
    {
    }

    private enum State
    {
        Delay,
        Duration,
    }

    public override bool Start()
    {
        elapsedTime = Clock.DeltaTime;
        state = State.Delay;
        return delay != 0 || Call();
    }

    public override bool Update()
    {
        elapsedTime += MenuProofDeltaTime;
        if (state == State.Duration)
        {
            return elapsedTime <= duration;
        }

        if (elapsedTime < delay)
        {
            return true;
        }

        // The hold is timed from the call, so any overshoot of the delay is dropped.
        elapsedTime = 0;
        return Call();
    }

    private bool Call()
    {
        state = State.Duration;
        block();
        return duration != 0;
    }
}
