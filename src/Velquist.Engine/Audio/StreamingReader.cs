using NVorbis;

namespace Velquist.Engine.Audio;

/// <summary>Decodes an Ogg file a little at a time, as it is read.</summary>
internal sealed class StreamingReader(string path, long frameCount) : ISampleReader
{
    private const int BUFFER_SAMPLES = 2048;

    private readonly float[] buffer = new float[BUFFER_SAMPLES];
    private VorbisReader decoder = new(path);
    private int index;
    private int count;
    private long position;

    /// <summary>The decoder has run dry. Asking it again on every sample costs a search of the file each time.</summary>
    private bool drained;

    public bool TryRead(out float left, out float right)
    {
        if (index >= count && !drained)
        {
            index = 0;
            count = decoder.ReadSamples(buffer, 0, buffer.Length);
            drained = count == 0;
        }

        // The decoder can run on into the padding after the last frame, which would put a tick into a loop.
        if (count == 0 || position++ >= frameCount)
        {
            left = right = 0;
            return false;
        }

        left = buffer[index];
        right = buffer[index + decoder.Channels - 1];
        index += decoder.Channels;
        return true;
    }

    public void Seek(long frame)
    {
        index = count = 0;
        drained = false;
        try
        {
            decoder.SeekTo(frame);
            position = frame;
        }
        catch (Exception error) when (error is InvalidDataException or InvalidOperationException or ArgumentException)
        {
            // The decoder refuses some positions in perfectly good files; reading up to them always works.
            decoder.Dispose();
            decoder = new VorbisReader(path);
            position = 0;
            while (frame > 0 && TryRead(out _, out _))
            {
                frame--;
            }
        }
    }

    public void Dispose() => decoder.Dispose();
}
