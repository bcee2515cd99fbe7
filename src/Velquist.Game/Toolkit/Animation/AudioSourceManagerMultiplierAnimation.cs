namespace Velquist.Game.Toolkit.Animation;

/// <summary>Ducks a managed sound, or brings it back, whatever the volume setting.</summary>
public sealed class AudioSourceManagerMultiplierAnimation(AudioSourceManager? manager, float duration, float targetMultiplier)
    : Tween<AudioSourceManager, float>(manager, duration)
{
    protected override float Read(AudioSourceManager manager) => manager.VolumeMultiplier;

    protected override void Write(AudioSourceManager manager, float start, float progress) =>
        manager.VolumeMultiplier = float.Lerp(start, targetMultiplier, progress);
}
