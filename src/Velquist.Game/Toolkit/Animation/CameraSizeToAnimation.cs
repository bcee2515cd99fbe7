/*
 * Interpolates the camera's size from its starting value to targetSize, with the pace set by the
 * curve that is handed to the tween, linear by default.
 */
namespace Velquist.Game.Toolkit.Animation;

/// <summary>Zooms a camera that no rig drives.</summary>
public sealed class CameraSizeToAnimation(
    Camera? camera, float duration, float targetSize, EasingCurve curve = EasingCurve.Linear)
    : Tween<Camera, float>(camera, duration, curve)
{
    protected override float Read(Camera camera) => camera.Size;

    protected override void Write(Camera camera, float start, float progress) =>
        camera.Size = float.Lerp(start, targetSize, progress);
}
