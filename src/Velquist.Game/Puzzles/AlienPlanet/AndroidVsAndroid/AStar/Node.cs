using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid.AStar;

/// <summary>A cell, with what the last search to reach it left behind.</summary>
public sealed class Node(GridPoint position, bool walkable)
{
    private const float UNKNOWN = -1;

    public readonly GridPoint gridPoint = position;
    public bool walkable = walkable;
    public Node? parent;
    public float distanceToTarget = UNKNOWN;
    public float cost = 1;

    public float F => distanceToTarget == UNKNOWN || cost == UNKNOWN ? UNKNOWN : distanceToTarget + cost;
}
