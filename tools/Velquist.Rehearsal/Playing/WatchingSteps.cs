namespace Velquist.Rehearsal.Playing;

/// <summary>Sitting through a cut-scene, with a checkpoint at each moment worth a picture.</summary>
public static class WatchingSteps
{
    /// <summary>Each moment comes so many seconds after the one before.</summary>
    public static void Watch(this Player player, params ReadOnlySpan<(float Delay, string Checkpoint)> moments)
    {
        foreach (var (delay, checkpoint) in moments)
        {
            player.Wait(delay);
            player.Checkpoint(checkpoint);
        }
    }

    /// <summary>The moment comes so many seconds after that camera takes over.</summary>
    public static void Watch(this Player player, VirtualCamera camera, float delay, string checkpoint)
    {
        player.WaitUntil(() => player.Handler?.ActiveVirtualCamera == camera);
        player.Watch((delay, checkpoint));
    }

    /// <summary>The moments are times on a film's own clock. Those that have gone by are skipped.</summary>
    public static void Watch(this Player player, Func<float> clock, string film, (float Time, string Name)[] moments)
    {
        foreach (var (time, name) in moments.Where(moment => moment.Time > clock()))
        {
            player.WaitUntil(() => clock() >= time);
            player.Checkpoint($"{film}-{name}");
        }
    }
}
