/*
 * Compares two values both ways round and hashes them without regard to order, so that (a, b) and
 * (b, a) count as one key.
 */
namespace Velquist.Game.Framework;

/// <summary>Two values in no particular order: a pair equals its reverse.</summary>
public sealed class Pair<T>(T object1, T object2) : IEquatable<Pair<T>>
{
    public readonly T object1 = object1;
    public readonly T object2 = object2;

    public bool Equals(Pair<T>? other) =>
        other is not null && (Holds(other.object1, other.object2) || Holds(other.object2, other.object1));

    public override bool Equals(object? obj) => Equals(obj as Pair<T>);

    /// <summary>
    /// XOR gives the same result in either order, as Equals requires; null counts as 0.
    /// </summary>
    public override int GetHashCode() => (object1?.GetHashCode() ?? 0) ^ (object2?.GetHashCode() ?? 0);

    private bool Holds(T first, T second) =>
        EqualityComparer<T>.Default.Equals(object1, first) && EqualityComparer<T>.Default.Equals(object2, second);
}
