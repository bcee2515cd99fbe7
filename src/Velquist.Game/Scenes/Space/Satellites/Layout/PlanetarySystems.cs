namespace Velquist.Game.Scenes.Space.Satellites.Layout;

/// <summary>The nine beam puzzles, in story order. The rehearsal tool's solver says whether a change leaves one fair.</summary>
public static class PlanetarySystems
{
    // Both are exact in binary, and one is twice the other, so every system repeats itself every 12.8 seconds for ever.
    private const float SLOW = 0.1875f;
    private const float FAST = 2 * SLOW;

    public static IReadOnlyList<PlanetarySystem> All { get; } =
    [
        // One slow planet, and a straight shot.
        new("ORRIN", new(-3.7f, -3.5f), (0, 90),
            [new(new(1, 0.6f), 0.5f, 1.5f, 1.2f)],
            [new("Ocean", 0.48f, new(1, 0.6f), 2.5f, SLOW, 320)])
        {
            IsLesson = true,
        },

        // Two planets line up.
        new("TESSALY", new(4, -3.6f), (90, 180),
            [new(new(-0.6f, 0.4f), 0.5f, 1.5f, 1.1f)],
            [new("Rust", 0.36f, new(-0.6f, 0.4f), 1.7f, FAST, 150), new("Banded", 0.48f, new(-0.6f, 0.4f), 3.1f, SLOW, 240)]),

        // The planet hides behind its sun.
        new("VESPER", new(-4.1f, -0.6f), (-65, 75),
            [new(new(0, -0.2f), 0.75f, 7, 3)],
            [new("Ice", 0.42f, new(3.7f, 0.17f), 0.45f, SLOW, 0)]),

        // Two planets on one curve.
        new("KALLOW", new(-3.8f, -3.9f), (0, 90),
            [new(new(0, 0), 0.65f, 9, 3.1f)],
            [new("Moss", 0.38f, new(0, 0), 1.9f, -SLOW, 180), new("Ringed", 0.42f, new(3.4f, 2.6f), 0.7f, SLOW, 310)]),

        // Against the flow, a planet circles into the beam after the head has passed.
        new("MIRREN", new(0, -4.3f), (20, 160),
            [new(new(0, 0.6f), 0.55f, 5, 2.6f)],
            [
                new("Rust", 0.3f, new(0, 0.6f), 1.4f, FAST, 50),
                // These two start where they are still below the readout's corner when it fades.
                new("Ocean", 0.36f, new(0, 0.6f), 2.3f, -FAST, 65),
                new("Ice", 0.4f, new(0, 0.6f), 3.3f, SLOW, 180),
            ]),

        // A black hole turns the beam through a corner.
        new("THE WELL", new(-4.2f, 2.6f), (-70, 40),
            [new(new(0, 0), 0.42f, 13, 3.4f, IsBlackHole: true)],
            [new("Banded", 0.4f, new(0, 0), 2.2f, SLOW, 130), new("Moss", 0.4f, new(1.9f, -3.6f), 0.6f, -SLOW, 0)]),

        // An S between two suns, or the long way under both. The ringed planet stands still, high in the corner, well
        // clear of the ice planet's circle.
        new("TWIN HALDE", new(-4.3f, -3), (-20, 85),
            [new(new(-1.7f, -2), 0.45f, 6, 2.1f), new(new(1.5f, 0.6f), 0.45f, 6, 2.1f)],
            [
                new("Rust", 0.36f, new(-1.7f, -2), 1.3f, FAST, 350),
                new("Ice", 0.36f, new(1.5f, 0.6f), 1.4f, -SLOW, 110),
                new("Ringed", 0.42f, new(3.5f, 3.6f), 0, SLOW, 0),
            ]),

        // A narrow arc, and a gap in the belt.
        new("SCREE", new(-4, -3.9f), (35, 85),
            [new(new(0.4f, 0.6f), 0.6f, 9, 3)],
            [new("Ocean", 0.36f, new(0.4f, 0.6f), 1.7f, -FAST, 220), new("Banded", 0.42f, new(0.4f, 0.6f), 2.8f, SLOW, 180)])
        {
            Rocks =
            [
                new(-4.35f, -0.9f, 0.45f), new(-3.55f, -1.2f, 0.3f), new(-2, -2.2f, 0.34f), new(-1.5f, -2.7f, 0.42f),
                new(-1.1f, -3.4f, 0.3f), new(-0.9f, -4.1f, 0.46f), new(3.9f, 4.1f, 0.5f), new(4.4f, 3.3f, 0.3f),
            ],
        },

        // All of it at once.
        new("FAR ANSWER", new(-4.2f, -3.9f), (5, 90),
            [new(new(-1.5f, -0.6f), 0.55f, 7, 2.4f), new(new(2.5f, 2.25f), 0.36f, 9, 2.1f, IsBlackHole: true)],
            [
                new("Rust", 0.36f, new(-1.5f, -0.6f), 1.25f, FAST, 330),
                new("Ocean", 0.42f, new(-1.5f, -0.6f), 2.1f, SLOW, 190),
                new("Ice", 0.36f, new(2.5f, 2.25f), 1.1f, -FAST, 240),
                new("Moss", 0.36f, new(2.5f, 2.25f), 1.9f, -SLOW, 50),
            ])
        {
            Rocks = [new(2.6f, -2.6f, 0.5f), new(3.4f, -2.1f, 0.32f), new(1.9f, -3.2f, 0.28f), new(-3.9f, 2.4f, 0.42f)],
        },
    ];
}
