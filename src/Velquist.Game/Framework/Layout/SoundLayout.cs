namespace Velquist.Game.Framework.Layout;

/// <summary>Long sounds, each on a node of its own that is named after its clip. Levels are baked into the clips.</summary>
public static class SoundLayout
{
    /// <param name="play">Whether it starts by itself when its node becomes active.</param>
    /// <param name="keep">Whether it plays on into the next scene.</param>
    public static MusicManager AddMusic(this Node parent, string clip, bool loop = true, bool play = false, bool keep = false) =>
        parent.AddSound(clip, loop, play).Node.Attach(new MusicManager { destroyOnLoad = !keep });

    /// <summary>As <see cref="AddMusic"/>, for wind, hums and other sounds that follow the effects volume.</summary>
    public static FXManager AddLoop(this Node parent, string clip, bool loop = true, bool play = false, bool keep = false) =>
        parent.AddSound(clip, loop, play).Node.Attach(new FXManager { destroyOnLoad = !keep });

    private static SoundSource AddSound(this Node parent, string clip, bool loop, bool play) =>
        parent.Add(clip).Attach(new SoundSource { Clip = SoundClip.Load(clip), Loop = loop, PlayOnCreate = play });
}
