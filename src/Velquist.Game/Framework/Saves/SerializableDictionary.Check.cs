/*
 * Decides whether the arrays of a loaded dictionary fit together, in three steps whose order
 * matters. The sizes come first because the chain walk indexes by them, and the chains come before
 * the lookups because FindIndex follows them and would never leave a cycle.
 */
namespace Velquist.Game.Framework.Saves;

// A loaded dictionary is used without rehashing, so one bad link could hang a lookup or hide an entry.
public partial class SerializableDictionary<TKey, TValue>
{
    bool ICheckedOnLoad.IsSound() => SizesAgree() && ChainsCoverEverySlotOnce() && EveryEntryCanBeFound();

    private bool SizesAgree()
    {
        var capacity = _Buckets.Length;
        return capacity > 0 && _Count >= 0 && _Count <= capacity
            && _HashCodes.Length == capacity && _Next.Length == capacity
            && _Keys.Length == capacity && _Values.Length == capacity;
    }

    private bool ChainsCoverEverySlotOnce()
    {
        var visited = new HashSet<int>();
        return Walk(_FreeList, free: true) && visited.Count == _FreeCount
            && _Buckets.All(head => Walk(head, free: false)) && visited.Count == _Count;

        bool Walk(int slot, bool free)
        {
            for (; slot != NONE; slot = _Next[slot])
            {
                // A slot met twice fails, which also ends a walk around a cycle. So does a live
                // slot on the free list, or a freed one in a bucket.
                if (slot < 0 || slot >= _Count || !visited.Add(slot) || free != (_HashCodes[slot] == NONE))
                {
                    return false;
                }
            }

            return true;
        }
    }

    private bool EveryEntryCanBeFound() => Enumerable.Range(0, _Count).All(slot =>
        _HashCodes[slot] == NONE || (_Keys[slot] is { } key && _Values[slot] is not null && FindIndex(key) == slot));
}
