namespace Velquist.Game.Toolkit.Geometry;

/// <summary>Operations on the directions of a grid.</summary>
public static class GridDirectionExtensions
{
    public static GridDirection GetOppositeDirection(this GridDirection direction) => (GridDirection)(((int)direction + 2) % 4);
}
