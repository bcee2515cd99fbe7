/*
 * Stores each entry in a slot, at the same index of the hash code, key, value and next arrays. A
 * bucket holds the first slot of a chain, and _Next leads through the rest to NONE. Lookups go
 * through FindIndex, and both Add and the indexer's setter go through Insert, which takes a freed
 * slot first and grows the arrays only when none is left. Removed slots form a second chain from
 * _FreeList, also through _Next. Successful changes raise _Version, which stops running
 * enumerators.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velquist.Game.Framework.Saves;

/// <summary>A hash dictionary kept in plain arrays, which go into the saved game as they stand.</summary>
public partial class SerializableDictionary<TKey, TValue> : IDictionary<TKey, TValue>, ICheckedOnLoad
    where TKey : notnull
{
    private const int NONE = -1;

    // The names and the order of these fields are part of the file format.
    private int[] _Buckets = [];
    /// <summary>
    /// NONE marks a removed slot. Live slots hold a hash of 0 or more.
    /// </summary>
    private int[] _HashCodes = [];
    private int[] _Next = [];
    /// <summary>
    /// The number of slots ever handed out since the last Clear, removed ones included. Count
    /// subtracts those.
    /// </summary>
    private int _Count;
    private int _Version;
    private int _FreeList = NONE;
    private int _FreeCount;
    private TKey[] _Keys = [];
    private TValue[] _Values = [];
    private readonly IEqualityComparer<TKey> _Comparer;

    public SerializableDictionary()
        : this(0)
    {
    }

    public SerializableDictionary(IEqualityComparer<TKey>? comparer)
        : this(0, comparer)
    {
    }

    public SerializableDictionary(int capacity, IEqualityComparer<TKey>? comparer = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(capacity);
        // Set before any entry goes in, since hashing and comparing keys both use it.
        _Comparer = comparer ?? KeyComparer<TKey>.Default;
        Resize(PrimeHelper.GetPrime(capacity));
    }

    public SerializableDictionary(IDictionary<TKey, TValue> dictionary, IEqualityComparer<TKey>? comparer = null)
        : this(dictionary?.Count ?? throw new ArgumentNullException(nameof(dictionary)), comparer)
    {
        foreach (var pair in dictionary)
        {
            Add(pair);
        }
    }

    public int Count => _Count - _FreeCount;

    public TValue this[TKey key]
    {
        get => TryGetValue(key, out var value) ? value : throw new KeyNotFoundException(key.ToString());
        set => Insert(key, value, add: false);
    }

    public TValue this[TKey key, TValue defaultValue] => TryGetValue(key, out var value) ? value : defaultValue;

    public void Add(TKey key, TValue value) => Insert(key, value, add: true);

    public bool ContainsKey(TKey key) => FindIndex(key) != NONE;

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var slot = FindIndex(key);
        value = slot == NONE ? default : _Values[slot];
        return slot != NONE;
    }

    public bool Remove(TKey key)
    {
        var slot = FindIndex(key);
        if (slot == NONE)
        {
            return false;
        }

        // The link refers to the place that points at the slot, be it the bucket or an earlier
        // slot's _Next, so one assignment unhooks it. With 3 buckets, hashes 1 and 4 in slots 0
        // and 1 share bucket 1, which points to slot 1. Removing slot 0 steps on to _Next[1] and
        // sets that to NONE.
        ref var link = ref BucketOf(_HashCodes[slot]);
        while (link != slot)
        {
            link = ref _Next[link];
        }

        // Must precede the lines below, which reuse _Next[slot] for the free list.
        link = _Next[slot];
        _HashCodes[slot] = NONE;
        _Next[slot] = _FreeList;
        // Lets go of the key and value, which the arrays would otherwise keep alive.
        _Keys[slot] = default!;
        _Values[slot] = default!;
        _FreeList = slot;
        _FreeCount++;
        _Version++;
        return true;
    }

    public void Clear()
    {
        if (_Count == 0)
        {
            return;
        }

        // Buckets need NONE because 0 is a real slot. The other arrays can be zeroed, since slots
        // from _Count up are not read until filled. The capacity stays.
        Array.Fill(_Buckets, NONE);
        Array.Clear(_HashCodes);
        Array.Clear(_Next);
        Array.Clear(_Keys);
        Array.Clear(_Values);
        _Count = 0;
        _FreeList = NONE;
        _FreeCount = 0;
        _Version++;
    }

    /// <summary>
    /// Dropping the sign bit keeps a hash from equalling NONE and its remainder from being
    /// negative: -1 becomes 2147483647.
    /// </summary>
    private int HashOf(TKey key) =>
        key is null ? throw new ArgumentNullException(nameof(key)) : _Comparer.GetHashCode(key) & int.MaxValue;

    private ref int BucketOf(int hash) => ref _Buckets[hash % _Buckets.Length];

    private int FindIndex(TKey key)
    {
        var hash = HashOf(key);
        var slot = BucketOf(hash);
        while (slot != NONE && !(_HashCodes[slot] == hash && _Comparer.Equals(_Keys[slot], key)))
        {
            slot = _Next[slot];
        }

        return slot;
    }

    private void Insert(TKey key, TValue value, bool add)
    {
        var slot = FindIndex(key);
        if (slot == NONE)
        {
            // TakeSlot may replace the arrays, so the slot is filled and linked only afterwards.
            // Link reads the stored hash, which must be there first.
            slot = TakeSlot();
            _HashCodes[slot] = HashOf(key);
            _Keys[slot] = key;
            Link(slot);
        }
        else if (add)
        {
            throw new ArgumentException("Key already exists: " + key);
        }

        _Values[slot] = value;
        _Version++;
    }

    private int TakeSlot()
    {
        if (_FreeCount > 0)
        {
            var slot = _FreeList;
            _FreeList = _Next[slot];
            _FreeCount--;
            return slot;
        }

        if (_Count == _Buckets.Length)
        {
            Resize(PrimeHelper.ExpandPrime(_Count));
        }

        // Counted only after any Resize, which therefore does not link the new, still empty slot.
        return _Count++;
    }

    /// <summary>
    /// Puts the slot at the front of its chain, so the newest entry of a bucket is found first.
    /// </summary>
    private void Link(int slot)
    {
        ref var head = ref BucketOf(_HashCodes[slot]);
        _Next[slot] = head;
        head = slot;
    }

    // Only ever called with no slot free, so every used slot is linked again.
    private void Resize(int capacity)
    {
        // The old chains are dropped because buckets depend on the capacity: hash 10 lies in
        // bucket 1 of 3, but in bucket 3 of 7.
        _Buckets = new int[capacity];
        Array.Fill(_Buckets, NONE);
        Array.Resize(ref _HashCodes, capacity);
        Array.Resize(ref _Next, capacity);
        Array.Resize(ref _Keys, capacity);
        Array.Resize(ref _Values, capacity);
        for (var slot = 0; slot < _Count; slot++)
        {
            Link(slot);
        }
    }
}
