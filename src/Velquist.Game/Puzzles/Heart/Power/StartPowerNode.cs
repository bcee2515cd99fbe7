namespace Velquist.Game.Puzzles.Heart.Power;

/// <summary>The source of one coloured current, and the owner of the path that it takes.</summary>
public sealed class StartPowerNode : PowerNode
{
    /// <summary>The beginning of its path that is given, and laid when the circuit lights up.</summary>
    public PowerNode[] activeNodes = [];

    public required Color particleColor;

    /// <summary>Its path, without the source itself.</summary>
    public List<PowerNode> pathNodes { get; } = [];

    /// <summary>Its rank among the sources of its circuit, which decides how its current looks and sounds.</summary>
    public int typeIndex { get; private set; }

    public PowerNode End => pathNodes.Count > 0 ? pathNodes[^1] : this;

    public string LinkName => $"Link{typeIndex}";

    public void Init(int typeIndex)
    {
        this.typeIndex = typeIndex;
        pathNodes.Clear();
    }

    public override bool Tap(PowerNodePanel panel, StartPowerNode? lastOwnerNode) => lastOwnerNode == this;

    public Color GetLightColor() => Light.Color;

    /// <summary>Whether its path goes straight from one of these nodes to the other.</summary>
    public bool Joins(PowerNode one, PowerNode other) =>
        (pathNodes.IndexOf(one), pathNodes.IndexOf(other)) is ( >= 0 and var first, >= 0 and var second)
        && Math.Abs(first - second) == 1;

    /// <summary>Takes nodes off the end of its path until no more than so many are left.</summary>
    public void CutPath(PowerNodePanel panel, int length)
    {
        while (pathNodes.Count > length)
        {
            End.Tap(panel, this);
        }
    }
}
