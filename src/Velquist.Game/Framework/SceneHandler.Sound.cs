namespace Velquist.Game.Framework;

// Short clips, played by name from the global bundle or the scene's.
public abstract partial class SceneHandler
{
    public void Play(string name, float volumeMultiplier) => Play(null, name, volumeMultiplier);

    /// <summary>Plays a clip over whatever is playing, unless it is asked for by a panel while another is current.</summary>
    public void Play(SceneHandlerPanel? sourcePanel, string name, float volumeMultiplier = 1)
    {
        if (sourcePanel is null || currentPanel is null || sourcePanel == currentPanel)
        {
            kit.AudioSource.PlayOnce(GetAudioClip(name), OptionsData.SharedInstance.fxVolume * volumeMultiplier);
        }
    }

    public void Stop(SceneHandlerPanel? sourcePanel)
    {
        if (sourcePanel is null || sourcePanel == currentPanel)
        {
            kit.AudioSource.Stop();
        }
    }

    /// <summary>A clip that no bundle holds is logged and comes back null, so a cut-scene plays on without it.</summary>
    public override SoundClip? GetAudioClip(string name) => SoundClip.Load(name);
}
