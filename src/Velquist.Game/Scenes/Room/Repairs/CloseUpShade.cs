namespace Velquist.Game.Scenes.Room.Repairs;

/// <summary>Dims the white shell around an opening while one of the cameras that look into it is live.</summary>
public class CloseUpShade : SceneObject, ILateFrameHook
{
    private const float FADE_TIME = 1.2f;

    public required Renderer shade;
    public required VirtualCamera[] cameras;

    public void OnLateFrame()
    {
        var step = Clock.DeltaTime / FADE_TIME;
        shade.Alpha = Math.Clamp(shade.Alpha + (Watched ? step : -step), 0, 1);
    }

    protected virtual bool Watched => Array.IndexOf(cameras, handler.ActiveVirtualCamera) >= 0;
}
