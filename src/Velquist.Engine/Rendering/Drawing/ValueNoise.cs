namespace Velquist.Engine.Rendering.Drawing;

/// <summary>Smooth noise from 0 to 1, with one bump to a unit, that repeats every <see cref="PERIOD"/> units.</summary>
internal static class ValueNoise
{
    public const int PERIOD = 16;

    private static readonly float[] Lattice = Roll();

    public static float At(Vector2 point)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var t = point - new Vector2(x, y);
        t *= t * (new Vector2(3) - (2 * t));
        return float.Lerp(float.Lerp(Knot(x, y), Knot(x + 1, y), t.X), float.Lerp(Knot(x, y + 1), Knot(x + 1, y + 1), t.X), t.Y);
    }

    /// <summary>Each further octave adds detail of half the size and half the weight.</summary>
    public static float Fractal(Vector2 point, int octaves)
    {
        float sum = 0, total = 0, weight = 1;
        for (var octave = 0; octave < Math.Max(octaves, 1); octave++)
        {
            sum += At(point) * weight;
            total += weight;
            weight /= 2;
            point = (point * 2) + new Vector2(5.3f, 1.7f);
        }

        return sum / total;
    }

    private static float Knot(int x, int y) => Lattice[((y & (PERIOD - 1)) * PERIOD) + (x & (PERIOD - 1))];

    private static float[] Roll()
    {
        var random = new Random(PERIOD);
        return [.. Enumerable.Range(0, PERIOD * PERIOD).Select(_ => random.NextSingle())];
    }
}
