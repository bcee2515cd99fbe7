namespace Velquist.Game.Toolkit.Animation;

/// <summary>Plays a clip once at the effects volume, and lasts until its source has fallen silent.</summary>
public sealed class AudioSourcePlayAnimation(SoundSource audioSource, SoundClip? audioClip)
    : ObjectAnimation<SoundSource>(audioSource)
{
    public override bool Start()
    {
        obj?.PlayOnce(audioClip, OptionsData.SharedInstance.fxVolume);
        return true;
    }

    public override bool Update() => !IsMissing && obj.IsPlaying;
}
