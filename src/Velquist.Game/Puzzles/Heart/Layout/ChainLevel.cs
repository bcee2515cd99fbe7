namespace Velquist.Game.Puzzles.Heart.Layout;

/// <summary>A chain as it lies across the heart, from its root on the rim to its tip.</summary>
public sealed class ChainLevel(float finalAngle, (float X, float Y)[] points)
{
    /// <summary>
    /// Only the shortest is free at first, and the long ones must be folded in turns. A fold cannot be undone, so after
    /// moving any point, let the tests prove again that no order of folds leads to a dead end.
    /// </summary>
    public static readonly ChainLevel[] ALL =
    [
        new(-43, [(-0.7f, 54.1f), (-5.3f, 37), (0, 22)]),
        new(142, [(-62.7f, 60.3f), (-41.9f, 57.6f), (-24.4f, 46.2f), (-27.2f, 26.7f), (-20.9f, 6.8f)]),
        new(-31, [(60, -38.6f), (41, -36), (26, -23.2f), (21.1f, -4.5f), (4.8f, 7), (0.9f, -5.6f), (-12.9f, -17.8f)]),
        new(67, [(2.9f, -79.9f), (18.4f, -68.7f), (12.4f, -51.8f), (-2.5f, -56), (-14.1f, -40.9f), (0.6f, -34), (12.9f, -17.8f)]),
        new(-129, [(61.4f, 61.6f), (41, 58.4f), (23.7f, 46.9f), (27.1f, 26.5f), (20.9f, 6.8f)]),
    ];

    /// <summary>Where the folded chain comes to lie, in degrees anticlockwise from straight up.</summary>
    public float FinalAngle => finalAngle;

    public Vector2[] Points { get; } = [.. points.Select(point => new Vector2(point.X, point.Y))];
}
