namespace Velquist.Game.Puzzles.Eye;

/// <summary>Dims the white skull around the socket as the camera closes in, and draws no works behind a shut lid.</summary>
public sealed class EyeLighting : SceneObject, ILateFrameHook
{
    private const float UNSHADED_VIEW_SIZE = 66;
    private const float SHADED_VIEW_SIZE = 46;
    private const float SHUT_ANGLE = 0.01f;

    public required PictureRenderer shade;
    public required Node lid;
    public required RenderGroup[] works;

    public void OnLateFrame()
    {
        var camera = handler.mainCamera;
        var isWatched = Vector2.Distance(camera.Node.Position, Node.Position) < SHADED_VIEW_SIZE;
        var closeness = (UNSHADED_VIEW_SIZE - camera.Size) / (UNSHADED_VIEW_SIZE - SHADED_VIEW_SIZE);
        shade.Alpha = isWatched ? Math.Clamp(closeness, 0, 1) : 0;

        var isShut = MathF.Abs(Angles.Delta(0, lid.LocalAngle)) < SHUT_ANGLE;
        foreach (var group in works)
        {
            group.Alpha = isShut ? 0 : 1;
        }
    }
}
