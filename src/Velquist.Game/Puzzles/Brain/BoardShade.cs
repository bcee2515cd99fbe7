namespace Velquist.Game.Puzzles.Brain;

/// <summary>Dims all round a board while a close-up is centred on it, so that its neighbours read as the setting.</summary>
public sealed class BoardShade : SceneObject, ILateFrameHook
{
    private const float FADE_TIME = 1.2f;

    public required Renderer shade;
    public required VirtualCamera[] cameras;

    public void OnLateFrame()
    {
        var step = Clock.DeltaTime / FADE_TIME;
        shade.Alpha = Math.Clamp(shade.Alpha + (CloseUp.Shows(Node, cameras) ? step : -step), 0, 1);
    }
}
