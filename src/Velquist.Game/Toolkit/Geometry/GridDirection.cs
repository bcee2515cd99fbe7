namespace Velquist.Game.Toolkit.Geometry;

/// <summary>The four neighbours of a grid cell, clockwise. The values index arrays of neighbours.</summary>
public enum GridDirection
{
    Up = 0,
    Right = 1,
    Down = 2,
    Left = 3,
}
