namespace Velquist.Game.Framework;

/// <summary>
/// The objects that the scene handler steps each frame. The lists belong to no one scene,
/// so whatever survives a scene load is still on them afterwards.
/// </summary>
internal static class FrameLists
{
    public static LiveList<SceneObject> WorkingUpdate { get; } = new();

    public static LiveList<SceneObject> Update { get; } = new();

    public static LiveList<SceneObject> Animation { get; } = new();

    public static void Step(this LiveList<SceneObject> list, Action<SceneObject> step)
    {
        foreach (var sceneObject in list)
        {
            // One that was registered while inactive is destroyed without a hook to take it off.
            if (sceneObject.IsDestroyed)
            {
                list.Remove(sceneObject);
            }
            else
            {
                step(sceneObject);
            }
        }
    }
}
