using System.Collections.Concurrent;
using Velquist.Engine.Services;

namespace Velquist.Engine.Audio;

/// <summary>Sums what is sounding for a host's sound device. The game never waits on it and runs the same without it.</summary>
public static class Mixer
{
    public const int SAMPLE_RATE = 44100;

    // A device that has stopped asking for sound must not collect a backlog.
    private const int MAX_WAITING_VOICES = 64;

    private static readonly ConcurrentQueue<Voice> waiting = new();
    private static readonly List<Voice> voices = [];
    private static readonly Limiter limiter = new();

    /// <summary>Set by a host that will call <see cref="Mix"/>. While it is off, nothing is decoded.</summary>
    public static bool Enabled { get; set; }

    /// <summary>Fills the buffer with the next interleaved stereo samples. Call it from one thread, which may be any.</summary>
    public static void Mix(Span<float> stereo)
    {
        while (waiting.TryDequeue(out var voice))
        {
            voices.Add(voice);
        }

        stereo.Clear();
        for (var index = voices.Count - 1; index >= 0; index--)
        {
            if (!TryMix(voices[index], stereo))
            {
                voices[index].Dispose();
                voices.RemoveAt(index);
            }
        }

        limiter.Apply(stereo);
    }

    internal static Voice? Start(SoundClip clip, double seconds, float volume, bool loop)
    {
        if (!Enabled || waiting.Count >= MAX_WAITING_VOICES)
        {
            return null;
        }

        var voice = new Voice(clip, seconds, volume) { loop = loop };
        waiting.Enqueue(voice);
        return voice;
    }

    private static bool TryMix(Voice voice, Span<float> stereo)
    {
        try
        {
            return voice.MixInto(stereo);
        }
        catch (Exception error)
        {
            // The decoder meets damage with many kinds of exception, and any that left the device's thread would end the game.
            Log.Error($"A sound could not be decoded: {error.Message}");
            return false;
        }
    }
}
