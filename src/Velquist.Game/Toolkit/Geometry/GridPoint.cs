namespace Velquist.Game.Toolkit.Geometry;

/// <summary>A cell of a grid, equal to any other with the same coordinates.</summary>
public sealed record GridPoint(int x, int y)
{
    public override int GetHashCode() => x * 13 + y;

    public override string ToString() => FormattableString.Invariant($"({x}, {y})");
}
