namespace Velquist.Engine.Audio;

/// <summary>One sounding clip. The game thread only writes the volatile wishes; the device thread does the rest.</summary>
internal sealed class Voice(SoundClip clip, double startSeconds, float volume) : IDisposable
{
    // Full scale in 20 ms: fast enough to feel immediate, slow enough not to click.
    private const float GAIN_STEP = 1 / (0.02f * Mixer.SAMPLE_RATE);

    public volatile float targetGain = volume;
    public volatile bool loop;
    public volatile bool paused;
    public volatile bool stopped;

    private readonly Task<ISampleReader> opening = clip.OpenAsync(startSeconds);
    private readonly double step = (double)clip.SampleRate / Mixer.SAMPLE_RATE;

    // A clip heard from its start keeps its attack; one entered midway fades in.
    private bool skipsFadeIn = startSeconds == 0;
    private float gain;
    private double phase = 2;
    private (float Left, float Right) previous;
    private (float Left, float Right) next;

    /// <summary>Adds this voice to interleaved stereo samples; false once it has nothing more to give.</summary>
    public bool MixInto(Span<float> output)
    {
        if (!opening.IsCompleted)
        {
            return true;
        }

        var reader = opening.GetAwaiter().GetResult();
        var silenced = paused || stopped;
        var target = silenced ? 0 : targetGain;
        gain = skipsFadeIn ? target : gain;
        skipsFadeIn = false;
        for (var i = 0; i + 1 < output.Length; i += 2)
        {
            if (silenced && gain == 0)
            {
                return !stopped;
            }

            if (!CatchUp(reader))
            {
                return false;
            }

            gain = gain < target ? MathF.Min(target, gain + GAIN_STEP) : MathF.Max(target, gain - GAIN_STEP);
            output[i] += float.Lerp(previous.Left, next.Left, (float)phase) * gain;
            output[i + 1] += float.Lerp(previous.Right, next.Right, (float)phase) * gain;
            phase += step;
        }

        return true;
    }

    public void Dispose()
    {
        if (opening.IsCompletedSuccessfully)
        {
            opening.Result.Dispose();
        }
    }

    private bool CatchUp(ISampleReader reader)
    {
        for (; phase >= 1; phase--)
        {
            previous = next;
            if (reader.TryRead(out next.Left, out next.Right))
            {
                continue;
            }

            if (!loop)
            {
                return false;
            }

            reader.Seek(0);
            reader.TryRead(out next.Left, out next.Right);
        }

        return true;
    }
}
