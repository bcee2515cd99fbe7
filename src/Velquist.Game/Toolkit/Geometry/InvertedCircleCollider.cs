namespace Velquist.Game.Toolkit.Geometry;

/// <summary>Shapes its node's polygon collider as a square with a round hole, which walls in whatever lies inside.</summary>
public sealed class InvertedCircleCollider : Component
{
    private const float WALL_REACH = 3;

    public required int numEdges;
    public required float radius;

    protected override void OnStart()
    {
        var side = WALL_REACH * radius;
        var hole = Enumerable.Range(0, numEdges).Select(edge => radius * Angles.Direction(360f * edge / numEdges));

        // One outline: in through a slit along +x, round the hole, out again and round the square.
        Node.Require<PolygonCollider>().Points =
        [
            new(side, 0), .. hole, new(radius, 0),
            new(side, 0), new(side, -side), new(-side, -side), new(-side, side), new(side, side),
        ];
    }
}
