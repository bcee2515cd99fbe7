using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Puzzles.Eye.Lasers;

/// <summary>Where a beam leaves the grid or, as a <see cref="LaserStart"/>, enters it.</summary>
public class LaserEdge : SceneObject
{
    /// <summary>The way that the beam travels here.</summary>
    public required GridDirection direction;

    /// <summary>Chooses an end's sound.</summary>
    public int index;

    /// <summary>For an end, lit by the last trace; for a start, powered.</summary>
    public bool isActive;
}
