using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Puzzles.Eye.Lasers;

/// <summary>A crossing of the laser grid. Its children may be a "Director", a "Start" and an "End".</summary>
public sealed class LaserNode : SceneObject
{
    /// <summary>Indexed by <see cref="GridDirection"/>; null at the border.</summary>
    public readonly LaserNode?[] adjacentNodes = new LaserNode?[4];

    public LaserNodeDirector? Director => Node.Find("Director")?.Get<LaserNodeDirector>();

    public LaserNode? Neighbour(GridDirection direction) => adjacentNodes[(int)direction];
}
