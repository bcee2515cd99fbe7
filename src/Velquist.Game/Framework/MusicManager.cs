namespace Velquist.Game.Framework;

/// <summary>A piece of music. While it plays, the ambient textures wait.</summary>
public class MusicManager : AudioSourceManager
{
    public override float Volume => OptionsData.SharedInstance.musicVolume;

    public override void OnWorkingUpdate()
    {
        // Asked of the handler each time, because music that was kept from an earlier scene holds this one's back too.
        if (IsPlaying())
        {
            handler.kit.AudioTextures?.Wait();
        }
    }

    protected override void OnStart() => FrameLists.WorkingUpdate.Add(this);
}
