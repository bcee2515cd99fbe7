namespace Velquist.Engine.Physics;

/// <summary>
/// Finds which triggers overlap what, and tells both nodes. Anything may
/// have moved them: bodies, tweens or code.
/// </summary>
internal sealed class Triggers
{
    private readonly List<(Collider Collider, Outline Shape)> present = [];
    private readonly List<int> byLeft = [];
    private readonly List<(int Trigger, int Other)> meetings = [];
    private readonly Comparison<int> byLeftEdge;
    private List<(Collider, Collider)> current = [];
    private List<(Collider, Collider)> previous = [];
    private HashSet<(Collider, Collider)> currentSet = [];
    private HashSet<(Collider, Collider)> previousSet = [];

    public Triggers() => byLeftEdge = (a, b) => present[a].Shape.Min.X.CompareTo(present[b].Shape.Min.X);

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

        SweepAcross();
        foreach (var (trigger, other) in meetings)
        {
            var pair = present[trigger].Collider.Serial < present[other].Collider.Serial
                ? (present[trigger].Collider, present[other].Collider)
                : (present[other].Collider, present[trigger].Collider);
            current.Add(pair);
            currentSet.Add(pair);
        }
    }

    /// <summary>
    /// Pairs only the shapes whose spans across x overlap, walking them from left to right. The meetings are then put in
    /// the order of a plain test of every trigger against everything, so that listeners hear of them as they always did.
    /// </summary>
    private void SweepAcross()
    {
        meetings.Clear();
        byLeft.Clear();
        for (var index = 0; index < present.Count; index++)
        {
            byLeft.Add(index);
        }

        byLeft.Sort(byLeftEdge);
        for (var first = 0; first < byLeft.Count; first++)
        {
            var a = byLeft[first];
            var right = present[a].Shape.Max.X;
            for (var next = first + 1; next < byLeft.Count && present[byLeft[next]].Shape.Min.X <= right; next++)
            {
                var b = byLeft[next];
                var (aIsTrigger, bIsTrigger) = (present[a].Collider.IsTrigger, present[b].Collider.IsTrigger);
                if (aIsTrigger || bIsTrigger)
                {
                    // Two triggers meet once, as the earlier of them; a trigger meets a solid as the trigger.
                    var (trigger, other) = aIsTrigger && (!bIsTrigger || a < b) ? (a, b) : (b, a);
                    if (Meet(trigger, other))
                    {
                        meetings.Add((trigger, other));
                    }
                }
            }
        }

        meetings.Sort();
    }

    private bool Meet(int triggerIndex, int index)
    {
        var (trigger, shape) = present[triggerIndex];
        var (other, otherShape) = present[index];
        return shape.BoundsOverlap(otherShape) && trigger.Meets(other) && shape.DistanceTo(otherShape) <= 0;
    }
}
