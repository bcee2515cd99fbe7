namespace Velquist.Game.Framework.Saves;

/// <summary>Panel states by key.</summary>
[SavedAs("PanelDictionary")]
public sealed class PanelDictionary : SerializableDictionary<string, PanelState>;
