/*
 * Lets the panel remember a knock whichever cover was being moved.
 */
namespace Velquist.Game.Puzzles.Eye.Sclera;

/// <summary>Two covers pressed against each other, in either order.</summary>
public readonly record struct ScleraConnectorCoverCollision(ScleraConnectorCover cover1, ScleraConnectorCover cover2)
{
    public bool Equals(ScleraConnectorCoverCollision other) =>
        (cover1 == other.cover1 && cover2 == other.cover2) || (cover1 == other.cover2 && cover2 == other.cover1);

    /// <summary>
    /// XOR gives the same hash in both orders, as equal values must have.
    /// </summary>
    public override int GetHashCode() => cover1.GetHashCode() ^ cover2.GetHashCode();
}
