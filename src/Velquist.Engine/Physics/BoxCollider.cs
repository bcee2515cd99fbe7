/*
 * Traces the box as four corners around its centre, which the base class offsets and carries into
 * the world.
 */
namespace Velquist.Engine.Physics;

/// <summary>A rectangle centred on its offset.</summary>
public sealed class BoxCollider : Collider
{
    public required Vector2 Size { get; init; }

    private protected override void Trace(Outline shape)
    {
        var half = Size / 2;
        TracePoints(shape, [-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], filled: true);
    }
}
