using System.Collections;

namespace Velquist.Engine.Timing;

/// <summary>Work that the engine resumes on a component's behalf.</summary>
public static class Routines
{
    private static readonly LiveList<Routine> running = new();

    /// <summary>Runs to the first <c>yield</c> now, then one step a frame until it ends or its node is switched off.</summary>
    public static void StartRoutine(this Component owner, IEnumerator steps)
    {
        if (steps.MoveNext())
        {
            running.Add(new(owner, steps, Clock.Frame, EndsWhenInactive: true));
        }
    }

    /// <summary>
    /// Calls <paramref name="action"/> after a delay and then at an interval of scaled time, for the owner's life.
    /// </summary>
    public static void Repeat(this Component owner, float delay, float interval, Action action) =>
        running.Add(new(owner, Ticks(delay, interval, action), Clock.Frame, EndsWhenInactive: false));

    internal static void Step()
    {
        foreach (var routine in running)
        {
            var ended = routine.Owner.IsDestroyed || (routine.EndsWhenInactive && !routine.Owner.Node.ActiveInScene);
            if (ended || (routine.StartFrame < Clock.Frame && !routine.Steps.MoveNext()))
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

    private sealed record Routine(Component Owner, IEnumerator Steps, long StartFrame, bool EndsWhenInactive);
}
