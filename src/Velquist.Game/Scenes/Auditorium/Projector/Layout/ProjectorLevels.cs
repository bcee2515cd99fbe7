using static Velquist.Game.Scenes.Auditorium.Projector.Winding;

namespace Velquist.Game.Scenes.Auditorium.Projector.Layout;

/// <summary>
/// The seven boxes, which lead the film round the lamp house. Each ends on the reel that the next starts from.
/// </summary>
public static class ProjectorLevels
{
    public const float RADIUS = 1.25f;

    /// <summary>
    /// Where the film comes down from the big reel. Like the reels and the boxes' centres, it is in the projector's space.
    /// </summary>
    public static readonly Vector2 FEED = new(-37.8f, 30);

    public static readonly Place[] REELS =
    [
        new(-36.5f, 17, Anticlockwise),
        new(-13, 15, Anticlockwise),
        new(13, 19, Clockwise),
        new(35, 8, Clockwise),
        new(18, -8, Anticlockwise),
        new(13, -20, Clockwise),
        new(-13, -13, Anticlockwise),
        new(-36.5f, -20, Clockwise),
    ];

    public static readonly Box[] BOXES =
    [
        new(new(-26, 16), new(4.7f, 2.6f), [new(-3.5f, -2), new(4, 1.5f)]),
        new(new(0, 16), new(6, 4.3f), [new(-6, 3), new(0, -3), new(6, 3)]),
        new(new(26, 16), new(1.6f, -4.2f), [new(-6, -1), new(2, -3, Anticlockwise), new(2, 4)]),
        new(new(26, 0), new(-10.3f, -3.3f),
            [new(-9, -3, Anticlockwise), new(-2, 1, Anticlockwise), new(5, 4, Anticlockwise), new(8, -3, Clockwise)]),
        new(new(26, -16), new(-1, -5.3f),
            [new(-7, 1), new(-1, -4, Clockwise), new(-1, 4, Clockwise), new(4, 0, Anticlockwise), new(9, -4)]),
        new(new(0, -16), new(-5.2f, 5.3f),
        [
            new(-9, -3), new(-5, 4, Anticlockwise), new(-1, -4, Clockwise),
            new(1, 4, Anticlockwise), new(5, -3, Anticlockwise), new(7, 4),
        ]),
        new(new(-26, -16), new(-10.3f, 3.8f),
        [
            new(-9, 4), new(-6, 0, Clockwise), new(-3, -4, Clockwise), new(-3, 4, Anticlockwise),
            new(2, -4, Anticlockwise), new(2, 3, Clockwise), new(8, -3, Clockwise), new(8, 4, Anticlockwise),
        ]),
    ];

    /// <summary>A roller with its spin, or a reel with its winding.</summary>
    public readonly record struct Place(float X, float Y, Winding Way = None)
    {
        public Vector2 At => new(X, Y);
    }

    /// <param name="LastExit">Where a solved film leaves the last roller. Like the rollers, from the centre.</param>
    public sealed record Box(Vector2 Center, Vector2 LastExit, Place[] Rollers);
}
