namespace Velquist.Engine.Audio;

/// <summary>Turns the whole mix down while it is too loud, and rounds off the peaks that get through before it has.</summary>
internal sealed class Limiter
{
    private const float THRESHOLD = 0.85f;
    private const float HEADROOM = 0.99f - THRESHOLD;
    private const float ATTACK = 1 / (0.001f * Mixer.SAMPLE_RATE);
    private const float RELEASE = 1 / (0.25f * Mixer.SAMPLE_RATE);

    private float gain = 1;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            var wanted = peak > THRESHOLD ? THRESHOLD / peak : 1;
            gain += (wanted - gain) * (wanted < gain ? ATTACK : RELEASE);
            stereo[i] = Soften(stereo[i] * gain);
            stereo[i + 1] = Soften(stereo[i + 1] * gain);
        }
    }

    private static float Soften(float sample)
    {
        var excess = MathF.Abs(sample) - THRESHOLD;
        return excess <= 0 ? sample : MathF.CopySign(THRESHOLD + HEADROOM * MathF.Tanh(excess / HEADROOM), sample);
    }
}
