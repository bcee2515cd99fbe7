namespace Velquist.Engine.Physics;

/// <summary>
/// Finds which triggers overlap what, and tells both nodes. Anything may
/// have moved them: bodies, tweens or code.
/// </summary>
internal sealed class Triggers
{
    private readonly List<(Collider Collider, Outline Shape)> present = [];
    private List<(Collider, Collider)> current = [];
    private List<(Collider, Collider)> previous = [];
    private HashSet<(Collider, Collider)> currentSet = [];
    private HashSet<(Collider, Collider)> previousSet = [];

    public void Step()
    {
        (current, previous) = (previous, current);
        (currentSet, previousSet) = (previousSet, currentSet);
        FindOverlaps();
        foreach (var pair in current)
        {
            if (previousSet.Contains(pair))
            {
                TellBoth(pair, static (listener, other) => listener.OnTriggerStay(other));
            }
            else
            {
                TellBoth(pair, static (listener, other) => listener.OnTriggerEnter(other));
            }
        }

        foreach (var pair in previous)
        {
            if (!currentSet.Contains(pair))
            {
                TellBoth(pair, static (listener, other) => listener.OnTriggerExit(other));
            }
        }
    }

    private static void TellBoth((Collider A, Collider B) pair, Action<ITriggerListener, Collider> call)
    {
        Tell(pair.A, pair.B, call);
        Tell(pair.B, pair.A, call);
    }

    private static void Tell(Collider own, Collider other, Action<ITriggerListener, Collider> call)
    {
        // A listener may switch either of them off, and then the rest hear nothing.
        var components = own.Node.Components;
        for (var index = 0; index < components.Count && own.IsSimulated && other.IsSimulated; index++)
        {
            if (components[index] is ITriggerListener listener)
            {
                call(listener, other);
            }
        }
    }

    private void FindOverlaps()
    {
        current.Clear();
        currentSet.Clear();
        present.Clear();
        foreach (var collider in PhysicsWorld.Colliders)
        {
            if (collider.IsSimulated)
            {
                present.Add((collider, collider.Outline));
            }
        }

        for (var index = 0; index < present.Count; index++)
        {
            if (present[index].Collider.IsTrigger)
            {
                FindOverlapsOf(index);
            }
        }
    }

    private void FindOverlapsOf(int triggerIndex)
    {
        var (trigger, shape) = present[triggerIndex];
        for (var index = 0; index < present.Count; index++)
        {
            var (other, otherShape) = present[index];
            var seenAlready = index <= triggerIndex && other.IsTrigger;
            if (!seenAlready && shape.BoundsOverlap(otherShape) && trigger.Meets(other) && shape.DistanceTo(otherShape) <= 0)
            {
                var pair = trigger.Serial < other.Serial ? (trigger, other) : (other, trigger);
                current.Add(pair);
                currentSet.Add(pair);
            }
        }
    }
}
