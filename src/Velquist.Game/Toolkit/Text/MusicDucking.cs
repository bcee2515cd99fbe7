namespace Velquist.Game.Toolkit.Text;

/// <summary>
/// Holds the music at half its level while someone speaks. All speakers share one record of the normal levels, kept until the
/// music is fully back, so that neither an interruption nor an answer takes a lowered level for the normal one.
/// </summary>
internal static class MusicDucking
{
    private const string TAG = "fademusic";
    private const float LOWERED_SHARE = 0.5f;
    private const float LOWER_DURATION = 0.2f;
    private const float FADE_BACK_DURATION = 1;

    private static readonly Dictionary<MusicManager, float> activeMusicManagerVolumes = [];

    /// <summary>Whoever spoke last. The fades run on it.</summary>
    private static SceneObject? speaker;

    public static void Lower(SceneObject console)
    {
        speaker?.StopAnimationsByTag(TAG);
        speaker = console;
        if (OptionsData.SharedInstance.fxVolume <= 0)
        {
            return;
        }

        foreach (var music in Scene.FindAll<MusicManager>().Where(music => music.IsPlaying()))
        {
            activeMusicManagerVolumes.TryAdd(music, music.VolumeMultiplier);
            var lowered = activeMusicManagerVolumes[music] * LOWERED_SHARE;
            console.Run(new AudioSourceManagerMultiplierAnimation(music, LOWER_DURATION, lowered) { tag = TAG });
        }
    }

    public static void FadeBack(SceneObject console)
    {
        if (console != speaker)
        {
            return;
        }

        console.StopAnimationsByTag(TAG);
        foreach (var (music, level) in activeMusicManagerVolumes.ToArray())
        {
            var fade = new AudioSourceManagerMultiplierAnimation(music, FADE_BACK_DURATION, level);
            var forget = new BlockAnimation(() => activeMusicManagerVolumes.Remove(music));
            console.Run(new SequenceAnimation(fade, forget) { tag = TAG });
        }
    }

    /// <summary>Restores the music at once for a speaker that is going away: some music plays on into the next scene.</summary>
    public static void Release(SceneObject console)
    {
        if (console != speaker)
        {
            return;
        }

        console.StopAnimationsByTag(TAG);
        foreach (var (music, level) in activeMusicManagerVolumes.Where(entry => !entry.Key.IsDestroyed))
        {
            music.VolumeMultiplier = level;
        }

        activeMusicManagerVolumes.Clear();
        speaker = null;
    }
}
