namespace Velquist.Game.Puzzles.Heart.Layout;

/// <summary>A circuit. Its nodes are letters: A to C are sources, X to Z are goals, and small letters are junctions.</summary>
/// <param name="Places">Each node's distance from the middle, and its direction in degrees.</param>
/// <param name="Wires">The pairs that may be linked. The first wire of each source is a good first move.</param>
/// <param name="Given">The path that is already laid from the last source.</param>
/// <param name="Colors">The current of each source.</param>
public sealed record CircuitLevel(
    string Name, (char Node, float Radius, float Angle)[] Places, string Wires, string Given, Color[] Colors)
{
    // Where two of these cross they add up to cyan, white or pink.
    private static readonly Color GREEN = new(0.15f, 0.95f, 0.4f);
    private static readonly Color BLUE = new(0.15f, 0.55f, 1);
    private static readonly Color ROSE = new(1, 0.28f, 0.55f);

    /// <summary>Teaches that every node must be passed.</summary>
    public static readonly CircuitLevel LEFT = new(
        "Power1",
        [('A', 36, 180), ('a', 36, 120), ('b', 36, 60), ('X', 36, 0), ('d', 36, 300), ('c', 36, 240), ('e', 0, 0)],
        "Aa Ae Ac ab ae be ce cd dX eX",
        Given: "",
        [GREEN]);

    /// <summary>Teaches that paths may cross.</summary>
    public static readonly CircuitLevel RIGHT = new(
        "Power2",
        [
            ('A', 37, 135), ('B', 37, 225), ('X', 37, 45), ('Y', 37, 315),
            ('a', 37, 90), ('b', 37, 0), ('c', 37, 270), ('d', 37, 180), ('e', 0, 0),
        ],
        "Ad Aa Ae Bc Bd Xa Xb Xe Yb Ye ae be ce de",
        Given: "c",
        [BLUE, ROSE]);

    /// <summary>Needs two crossings, and offers each source a short way that leaves nodes out.</summary>
    public static readonly CircuitLevel CORE = new(
        "Power3",
        [
            ('A', 61, 165), ('B', 61, 15), ('C', 61, 285), ('X', 22, 90), ('Y', 22, 210), ('Z', 22, 330),
            ('a', 43, 0), ('b', 43, 30), ('c', 43, 60), ('d', 43, 120), ('e', 43, 150), ('f', 43, 180), ('g', 43, 210),
            ('h', 43, 240), ('i', 43, 270), ('j', 43, 300), ('k', 43, 330), ('l', 22, 30), ('m', 22, 150), ('n', 22, 270),
        ],
        "Ae Af Bb Cj Xc Xd Xl Xm Yf Yg Yh Ym Yn Za Zj Zl Zn ak al bc bl cl de ef em fg gh hi hn ij jk jn",
        Given: "j",
        [GREEN, BLUE, ROSE]);

    public IEnumerable<char> NeighboursOf(char node) =>
        Wires.Split(' ').Where(wire => wire.Contains(node)).Select(wire => wire[0] == node ? wire[1] : wire[0]);
}
