/*
 * Interpolates from the volume found by Read to targetVolume, and overrides the tween's clock with
 * MenuProofDeltaTime, so the fade is timed by that instead of the default.
 */
namespace Velquist.Game.Toolkit.Animation;

/// <summary>Changes a sound source's volume.</summary>
public sealed class AudioSourceFadeAnimation(SoundSource? source, float duration, float targetVolume)
    : Tween<SoundSource, float>(source, duration)
{
    protected override float DeltaTime => MenuProofDeltaTime;

    protected override float Read(SoundSource source) => source.Volume;

    protected override void Write(SoundSource source, float start, float progress) =>
        source.Volume = float.Lerp(start, targetVolume, progress);
}
