using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid;

/// <summary>A cell of the level on show. Its content node travels with whatever stands on it, so look it up afresh.</summary>
public sealed class GridSquare : InputTarget
{
    public const string CONTENT = "Content";

    /// <summary>Arrows that show a block can be pushed, and which way it will go.</summary>
    public const string PUSH_MARK = "PushMark";

    public GridPoint gridPoint = new(0, 0);
    public GridSquareState state;

    public Node ContentNode => Node[CONTENT];

    public Node PushMarkNode => Node[PUSH_MARK];

    public void Init(GridPoint gridPoint, GridSquareState state)
    {
        this.gridPoint = gridPoint;
        this.state = state;
    }
}
