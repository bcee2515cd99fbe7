namespace Velquist.Game.Puzzles.Brain;

/// <summary>
/// Dims all round a board while a close-up is centred on it, so that its neighbours read as the setting. The races share
/// their two cameras, which move from plate to plate, so the camera alone does not say which board is shown.
/// </summary>
public sealed class BoardShade : SceneObject, ILateFrameHook
{
    private const float FADE_TIME = 1.2f;

    /// <summary>In the world's units: far less than any two boards lie apart.</summary>
    private const float CENTRED = 1;

    public required Renderer shade;
    public required VirtualCamera[] cameras;

    public void OnLateFrame()
    {
        var live = handler.ActiveVirtualCamera;
        var watched = live is not null
            && Array.IndexOf(cameras, live) >= 0
            && Vector2.Distance(live.Node.Position, Node.Position) < CENTRED;
        var step = Clock.DeltaTime / FADE_TIME;
        shade.Alpha = Math.Clamp(shade.Alpha + (watched ? step : -step), 0, 1);
    }
}
