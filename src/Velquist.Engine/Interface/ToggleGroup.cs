namespace Velquist.Engine.Interface;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    /// <summary>Whether a click may switch the last one off.</summary>
    public bool AllowAllOff { get; set; } = true;

    internal List<Toggle> Members { get; } = [];
}
