namespace Velquist.Engine.Scenes;

/// <summary>
/// An ordered set that may change while it is walked with <c>foreach</c>: removed items are not visited, no neighbour is
/// skipped, and items added during a walk are visited in it. Walking allocates nothing.
/// </summary>
public sealed class LiveList<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    public int Count => slotOf.Count;

    /// <summary>Appends the item, unless it is already there.</summary>
    public bool Add(T item)
    {
        // A walk closes the gaps, but some lists are hardly ever walked.
        if (walkers == 0 && slots.Count > 2 * slotOf.Count)
        {
            CloseGaps();
        }

        if (!slotOf.TryAdd(item, slots.Count))
        {
            return false;
        }

        slots.Add(item);
        return true;
    }

    public bool Remove(T item)
    {
        if (!slotOf.Remove(item, out var slot))
        {
            return false;
        }

        slots[slot] = null;
        return true;
    }

    public Walker GetEnumerator()
    {
        if (walkers++ == 0 && slots.Count > slotOf.Count)
        {
            CloseGaps();
        }

        return new(this);
    }

    private void CloseGaps()
    {
        slots.RemoveAll(static item => item is null);
        for (var slot = 0; slot < slots.Count; slot++)
        {
            slotOf[slots[slot]!] = slot;
        }
    }

    public struct Walker(LiveList<T> list) : IDisposable
    {
        private int slot = -1;

        public readonly T Current => list.slots[slot]!;

        public bool MoveNext()
        {
            do
            {
                slot++;
            }
            while (slot < list.slots.Count && list.slots[slot] is null);
            return slot < list.slots.Count;
        }

        public readonly void Dispose() => list.walkers--;
    }
}
