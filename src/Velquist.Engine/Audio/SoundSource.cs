namespace Velquist.Engine.Audio;

/// <summary>
/// Plays its own clip, and any number of one-shots over it. It ignores the
/// time scale and stops when switched off.
/// </summary>
public sealed class SoundSource : Component
{
    private readonly List<Playback> playbacks = [];
    private Playback? main;
    private float startTime;
    private SpectrumAnalyser? analyser;

    /// <summary>Setting another clip stops the one that is playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                StopMain();
                field = value;
            }
        }
    }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            main?.SetLoop(value);
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            ApplyVolume();
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            ApplyVolume();
        }
    }

    /// <summary>Whether it starts playing when its node becomes active.</summary>
    public bool PlayOnCreate { get; init; }

    /// <summary>Whether the clip or a one-shot is under way and not paused.</summary>
    public bool IsPlaying => playbacks.Exists(static playback => playback.IsSounding);

    /// <summary>Seconds into the clip. Set while stopped, it is where the next <see cref="Play"/> starts.</summary>
    public float Time
    {
        get => main is { HasEnded: false } ? (float)main.Seconds : startTime;
        set
        {
            var wasSounding = main is { IsSounding: true };
            var wasPaused = main is { Paused: true, HasEnded: false };
            StopMain();
            startTime = Math.Clamp(value, 0, Clip?.Length ?? 0);
            if (wasSounding || wasPaused)
            {
                Play();
                main?.SetPaused(wasPaused);
            }
        }
    }

    private float Loudness => Mute ? 0 : Volume;

    /// <summary>Starts the clip, again if it is playing; a paused clip goes on from where it was.</summary>
    public void Play()
    {
        if (main is { Paused: true, HasEnded: false })
        {
            Resume();
            return;
        }

        var from = startTime;
        StopMain();
        main = Begin(Clip, from, 1, Loop);
    }

    /// <summary>Plays a clip once, over whatever else this source is playing.</summary>
    public void PlayOnce(SoundClip? clip, float volumeScale = 1) => Begin(clip, 0, volumeScale, loop: false);

    public void Pause() => playbacks.ForEach(static playback => playback.SetPaused(true));

    public void Resume() => playbacks.ForEach(static playback => playback.SetPaused(false));

    /// <summary>Ends the clip and every one-shot.</summary>
    public void Stop()
    {
        StopMain();
        playbacks.ForEach(static playback => playback.Stop());
        playbacks.Clear();
    }

    /// <summary>
    /// Fills a power-of-two number of bins, from 0 to 24 kHz, with the spectrum of the latest clip that is playing,
    /// whatever the volume. In silence they are all zero.
    /// </summary>
    public void ReadSpectrum(Span<float> bins, SpectrumWindow window = SpectrumWindow.Rectangular)
    {
        if (playbacks.FindLast(static playback => playback.IsSounding) is not { } playing)
        {
            bins.Clear();
            return;
        }

        if (analyser?.Clip != playing.Clip)
        {
            analyser?.Dispose();
            analyser = new(playing.Clip);
        }

        analyser.Measure(playing.Seconds, bins, window);
    }

    protected override void OnEnabled()
    {
        if (PlayOnCreate)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        Stop();
        analyser?.Dispose();
        analyser = null;
    }

    private Playback? Begin(SoundClip? clip, float from, float scale, bool loop)
    {
        if (clip is null || !IsLive)
        {
            return null;
        }

        playbacks.RemoveAll(static playback => playback.HasEnded);
        playbacks.Add(new(clip, from, scale, loop, Loudness));
        return playbacks[^1];
    }

    private void StopMain()
    {
        if (main is not null)
        {
            main.Stop();
            playbacks.Remove(main);
        }

        main = null;
        startTime = 0;
    }

    private void ApplyVolume()
    {
        foreach (var playback in playbacks)
        {
            playback.SetVolume(Loudness);
        }
    }
}
