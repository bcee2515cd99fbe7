namespace Velquist.Game.Toolkit.Animation;

/// <summary>Zooms a virtual camera.</summary>
public sealed class VirtualCameraOrthographicSizeAnimation(VirtualCamera? camera, float duration, float targetSize)
    : Tween<VirtualCamera, float>(camera, duration)
{
    /// <summary>The curve has no effect: the scenes are timed to an even pace.</summary>
    public VirtualCameraOrthographicSizeAnimation(VirtualCamera? camera, float duration, float targetSize, EasingCurve curve)
        : this(camera, duration, targetSize)
    {
    }

    protected override float Read(VirtualCamera camera) => camera.Size;

    protected override void Write(VirtualCamera camera, float start, float progress) =>
        camera.Size = float.Lerp(start, targetSize, progress);
}
