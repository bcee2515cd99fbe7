using System.Runtime.InteropServices;

namespace Velquist.Engine.Scenes;

/// <summary>Decides when components are created, started and destroyed, and in which order.</summary>
internal static class Lifecycle
{
    private static readonly Comparison<Component> byHookOrder =
        (a, b) => (a.HookOrder, a.Serial).CompareTo((b.HookOrder, b.Serial));
    private static readonly List<Component> awaitingStart = [];
    private static readonly List<(float Time, Action Destroy)> doomed = [];
    private static List<Component> changed = [];
    private static int assembling;

    /// <summary>Holds every hook back until <paramref name="build"/> has put all its nodes and fields in place.</summary>
    public static T Assemble<T>(Func<T> build)
    {
        T result;
        assembling++;
        try
        {
            result = build();
        }
        finally
        {
            assembling--;
        }

        RefreshChanged();
        return result;
    }

    public static void MarkChanged(Component component) => changed.Add(component);

    public static void RefreshChanged()
    {
        if (assembling > 0 || changed.Count == 0)
        {
            return;
        }

        // Hooks switch other nodes on and off, and those changes must take effect at once, in a batch of their own.
        var batch = changed;
        changed = [];
        batch.Sort(byHookOrder);
        foreach (var component in batch)
        {
            component.Refresh();
        }
    }

    public static void AwaitStart(Component component) => awaitingStart.Add(component);

    public static void StartWaiting()
    {
        var sorted = 0;
        for (var next = 0; next < awaitingStart.Count; next++)
        {
            // A start hook may wake more components, and they too come before those that asked to be last.
            if (sorted != awaitingStart.Count)
            {
                sorted = awaitingStart.Count;
                CollectionsMarshal.AsSpan(awaitingStart)[next..].Sort(byHookOrder);
            }

            awaitingStart[next].Start();
        }

        awaitingStart.Clear();
    }

    public static void DestroyLater(float delay, Action destroy) => doomed.Add((Clock.Time + delay, destroy));

    public static void DestroyDue()
    {
        for (var index = 0; index < doomed.Count; index++)
        {
            var (time, destroy) = doomed[index];
            if (time <= Clock.Time)
            {
                doomed.RemoveAt(index--);
                destroy();
            }
        }
    }
}
