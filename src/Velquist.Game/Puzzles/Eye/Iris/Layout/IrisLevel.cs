namespace Velquist.Game.Puzzles.Eye.Iris.Layout;

/// <summary>One disc of the iris. Its art file has a marker for each node and a guide for each link.</summary>
/// <param name="Radius">Of the whole disc, which hides the graph of the next.</param>
/// <param name="Links">Each is named "From-To", with anything after a second dash to tell twins apart.</param>
public sealed record IrisLevel(float Radius, float ViewSize, float ExitAngle, string[] Links, IrisLevel.Token[] Tokens)
{
    public const string GOAL = "Goal";

    public static readonly IrisLevel[] ALL =
    [
        // Tokens join only when turned alike.
        new(Radius: 15.2f, ViewSize: 13.2f, ExitAngle: 150,
            ["Spare-Goal", "Goal-Turner-Outer", "Goal-Turner-Inner"],
            [new(2, GOAL, 90), new(1, GOAL, 90), new(3, "Spare", 0)]),

        // Only neighbouring sizes join, so the order matters.
        new(Radius: 18.6f, ViewSize: 15.2f, ExitAngle: 260,
            ["Far-Near", "Near-Goal", "Goal-Turner", "Turner-Across"],
            [new(1, "Near", 0), new(2, "Across", 90), new(3, "Far", 0)]),

        // A refusal beyond a rotator is a half turn.
        new(Radius: 22, ViewSize: 16.8f, ExitAngle: 80,
            ["Goal-LeftTurner", "LeftTurner-Left", "Left-Bottom", "Bottom-Right", "Right-RightTurner", "RightTurner-Goal"],
            [new(1, "Right", 90), new(2, "Left", 90), new(3, "Bottom", 270)]),
    ];

    public IEnumerable<string> Nodes => Links.Select(EndsOf).SelectMany(ends => new[] { ends.From, ends.To }).Distinct();

    public static bool IsRotator(string node) => node.EndsWith("Turner", StringComparison.Ordinal);

    public static (string From, string To) EndsOf(string link) => (link.Split('-')[0], link.Split('-')[1]);

    /// <summary>A token and where it lies. Those on one node are listed bottom first.</summary>
    public readonly record struct Token(int Number, string Node, int Angle);
}
