/*
 * Presents the dictionary as a collection of pairs by walking the slots from 0 up and skipping the
 * removed ones. Keys, Values, CopyTo and the copy in AsDictionary all rest on that one enumerator.
 * It remembers the dictionary's version when created and compares it on each move, so a change
 * during a foreach throws.
 */
using System.Collections;

namespace Velquist.Game.Framework.Saves;

// The dictionary as a collection of pairs, in slot order.
public partial class SerializableDictionary<TKey, TValue>
{
    public bool IsReadOnly => false;

    /// <summary>
    /// A new array on each call, so the dictionary may be changed while a caller loops over it.
    /// </summary>
    public ICollection<TKey> Keys => this.Select(pair => pair.Key).ToArray();

    public ICollection<TValue> Values => this.Select(pair => pair.Value).ToArray();

    /// <summary>
    /// A separate copy that compares keys by their default equality, not by _Comparer.
    /// </summary>
    public Dictionary<TKey, TValue> AsDictionary => new(this);

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    public bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    public bool Contains(KeyValuePair<TKey, TValue> item) =>
        TryGetValue(item.Key, out var value) && EqualityComparer<TValue>.Default.Equals(value, item.Value);

    public bool ContainsValue(TValue value) => Values.Contains(value);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex)
    {
        ArgumentNullException.ThrowIfNull(array);
        if (arrayIndex < 0 || arrayIndex > array.Length)
        {
            throw new ArgumentOutOfRangeException($"index = {arrayIndex} array.Length = {array.Length}");
        }

        // The index is already known to lie within the array, so the difference cannot be
        // negative. Five entries into an array of 6 from index 2 find 4 places and throw before
        // anything is copied.
        if (array.Length - arrayIndex < Count)
        {
            throw new ArgumentException($"The number of elements in the dictionary ({Count}) is greater than the available "
                + $"space from index to the end of the destination array {array.Length}.");
        }

        foreach (var pair in this)
        {
            array[arrayIndex++] = pair;
        }
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Walks the live slots, and fails once the dictionary has changed.</summary>
    public struct Enumerator(SerializableDictionary<TKey, TValue> dictionary) : IEnumerator<KeyValuePair<TKey, TValue>>
    {
        /// <summary>
        /// Setting the value of an existing key raises the version too, so even that ends a running
        /// enumeration.
        /// </summary>
        private readonly int version = dictionary._Version;
        private int index;

        public KeyValuePair<TKey, TValue> Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            CheckVersion();
            while (index < dictionary._Count)
            {
                // Freed slots are reused, so slot order is not insertion order: add A, B and C,
                // remove B, add D, and the walk gives A, D, C.
                var slot = index++;
                if (dictionary._HashCodes[slot] != NONE)
                {
                    Current = new(dictionary._Keys[slot], dictionary._Values[slot]);
                    return true;
                }
            }

            Current = default;
            return false;
        }

        public void Reset()
        {
            CheckVersion();
            Current = default;
            index = 0;
        }

        public readonly void Dispose()
        {
        }

        private readonly void CheckVersion()
        {
            if (version != dictionary._Version)
            {
                throw new InvalidOperationException($"Enumerator version {version} != Dictionary version {dictionary._Version}");
            }
        }
    }
}
