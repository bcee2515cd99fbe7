namespace Velquist.Game.Puzzles.Brain.Layout;

/// <summary>The brain's puzzles, in playing order.</summary>
public static class BrainLevels
{
    private const string TWICE = "LightRaceTwice";
    private const string CROSSING = "LightRaceCrossing";

    /// <summary>The piece that is in its socket from the start, as a model.</summary>
    public const string SEATED_PIECE = "Fan";

    /// <summary>Each loose piece, the bearing at which it lies beside the cerebellum, and the turn at which it fits.</summary>
    public static readonly (string Name, float Bearing, float FitsAt)[] LOOSE_PIECES =
        [("Drop", 140, 60), ("Arch", 182, 240), ("Hammer", 222, 120), ("Arrow", 28, 300), ("Boot", -30, 180)];

    public static readonly Lobe[] LOBES =
    [
        // One clamp, two lights: what a clamp does, and that length counts as much as speed.
        new("Left", Patterns: [0, 5, 0, 2], ViewSize: 150,
        [
            new("Example", [8, 12], [(1, 0.53f)], Hints: null) { IsExample = true },
            new("First", [10, 8], [(1, 0.3f)]) { Demonstration = (0, 0.77f) },
            new("Detour", [8, 8], [(0, 0.5f)]),
            new("Hare", [8, 16], [(0, 0.35f)]),
        ]),

        // Three lights: the slowest sets the time, and gets ever harder to spot.
        new("Top", Patterns: [0, 0, 4, 5], ViewSize: 125,
        [
            new("Trio", [12, 8, 10], [(1, 0.25f), (1, 0.7f)]),
            new("HeadStart", [12, 8, 8], [(2, 0.3f), (0, 0.85f)]),
            new("Tortoise", [8, 10, 12], [(0, 0.3f), (2, 0.8f)]),
        ]),

        // A light so quick that it needs two clamps.
        new("Bottom", Patterns: [4, 1, 0, 0], ViewSize: 110,
        [
            new("Twice", [24, 8], [(0, 0.3f), (1, 0.6f)], TWICE),
            new("Relay", [16, 8, 6], [(0, 0.8f), (1, 0.25f), (2, 0.55f)], TWICE),
        ]),

        // Too few clamps: where lanes run together, one must serve both.
        new("Right", Patterns: [3, 0, 1, 0], ViewSize: 125,
        [
            new("Twins", [10, 10, 8], [(2, 0.5f)], CROSSING),
            new("Quartet", [12, 12, 8, 14], [(0, 0.47f), (2, 0.7f)], CROSSING),
            new("Chorus", [12, 20, 10, 6], [(0, 0.5f), (3, 0.6f)], CROSSING),
        ]),
    ];
}
