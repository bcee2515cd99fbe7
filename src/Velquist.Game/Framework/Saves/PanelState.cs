namespace Velquist.Game.Framework.Saves;

/// <summary>A panel's saved progress. A subclass must be listed in <see cref="Format.SavedTypes"/>.</summary>
[SavedAs("PanelState")]
public class PanelState
{
    public int stateIndex;
}
