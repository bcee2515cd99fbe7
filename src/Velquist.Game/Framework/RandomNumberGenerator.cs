namespace Velquist.Game.Framework;

/// <summary>
/// A seeded xorshift generator, for effects that must come out the same on every run. Seed 0 yields only zeros.
/// </summary>
public sealed class RandomNumberGenerator(int seed)
{
    private const float TO_UNIT_RANGE = 1f / (1L << 32);

    private uint state = (uint)seed;

    public uint Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state;
    }

    /// <summary>A value from 0 to 1, both included.</summary>
    public float Value() => Next() * TO_UNIT_RANGE;

    /// <summary>An integer from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => (int)(min + Next() % ((long)max - min));

    public float Range(float min, float max) => min + (max - min) * Next() * TO_UNIT_RANGE;
}
