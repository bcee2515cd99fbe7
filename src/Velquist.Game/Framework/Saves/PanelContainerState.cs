namespace Velquist.Game.Framework.Saves;

/// <summary>The state of a panel that keeps its children's states inside its own, by their type names.</summary>
[SavedAs("PanelContainerState")]
public sealed class PanelContainerState : PanelState
{
    public PanelDictionary panelStates = [];

    public PanelState GetState(object panel)
    {
        var key = panel.GetType().Name;
        if (!panelStates.TryGetValue(key, out var state))
        {
            panelStates[key] = state = new PanelState();
        }

        return state;
    }
}
