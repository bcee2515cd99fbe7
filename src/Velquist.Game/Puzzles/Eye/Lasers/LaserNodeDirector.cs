using Velquist.Game.Toolkit.Geometry;
using static Velquist.Game.Toolkit.Geometry.GridDirection;

namespace Velquist.Game.Puzzles.Eye.Lasers;

/// <summary>A corner piece that bends a beam. It can be moved, but never turned.</summary>
public sealed class LaserNodeDirector : SceneObject
{
    /// <summary>Its open sides.</summary>
    public required GridDirection[] directions;

    public bool Joins(GridDirection one, GridDirection other) => directions.Contains(one) && directions.Contains(other);

    public void PutOn(LaserNode node)
    {
        Node.SetParent(node.Node, keepWorldPose: false);
        Node.LocalPosition = Vector2.Zero;
    }

    /// <summary>The art joins up and right; for the mirrored piece, right and down.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        if (Joins(Left, Up))
        {
            Node.LocalAngle = -90;
            Node.LocalScale *= new Vector2(-1, 1);
        }
        else if (Joins(Left, Down))
        {
            Node.LocalAngle = 180;
        }
        else if (Joins(Right, Down))
        {
            Node.LocalAngle = -90;
        }
    }
}
