/*
 * Opens an SDL audio stream and lets SDL pull samples from Mixer through the Fill callback. If no
 * stream opens, the constructor logs the reason and leaves Mixer.Enabled untouched.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velquist.Desktop;

/// <summary>
/// Feeds the mixer to the default sound device. With no device, or one that goes away, the game plays on silently.
/// </summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int CHANNELS = 2;
    /// <summary>
    /// Counts single floats, not pairs: 512 for each of two channels makes 1024, or 4096 bytes.
    /// </summary>
    private const int BLOCK_SAMPLES = 512 * CHANNELS;

    private readonly SDL_AudioStream* stream;

    public SoundDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = CHANNELS, freq = Mixer.SAMPLE_RATE };
        stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0)
            : null;
        if (stream is null)
        {
            Log.Info($"No sound device: {SDL_GetError()}");
            return;
        }

        // The stream opens paused, so the mixer is enabled before SDL starts asking for samples.
        Mixer.Enabled = true;
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint userData, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var block = stackalloc float[BLOCK_SAMPLES];
        // Rounds up to whole blocks: a request for 5000 bytes gets two, 8192 bytes, and the stream
        // keeps the surplus for later.
        for (; bytesWanted > 0; bytesWanted -= BLOCK_SAMPLES * sizeof(float))
        {
            Mixer.Mix(new Span<float>(block, BLOCK_SAMPLES));
            SDL_PutAudioStreamData(stream, (nint)block, BLOCK_SAMPLES * sizeof(float));
        }
    }
}
