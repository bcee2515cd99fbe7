namespace Velquist.Game.Scenes.Beacon.Top;

/// <summary>
/// Closes a camera in on a point and carries the point on screen straight to the centre as the view narrows, so that it
/// does not swing out towards the corners, where the captions are, on the way in.
/// </summary>
public sealed class CameraDiveAnimation(Camera? camera, float duration, Vector2 point, float targetSize, EasingCurve curve)
    : Tween<Camera, (Vector2 Position, float Size)>(camera, duration, curve)
{
    protected override (Vector2 Position, float Size) Read(Camera camera) => (camera.Node.Position, camera.Size);

    protected override void Write(Camera camera, (Vector2 Position, float Size) start, float progress)
    {
        var onScreen = (point - start.Position) / start.Size * (1 - progress);
        camera.Size = float.Lerp(start.Size, targetSize, progress);
        camera.Node.Position = point - (onScreen * camera.Size);
    }
}
