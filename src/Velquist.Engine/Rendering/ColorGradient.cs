namespace Velquist.Engine.Rendering;

/// <summary>Colours keyed from 0 to 1, in rising order. It never changes, so it can be shared.</summary>
public sealed class ColorGradient(params (float Time, Color Color)[] keys)
{
    public IReadOnlyList<(float Time, Color Color)> Keys => keys;

    public static ColorGradient Between(Color start, Color end) => new((0, start), (1, end));

    public static implicit operator ColorGradient(Color constant) => new((0, constant));

    public Color At(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var (from, to) = (keys[i - 1], keys[i]);
                return Color.Lerp(from.Color, to.Color, (time - from.Time) / (to.Time - from.Time));
            }
        }

        return keys[^1].Color;
    }

    /// <summary>The same keys and alphas in another colour.</summary>
    public ColorGradient Recolored(Color color) => new(Array.ConvertAll(keys, key => (key.Time, color.WithAlpha(key.Color.A))));
}
