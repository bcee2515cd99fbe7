namespace Velquist.Engine.Rendering;

/// <summary>A band of drawing order within one camera. It is written as its name, in any case.</summary>
public readonly record struct SortingLayer
{
    private const int DEFAULT_INDEX = 1;

    private static readonly string[] BackToFront =
        ["Background", "Default", "Center", "Foreground", "Foreground2", "Foreground3", "Foreground4", "Foreground5", "UI"];

    private SortingLayer(int rank) => Rank = rank;

    public static SortingLayer Default => default;

    /// <summary>Higher ranks are drawn later.</summary>
    public int Rank { get; }

    public string Name => BackToFront[Rank + DEFAULT_INDEX];

    public static implicit operator SortingLayer(string name)
    {
        var index = Array.FindIndex(BackToFront, known => known.Equals(name, StringComparison.OrdinalIgnoreCase));
        return index >= 0 ? new(index - DEFAULT_INDEX) : throw new ArgumentException($"No sorting layer is named \"{name}\".");
    }

    public override string ToString() => Name;
}
