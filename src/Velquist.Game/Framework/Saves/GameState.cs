/*
 * Maps four scenes to their progress, which Init sets to empty states, replacing any already
 * there.
 */
namespace Velquist.Game.Framework.Saves;

/// <summary>The saved progress of each scene that has any.</summary>
[SavedAs("GameState")]
public sealed class GameState : SerializableDictionary<GameScene, SceneState>
{
    private static readonly GameScene[] SCENES = [GameScene.Room, GameScene.Beacon, GameScene.Satellites, GameScene.AlienPlanet];

    /// <summary>
    /// With the count equal, finding all four also rules out any other scene.
    /// </summary>
    internal bool HasEveryScene => Count == SCENES.Length && SCENES.All(ContainsKey);

    public void Init()
    {
        foreach (var scene in SCENES)
        {
            this[scene] = [];
        }
    }
}
