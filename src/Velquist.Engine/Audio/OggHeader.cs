using System.Buffers.Binary;

namespace Velquist.Engine.Audio;

/// <summary>The format and length of an Ogg Vorbis file, read from its first and last pages without decoding.</summary>
internal readonly record struct OggHeader(int Channels, int SampleRate, long FrameCount)
{
    private const int MAX_PAGE_BYTES = 65307;
    private const int PAGE_HEADER_BYTES = 27;
    private const int FIRST_PAGE_BYTES = 58;
    private const int CHANNELS_AT = 39;
    private const int SAMPLE_RATE_AT = 40;
    private const int POSITION_AT = 6;

    // The page signature, version 0, and the flag of a stream's last page (with or without a continued packet).
    private static ReadOnlySpan<byte> LastPage => "OggS\0\x04"u8;

    private static ReadOnlySpan<byte> ContinuedLastPage => "OggS\0\x05"u8;

    public static OggHeader Read(string path)
    {
        using var file = File.OpenRead(path);
        Span<byte> head = stackalloc byte[FIRST_PAGE_BYTES];
        file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);

        var tail = new byte[Math.Min(file.Length, MAX_PAGE_BYTES)];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        var page = Math.Max(tail.AsSpan().LastIndexOf(LastPage), tail.AsSpan().LastIndexOf(ContinuedLastPage));

        var isVorbis = head.StartsWith("OggS"u8) && head.IndexOf("vorbis"u8) > 0;
        if (!isVorbis || page < 0 || page + PAGE_HEADER_BYTES > tail.Length || head[CHANNELS_AT] is not (1 or 2))
        {
            throw new InvalidDataException($"{path} is not a whole mono or stereo Ogg Vorbis file.");
        }

        return new OggHeader(
            head[CHANNELS_AT],
            BinaryPrimitives.ReadInt32LittleEndian(head[SAMPLE_RATE_AT..]),
            BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(page + POSITION_AT)));
    }
}
