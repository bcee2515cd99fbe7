using System.Collections;

namespace Velquist.Engine.Timing;

/// <summary>Work that the engine resumes on a component's behalf.</summary>
public static class Routines
{
    private static readonly LiveList<Routine> running = new();

    /// <summary>
    /// Calls <paramref name="action"/> after a delay and then at an interval of scaled time, for the owner's life.
    /// </summary>
    public static void Repeat(this Component owner, float delay, float interval, Action action) =>
        running.Add(new(owner, Ticks(delay, interval, action), Clock.Frame));

    internal static void Step()
    {
        foreach (var routine in running)
        {
            if (routine.Owner.IsDestroyed || (routine.StartFrame < Clock.Frame && !routine.Steps.MoveNext()))
            {
                running.Remove(routine);
            }
        }
    }

    private static IEnumerator Ticks(float wait, float interval, Action action)
    {
        while (true)
        {
            wait -= Clock.DeltaTime;
            if (wait <= 0)
            {
                wait = Math.Max(0, wait + interval);
                action();
            }

            yield return null;
        }
    }

    private sealed record Routine(Component Owner, IEnumerator Steps, long StartFrame);
}
