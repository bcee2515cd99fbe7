namespace Velquist.Engine.Animation;

/// <summary>A value over time, through keys in order of time. Outside its keys it holds the nearest one.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly float[]? slopes;

    private Curve((float Time, float Value)[] keys, float[]? slopes) => (this.keys, this.slopes) = (keys, slopes);

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, null);

    /// <summary>Flows through its keys without overshooting them, and starts and ends at rest.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, Slopes(keys, endSlope: 0));

    /// <summary>As <see cref="Smooth"/>, for a loop whose last key repeats its first: it flows through that join too.</summary>
    public static Curve Cyclic(params (float Time, float Value)[] keys) =>
        new(keys, Slopes(keys, keys.Length < 2 ? 0 : Tangent(Chord(keys, keys.Length - 2), Chord(keys, 0))));

    public float At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(0, next - 1)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (slopes is null)
        {
            return float.Lerp(from.Value, to.Value, t);
        }

        var bend = span * t * (1 - t) * ((slopes[next - 1] * (1 - t)) - (slopes[next] * t));
        return float.Lerp(from.Value, to.Value, t * t * (3 - (2 * t))) + bend;
    }

    private static float[] Slopes((float Time, float Value)[] keys, float endSlope) =>
        [.. keys.Index().Select(key => key.Index == 0 || key.Index == keys.Length - 1
            ? endSlope
            : Tangent(Chord(keys, key.Index - 1), Chord(keys, key.Index)))];

    private static float Chord((float Time, float Value)[] keys, int first) =>
        keys[first + 1].Time > keys[first].Time
            ? (keys[first + 1].Value - keys[first].Value) / (keys[first + 1].Time - keys[first].Time)
            : 0;

    // The harmonic mean is flat at a peak and never steep enough to overshoot.
    private static float Tangent(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;
}
