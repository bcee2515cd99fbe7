namespace Velquist.Game.Framework;

// The scene's cameras.
public abstract partial class SceneHandler
{
    public const float SD_ORTHOGRAPHIC_SIZE_MULTIPLIER = 1.4f;

    private const float WIDESCREEN_ASPECT = 1.5f;

    private readonly Dictionary<CameraRig, float> previousCamerasBlendTime = [];
    private readonly Dictionary<VirtualCamera, float> initialCameraOrthographicSizes = [];
    private Camera? uiCamera;

    public Camera mainCamera => kit.MainCamera;

    public Camera overlayCamera => kit.OverlayCamera;

    public CameraRig MainRig => mainCamera.Node.Require<CameraRig>();

    public VirtualCamera? ActiveVirtualCamera => MainRig.ActiveVirtualCamera;

    public bool IsWidescreen() => Screen.ASPECT > WIDESCREEN_ASPECT;

    /// <summary>Switches a camera on at the size that it had when first switched on this way, wider on a narrow screen.</summary>
    public void ActivateAspectRatioCamera(VirtualCamera camera)
    {
        initialCameraOrthographicSizes.TryAdd(camera, camera.Size);
        camera.Size = initialCameraOrthographicSizes[camera] * (IsWidescreen() ? 1 : SD_ORTHOGRAPHIC_SIZE_MULTIPLIER);
        camera.Node.Active = true;
    }

    /// <summary>Only the time that this replaces is remembered, so two calls in a row lose the first.</summary>
    public void SetCamerasBlendTime(float time)
    {
        foreach (var rig in Scene.FindAll<CameraRig>())
        {
            previousCamerasBlendTime[rig] = rig.BlendTime;
            rig.BlendTime = time;
        }
    }

    public void RestoreCamerasBlendTime()
    {
        foreach (var (rig, time) in previousCamerasBlendTime)
        {
            rig.BlendTime = time;
        }
    }

    /// <summary>The point of the overlay that covers a point of the scene.</summary>
    public Vector2 WorldToOverlay(Vector2 point) => overlayCamera.ViewportToWorld(mainCamera.WorldToViewport(point));

    public Vector2 OverlayToWorld(Vector2 point) => mainCamera.ViewportToWorld(overlayCamera.WorldToViewport(point));

    private void InitCamera() => uiCamera = Scene.Find("UICamera")?.Get<Camera>();
}
