/*
 * Holds the position as a base in seconds plus the frames counted since, which SetPaused and
 * SetLoop renew from the old state before they change a flag and pass it to the voice.
 */
namespace Velquist.Engine.Audio;

/// <summary>One playing of a clip, timed by the unscaled clock. The voice, if there is a device, only follows it.</summary>
internal sealed class Playback(SoundClip clip, double startSeconds, float scale, bool loop, float volume)
{
    private readonly Voice? voice = Mixer.Start(clip, startSeconds, volume * scale, loop);
    private double seconds = startSeconds;
    private long sinceFrame = Clock.Frame;
    private bool loop = loop;

    public SoundClip Clip => clip;

    public bool Paused { get; private set; }

    public double Seconds => loop ? Elapsed % clip.Length : Elapsed;

    public bool HasEnded => !loop && Elapsed >= clip.Length;

    public bool IsSounding => !Paused && !HasEnded;

    private double Elapsed => Paused ? seconds : seconds + (double)(Clock.Frame - sinceFrame) / Clock.FRAMES_PER_SECOND;

    public void SetVolume(float sourceVolume) => voice?.targetGain = sourceVolume * scale;

    public void SetPaused(bool paused)
    {
        (seconds, sinceFrame) = (Seconds, Clock.Frame);
        Paused = paused;
        voice?.paused = paused;
    }

    public void SetLoop(bool looping)
    {
        if (!HasEnded)
        {
            (seconds, sinceFrame) = (Seconds, Clock.Frame);
            // Seconds reads the old flag, so it must be taken first: a looping 10-second clip 23
            // seconds in goes on from 3 and, no longer looping, ends 7 seconds later, not at once.
            loop = looping;
            voice?.loop = looping;
        }
    }

    public void Stop() => voice?.stopped = true;
}
