namespace Velquist.Engine.Particles;

/// <summary>A value drawn anew for each particle. Written as one number or as a pair.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    /// <summary>The value of a range that is one number; otherwise its upper end.</summary>
    public float Constant => Max;

    public static implicit operator FloatRange(float constant) => new(constant, constant);

    public static implicit operator FloatRange((float Min, float Max) range) => new(range.Min, range.Max);

    public static FloatRange operator *(FloatRange range, float factor) => new(range.Min * factor, range.Max * factor);

    internal float Draw(Random random) => Min == Max ? Min : float.Lerp(Min, Max, random.NextSingle());
}
