/*
 * Moves background layers sideways as the camera travels and eases the camera's size as it enters
 * and leaves zones along x. InitParallaxLayers and InitSizeZones record the starting positions and
 * size that the rest relies on. UpdateParallaxLayers compares the camera's x with the last one it
 * stored, while UpdateOrthographicZones finds the current zone, restarts the timer when it
 * changes, and then advances the zoom. Both updates advance by one frame per call.
 */
namespace Velquist.Game.Scenes.Room.Walking;

// What follows from the camera's travel: parallax, and zones in which it zooms.
public partial class AndroidWalkingPanel
{
    /// <summary>A layer drifts by at most this much a frame, times its multiplier, however fast the camera goes.</summary>
    private const float MAX_PARALLAX_STEP = 0.05f;
    /// <summary>
    /// Used instead of the cap while RestoringState holds. A travel of 300 gives a step of 3 then,
    /// but only 0.05 otherwise, before the layer's multiplier.
    /// </summary>
    private const float RESTORING_PARALLAX_SHARE = 0.01f;

    /// <summary>The camera that follows the android here. Without it there is no parallax and no zooming.</summary>
    public VirtualCamera? targetCamera;

    public ParallaxLayer[]? parallaxLayers;
    public OrthographicSizeZone[]? orthographicSizeZones;
    public float defaultSizeChangeDuration = 1.5f;

    /// <summary>
    /// Runs parallel to parallaxLayers. While it is empty, ResetParallaxLayers moves no layer.
    /// </summary>
    private Vector2[] initialParallaxLayerPositions = [];
    private float lastCameraPositionX;
    /// <summary>
    /// Whether lastCameraPositionX is a valid starting point for measuring travel. It lapses when
    /// the camera stops being the live one.
    /// </summary>
    private bool initialized;
    private float timeSinceSizeChangeStarted;
    private float initialCameraOrthographicSize;
    private float noZoneCameraOrtographicSize;
    private OrthographicSizeZone? sizeZone;
    /// <summary>
    /// Kept so that the layers of the zone just left can still be moved once the camera is in no
    /// zone.
    /// </summary>
    private OrthographicSizeZone? previousSizeZone;

    public void ResetParallaxLayers()
    {
        foreach (var (layer, position) in (parallaxLayers ?? []).Zip(initialParallaxLayerPositions))
        {
            layer.targetTransform.Position3 = new(position, 0);
        }

        // Moving the reference point along with the layers keeps the camera's current offset from
        // counting as fresh travel.
        lastCameraPositionX = targetCamera?.Node.Position.X ?? lastCameraPositionX;
    }

    /// <summary>
    /// The second parameter hides the field of the same name, and the field is not updated here.
    /// The caller stores the new position itself.
    /// </summary>
    public void SetParallaxLayerPositions(float targetCameraPositionX, float lastCameraPositionX)
    {
        var travel = targetCameraPositionX - lastCameraPositionX;
        var step = RestoringState ? travel * RESTORING_PARALLAX_SHARE : Math.Clamp(travel, -MAX_PARALLAX_STEP, MAX_PARALLAX_STEP);
        foreach (var layer in parallaxLayers ?? [])
        {
            layer.targetTransform.ExactPosition += new Vector2(layer.speedMultiplier * step, 0);
        }
    }

    private void InitParallaxLayers() =>
        initialParallaxLayerPositions = [.. (parallaxLayers ?? []).Select(layer => layer.targetTransform.Position)];

    private void InitSizeZones() => initialCameraOrthographicSize = noZoneCameraOrtographicSize = targetCamera?.Size ?? 0;

    private void UpdateParallaxLayers(VirtualCamera camera)
    {
        if (parallaxLayers is null or [])
        {
            return;
        }

        var isLive = camera == handler.ActiveVirtualCamera;
        // Waits until the camera is live, uncorrected and done blending, then takes the main
        // camera's x as the reference without moving anything. Otherwise the jump from another
        // camera would shift the layers.
        if (!initialized)
        {
            initialized = isLive && handler.MainRig.PositionCorrection == Vector2.Zero && !handler.MainRig.IsBlending;
            lastCameraPositionX = initialized ? handler.mainCamera.Node.Position.X : lastCameraPositionX;
            return;
        }

        initialized = isLive;
        if (camera.Node.Position.X != lastCameraPositionX)
        {
            SetParallaxLayerPositions(camera.Node.Position.X, lastCameraPositionX);
            lastCameraPositionX = camera.Node.Position.X;
        }
    }

    private void UpdateOrthographicZones(VirtualCamera camera)
    {
        // A blend holds up the timer as well, so a zoom under way resumes afterwards where it
        // stopped.
        if (orthographicSizeZones is null or [] || handler.MainRig.IsBlending)
        {
            return;
        }

        CheckSizeZoneChange(camera, ZoneAt(orthographicSizeZones, camera.Node.Position.X));
        ChangeCameraSizeTo(
            camera,
            sizeZone?.targetOrthographicSize ?? noZoneCameraOrtographicSize,
            sizeZone?.sizeChangeDuration ?? defaultSizeChangeDuration);
    }

    /// <summary>
    /// Both bounds are inclusive and the first match wins. With zones from 0 to 10 and from 10 to
    /// 20, x = 10 belongs to whichever comes first in the array.
    /// </summary>
    private static OrthographicSizeZone? ZoneAt(OrthographicSizeZone[] zones, float x)
    {
        foreach (var zone in zones)
        {
            if (x >= zone.minX && x <= zone.maxX)
            {
                return zone;
            }
        }

        return null;
    }

    private void CheckSizeZoneChange(VirtualCamera camera, OrthographicSizeZone? zone)
    {
        if (!ReferenceEquals(zone, sizeZone))
        {
            (previousSizeZone, sizeZone) = (sizeZone, zone);
            timeSinceSizeChangeStarted = 0;
            // Starts from the size the camera has now, so a zoom interrupted halfway turns to its
            // new target without a jump.
            initialCameraOrthographicSize = camera.Size;
        }
    }

    private void ChangeCameraSizeTo(VirtualCamera camera, float orthographicSize, float sizeChangeDuration)
    {
        // Once the timer has passed the duration, the size and the layers are left alone until a
        // change of zone sets it back to 0.
        if (sizeChangeDuration < timeSinceSizeChangeStarted)
        {
            return;
        }

        timeSinceSizeChangeStarted += Clock.DeltaTime;
        var progress = EasingCurve.EaseInOutSine.At(timeSinceSizeChangeStarted / sizeChangeDuration);
        camera.Size = float.Lerp(initialCameraOrthographicSize, orthographicSize, progress);
        // Outside every zone the last one left supplies the layers. Before any zone has been
        // entered there is none, and only the size is handled.
        if ((sizeZone ?? previousSizeZone) is { } zone)
        {
            UpdateSizeZoneLayersPosition(zone, resetting: sizeZone is null, sizeChangeDuration);
        }
    }

    private static void UpdateSizeZoneLayersPosition(OrthographicSizeZone sizeZone, bool resetting, float sizeChangeDuration)
    {
        foreach (var layer in sizeZone.layers)
        {
            // Only the sign of targetDistanceY is used. In a zone the layer moves against that
            // sign, and after leaving it moves with it.
            var shift = MathF.CopySign(sizeChangeDuration * Clock.DeltaTime, layer.targetDistanceY);
            layer.targetTransform.ExactPosition += new Vector2(0, resetting ? shift : -shift);
        }
    }
}
