namespace Velquist.Game.Scenes.Beacon.Constellations.Layout;

/// <summary>The lock's four puzzles. Stars are in the lock's units; each line is listed once, from its earlier star.</summary>
/// <remarks>No star may lie just short of a line's end, in the line's direction, or it would catch the drag.</remarks>
public static class ConstellationLevels
{
    public static Figure[][] All { get; } =
    [
        // One chain.
        [new([new(-46, 14), new(-24, -20), new(0, 8), new(22, -24), new(46, 20)], [(0, 1), (1, 2), (2, 3), (3, 4)])],

        // A loop and a branch.
        [
            new(
                [new(-8, 48), new(24, 28), new(4, 0), new(-34, 18), new(12, -28), new(-22, -44), new(42, -30)],
                [(0, 1), (0, 3), (1, 2), (2, 3), (2, 4), (4, 5), (4, 6)]),
        ],

        // Two figures, one reaching into the other.
        [
            new([new(-46, -18), new(-46, 18), new(-20, 44), new(4, 22), new(-6, -28)], [(0, 1), (0, 4), (1, 2), (2, 3), (3, 4)]),
            new([new(-22, 4), new(20, -6), new(30, 36), new(52, 8), new(26, -44)], [(0, 1), (1, 2), (1, 4), (2, 3)]),
        ],

        // Three, interleaved.
        [
            new([new(-50, 8), new(-26, 48), new(-12, 4), new(10, -48)], [(0, 1), (0, 2), (1, 2), (2, 3)]),
            new([new(20, 20), new(10, 52), new(52, 22), new(30, -30), new(-26, 23)], [(0, 1), (0, 2), (0, 3), (0, 4)]),
            new([new(-48, -22), new(-24, -46), new(-18, -20), new(14, -8), new(50, -10)], [(0, 1), (1, 2), (2, 3), (3, 4)]),
        ],
    ];

    public sealed record Figure(Vector2[] Stars, (int From, int To)[] Lines);
}
