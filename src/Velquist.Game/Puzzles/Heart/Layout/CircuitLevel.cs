namespace Velquist.Game.Puzzles.Heart.Layout;

/// <summary>A circuit. Its nodes are letters: A to C are sources, X to Z are goals, and small letters are junctions.</summary>
/// <param name="Name">Also the name of its face in the art, which marks where the nodes lie and shows the wires.</param>
/// <param name="Wires">The pairs that may be linked. The first wire of each source is a good first move.</param>
/// <param name="Given">The path that is already laid from the last source.</param>
/// <param name="Colors">The current of each source.</param>
public sealed record CircuitLevel(string Name, string Wires, string Given, Color[] Colors)
{
    // Where two of these cross they add up to cyan, white or orchid. None is the cyan of a touch or the red of a fault.
    private static readonly Color GREEN = new(0.15f, 0.95f, 0.4f);
    private static readonly Color BLUE = new(0.3f, 0.45f, 1);
    private static readonly Color MAGENTA = new(0.95f, 0.25f, 0.85f);

    /// <summary>Teaches that every node must be passed.</summary>
    public static readonly CircuitLevel LEFT = new(
        "Power1",
        "Aa Ae Ac ab ae be ce cd dX eX",
        Given: "",
        [GREEN]);

    /// <summary>Teaches that paths may cross.</summary>
    public static readonly CircuitLevel RIGHT = new(
        "Power2",
        "Ad Aa Ae Bc Bd Xa Xb Xe Yb Ye ae be ce de",
        Given: "c",
        [BLUE, MAGENTA]);

    /// <summary>Needs two crossings, and offers each source a short way that leaves nodes out.</summary>
    public static readonly CircuitLevel CORE = new(
        "Power3",
        "Ae Af Bb Cj Xc Xd Xl Xm Yf Yg Yh Ym Yn Za Zj Zl Zn ak al bc bl cl de ef em fg gh hi hn ij jk jn",
        Given: "j",
        [GREEN, BLUE, MAGENTA]);

    public IEnumerable<char> Nodes => Wires.Where(char.IsLetter).Distinct().Order();

    public IEnumerable<char> NeighboursOf(char node) =>
        Wires.Split(' ').Where(wire => wire.Contains(node)).Select(wire => wire[0] == node ? wire[1] : wire[0]);
}
