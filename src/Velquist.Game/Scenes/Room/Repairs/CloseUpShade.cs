namespace Velquist.Game.Scenes.Room.Repairs;

/// <summary>Dims the white shell around an opening while one of the cameras that look into it is live.</summary>
public sealed class CloseUpShade : SceneObject, ILateFrameHook
{
    private const float FADE_TIME = 1.2f;

    public required Renderer shade;
    public required VirtualCamera[] cameras;

    public void OnLateFrame()
    {
        var step = Clock.DeltaTime / FADE_TIME;
        var watched = Array.IndexOf(cameras, handler.ActiveVirtualCamera) >= 0;
        shade.Alpha = Math.Clamp(shade.Alpha + (watched ? step : -step), 0, 1);
    }
}
