namespace Velquist.Engine.Scenes;

/// <summary>An object layer, named on first use. It decides which cameras see a node and what it collides with.</summary>
public readonly record struct Layer
{
    private const int MAX_LAYERS = 64;

    private static readonly List<string> names = ["Default"];

    private Layer(int index) => Index = index;

    public static Layer Default => default;

    public int Index { get; }

    public string Name => names[Index];

    public static implicit operator Layer(string name)
    {
        var index = names.FindIndex(known => known.Equals(name, StringComparison.OrdinalIgnoreCase));
        if (index >= 0)
        {
            return new(index);
        }

        if (names.Count == MAX_LAYERS)
        {
            throw new InvalidOperationException($"No room for the layer \"{name}\": a mask holds {MAX_LAYERS}.");
        }

        names.Add(name);
        return new(names.Count - 1);
    }

    public override string ToString() => Name;
}
