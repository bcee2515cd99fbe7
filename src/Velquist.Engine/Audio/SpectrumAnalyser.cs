/*
 * Turns the sound just before a given time into bin magnitudes. Measure has ReadUpTo bring a ring
 * of left-channel samples up to that time, resamples and weights twice as many points as there are
 * bins, and transforms them. The reader, its position and the ring carry over between calls, so
 * steady playback reads only new frames.
 */
namespace Velquist.Engine.Audio;

/// <summary>
/// Follows a playing clip with a reader of its own, so a spectrum never depends on the sound device. It decodes for
/// itself only until the clip's samples are in memory: decoding on every frame litters the heap.
/// </summary>
internal sealed class SpectrumAnalyser(SoundClip clip) : IDisposable
{
    private const double ANALYSIS_RATE = 48000;
    private const int HISTORY_FRAMES = 4096;

    private ISampleReader? reader;
    private bool isDecoded;
    private readonly float[] history = new float[HISTORY_FRAMES];
    private long framesRead;
    private Complex[] values = [];

    public SoundClip Clip => clip;

    /// <summary>
    /// Fills a power-of-two number of bins, from 0 to 24 kHz, from the left
    /// channel just before the given time.
    /// </summary>
    public void Measure(double seconds, Span<float> bins, SpectrumWindow window)
    {
        var size = bins.Length * 2;
        if (values.Length != size)
        {
            values = new Complex[size];
        }

        var end = seconds * clip.SampleRate;
        ReadUpTo((long)end + 1);
        for (var i = 0; i < size; i++)
        {
            var weight = window == SpectrumWindow.BlackmanHarris ? BlackmanHarris(Math.Tau * i / size) : 1;
            // Points lie 1/48000 second apart whatever the clip's rate, which fixes the bins'
            // range: at 44100 Hz, 2048 points span about 1882 clip frames.
            values[i] = weight * SampleAt(end - (size - i) * clip.SampleRate / ANALYSIS_RATE);
        }

        Transform(values);
        for (var i = 0; i < bins.Length; i++)
        {
            // Real input mirrors its spectrum, so the lower half is enough; unweighted, a
            // full-scale sine centred on a bin gives 0.5.
            bins[i] = (float)(values[i].Magnitude / size);
        }
    }

    public void Dispose() => reader?.Dispose();

    private static double BlackmanHarris(double angle) =>
        0.35875 - 0.48829 * Math.Cos(angle) + 0.14128 * Math.Cos(2 * angle) - 0.01168 * Math.Cos(3 * angle);

    /// <summary>The fast Fourier transform, in place.</summary>
    private static void Transform(Complex[] data)
    {
        // Moves each value to its bit-reversed index, the order the merging passes below need: of
        // 8 values, 1 swaps with 4 and 3 with 6.
        for (int i = 1, reversed = 0; i < data.Length; i++)
        {
            var bit = data.Length >> 1;
            for (; (reversed & bit) != 0; bit >>= 1)
            {
                reversed ^= bit;
            }

            reversed ^= bit;
            if (i < reversed)
            {
                (data[i], data[reversed]) = (data[reversed], data[i]);
            }
        }

        for (var half = 1; half < data.Length; half *= 2)
        {
            var turn = Complex.FromPolarCoordinates(1, -Math.PI / half);
            for (var start = 0; start < data.Length; start += 2 * half)
            {
                var twiddle = Complex.One;
                for (var i = start; i < start + half; i++)
                {
                    var odd = data[i + half] * twiddle;
                    (data[i], data[i + half]) = (data[i] + odd, data[i] - odd);
                    twiddle *= turn;
                }
            }
        }
    }

    private void ReadUpTo(long frame)
    {
        if (!isDecoded && clip.OpenDecoded() is { } decoded)
        {
            reader?.Dispose();
            (reader, isDecoded) = (decoded, true);
            // The decoded reader takes over at the next unread frame, so the ring stays
            // continuous.
            reader.Seek(framesRead);
        }

        reader ??= clip.OpenStream();
        // A step back, as when a loop wraps, or a jump of over a second seeks and refills the
        // ring; shorter gaps are read through.
        if (frame < framesRead || frame > framesRead + clip.SampleRate)
        {
            framesRead = Math.Max(0, frame - HISTORY_FRAMES);
            reader.Seek(framesRead);
        }

        for (; framesRead < frame; framesRead++)
        {
            reader.TryRead(out history[framesRead % HISTORY_FRAMES], out _);
        }
    }

    private float SampleAt(double frame)
    {
        // Floor sends -0.5 to -1, where a bare cast gives 0, so points before the clip's start
        // stay silent.
        var whole = (long)Math.Floor(frame);
        return whole < 0
            ? 0
            : float.Lerp(history[whole % HISTORY_FRAMES], history[(whole + 1) % HISTORY_FRAMES], (float)(frame - whole));
    }
}
