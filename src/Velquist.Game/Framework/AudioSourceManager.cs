namespace Velquist.Game.Framework;

/// <summary>
/// Looks after a long sound on its node's source: it ties the volume to a setting and fades the sound in and out.
/// Every operation is safe in any state.
/// </summary>
public abstract class AudioSourceManager : SceneObject
{
    private const string FADE_TAG = "fade";

    /// <summary>Cleared for a sound that plays on into the next scene.</summary>
    public bool destroyOnLoad = true;

    private bool lastFadeWasOut;

    /// <summary>The setting that this source follows.</summary>
    public abstract float Volume { get; }

    public SoundSource audioSource => field ??= Node.Require<SoundSource>();

    public bool IsFadingOut => lastFadeWasOut && GetAnimationCountOfTag(FADE_TAG) > 0;

    public float originalVolume { get; private set; } = 1;

    public float VolumeMultiplier
    {
        get;
        set
        {
            field = value;
            ResetVolume();
        }
    } = 1;

    public void ResetVolume() => audioSource.Volume = originalVolume * Volume * VolumeMultiplier;

    public void ResetOriginalVolume(float originalVolume)
    {
        this.originalVolume = originalVolume;
        ResetVolume();
    }

    public bool IsPlaying() => audioSource.IsPlaying;

    public void SetTime(float time) => audioSource.Time = time;

    public void Play()
    {
        if (!IsPlaying())
        {
            audioSource.Play();
        }
    }

    public void Pause() => audioSource.Pause();

    public void Resume() => audioSource.Resume();

    public override void Stop()
    {
        if (IsPlaying())
        {
            audioSource.Stop();
        }
    }

    public void StopFade() => StopAnimationsByTag(FADE_TAG);

    /// <summary>
    /// Fades in real time up to the setting's own volume, or down to a pause.
    /// Fading out a silent source does nothing, and does not run <paramref name="onFadeEnd"/>.
    /// </summary>
    public void Fade(bool fadeIn, float duration, GenericAnimation? onFadeEnd = null)
    {
        if (fadeIn && !IsPlaying())
        {
            audioSource.Volume = 0;
            audioSource.Play();
        }

        RunFade(fadeIn, duration, fadeIn ? Volume : 0, onFadeEnd);
    }

    /// <summary>Undoes a menu's fade-out: a sound that was lowered stays lowered, and one that has ended stays silent.</summary>
    public void FadeBackIn(float duration)
    {
        if (!IsPlaying())
        {
            audioSource.Volume = 0;
            Resume();
        }

        RunFade(fadeIn: true, duration, Volume * VolumeMultiplier, onFadeEnd: null);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!destroyOnLoad)
        {
            Node.KeepAcrossLoads();
        }

        ResetVolume();
    }

    private void RunFade(bool fadeIn, float duration, float target, GenericAnimation? onFadeEnd)
    {
        if (!IsPlaying())
        {
            return;
        }

        StopFade();
        lastFadeWasOut = !fadeIn;
        var fade = new AudioSourceFadeAnimation(audioSource, duration, target) { canPause = false };
        var pause = fadeIn ? null : new BlockAnimation(Pause);
        Run(new SequenceAnimation(fade, pause, onFadeEnd) { tag = FADE_TAG, canPause = false });
    }
}
