namespace Velquist.Game.Toolkit.Effects.Stars;

/// <summary>Where one star is in its blinking or its dying.</summary>
public sealed class StarState(float blinkInterval)
{
    public readonly float blinkInterval = blinkInterval;
    public float timeSinceLastBlink;

    /// <summary>At full brightness.</summary>
    public bool visible;
    public State state;

    public enum State
    {
        Blinking,
        Disappearing,
        Disappeared,
    }
}
