namespace Velquist.Game.Puzzles.Brain;

/// <summary>The brain's works are tiny, so they measure in units of their own.</summary>
public static class BrainView
{
    /// <summary>One of the brain's units, in the world's. Every length in this repair is in the brain's.</summary>
    public const float UNIT = 0.25f;
}
