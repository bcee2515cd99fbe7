namespace Velquist.Game.Framework;

/// <summary>Starts after everything else in its scene, and so ends the restoring of the saved state.</summary>
public sealed class AfterSceneLoaded : SceneObject
{
    protected override HookOrder HookOrder => HookOrder.Last;

    protected override void OnStart() => handler.OnSceneLoaded();
}
