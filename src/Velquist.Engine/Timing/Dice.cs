namespace Velquist.Engine.Timing;

/// <summary>The game's random source. A run is fixed by its seed and its input.</summary>
public static class Dice
{
    private static Random random = new(0);

    /// <summary>From 0 to 1.</summary>
    public static float Value => random.NextSingle();

    public static Vector2 InUnitCircle => Angles.Direction(Value * 360) * MathF.Sqrt(Value);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public static int Range(int min, int limit) => limit > min ? random.Next(min, limit) : min;

    internal static void Seed(int seed) => random = new(seed);
}
