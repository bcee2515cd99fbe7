using Velquist.Engine.Assets;

namespace Velquist.Engine.Audio;

/// <summary>An Ogg Vorbis file. Nothing is decoded until it is heard: long clips stream, short ones are then kept.</summary>
public sealed class SoundClip
{
    public const string EXTENSION = ".ogg";

    private const float STREAMED_FROM_SECONDS = 12;

    private readonly string path;
    private readonly OggHeader header;
    private readonly Lazy<short[]> decoded;

    public SoundClip(string path)
    {
        this.path = path;
        header = OggHeader.Read(path);
        decoded = new Lazy<short[]>(Decode);
        Name = Path.GetFileNameWithoutExtension(path);
    }

    public string Name { get; }

    /// <summary>The length in seconds.</summary>
    public float Length => (float)header.FrameCount / header.SampleRate;

    internal int SampleRate => header.SampleRate;

    /// <summary>The clip of that name in the loaded bundles. A missing one is reported, and null.</summary>
    public static SoundClip? Load(string name) => Content.Load(name + EXTENSION, static path => new SoundClip(path));

    internal ISampleReader OpenStream() => new StreamingReader(path, header.FrameCount);

    /// <summary>A reader of the samples in memory, once playing has decoded them; null until then.</summary>
    internal ISampleReader? OpenDecoded() => decoded.IsValueCreated ? new DecodedReader(decoded.Value, header.Channels) : null;

    /// <summary>
    /// A reader for the mixer. Opening one can be slow, so it happens on a
    /// worker unless the samples are at hand.
    /// </summary>
    internal Task<ISampleReader> OpenAsync(double seconds) =>
        decoded.IsValueCreated ? Task.FromResult(Open(seconds)) : Task.Run(() => Open(seconds));

    private ISampleReader Open(double seconds)
    {
        var reader = Length >= STREAMED_FROM_SECONDS ? OpenStream() : new DecodedReader(decoded.Value, header.Channels);
        if (seconds > 0)
        {
            reader.Seek((long)(seconds * SampleRate));
        }

        return reader;
    }

    private short[] Decode()
    {
        var samples = new short[header.FrameCount * header.Channels];
        using var reader = OpenStream();
        for (var i = 0; i < samples.Length && reader.TryRead(out var left, out var right); i += header.Channels)
        {
            samples[i] = (short)(left * short.MaxValue);
            samples[i + header.Channels - 1] = (short)(right * short.MaxValue);
        }

        return samples;
    }
}
