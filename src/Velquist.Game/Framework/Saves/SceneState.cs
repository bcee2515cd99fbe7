namespace Velquist.Game.Framework.Saves;

/// <summary>A scene's saved progress: its story step, and its panels' states by state key.</summary>
[SavedAs("SceneState")]
public sealed class SceneState : SerializableDictionary<string, PanelState>
{
    public int stateIndex;

    public PanelState? GetState(string key) => TryGetValue(key, out var state) ? state : null;

    public void SetState(string key, PanelState panelState) => this[key] = panelState;
}
