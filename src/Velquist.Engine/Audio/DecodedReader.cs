/*
 * Steps one cursor through interleaved 16-bit samples, which TryRead advances and Seek
 * repositions.
 */
namespace Velquist.Engine.Audio;

/// <summary>Reads a clip that lies decoded in memory.</summary>
internal sealed class DecodedReader(short[] samples, int channels) : ISampleReader
{
    private const float TO_UNIT = 1f / short.MaxValue;

    /// <summary>
    /// Counts samples, not frames: stereo frame 10 starts at 20.
    /// </summary>
    private long index;

    public bool TryRead(out float left, out float right)
    {
        if (index + channels > samples.Length)
        {
            left = right = 0;
            return false;
        }

        left = samples[index] * TO_UNIT;
        // Mono reads the left sample again; stereo reads the one after it.
        right = samples[index + channels - 1] * TO_UNIT;
        index += channels;
        return true;
    }

    public void Seek(long frame) => index = frame * channels;

    public void Dispose()
    {
    }
}
