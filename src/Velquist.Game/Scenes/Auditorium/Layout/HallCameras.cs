using Velquist.Game.Scenes.Beacon.Layout;

namespace Velquist.Game.Scenes.Auditorium.Layout;

/// <summary>The hall's shots, and the cameras that draw one layer over them, such as a picture on the screen.</summary>
public static class HallCameras
{
    /// <summary>For a picture: above the scene's own cameras, and below the overlay.</summary>
    public const float DEPTH = 50;

    /// <summary>
    /// A shot that the beacon's rumble does not shake: this close, it would throw the finger clean across a puzzle.
    /// </summary>
    public static VirtualCamera AddSteadyCamera(this BeaconStage stage, string name, float size, Vector2 at) =>
        stage.Cameras.Add(name, at, active: false).Attach(new VirtualCamera { Size = size, ShakeGain = 0 });

    /// <summary>It starts switched off, and takes the layer away from the main camera.</summary>
    public static Camera AddPictureCamera(this BeaconStage stage, string name, Layer layer, float depth = DEPTH)
    {
        stage.Kit.MainCamera.Mask = stage.Kit.MainCamera.Mask.Without(layer);
        return stage.Cameras.Add(name, active: false).Attach(new Camera { Mask = LayerMask.Of(layer), Depth = depth });
    }

    /// <summary>Gives the camera a rig of its own, and the first shot that this can show.</summary>
    public static VirtualCamera AddRig(this Camera camera, Vector2 at, float size)
    {
        camera.Node.Attach(new CameraRig { Channel = camera.Node.Name });
        return camera.AddShot("Shot", at, size);
    }

    public static VirtualCamera AddShot(this Camera camera, string name, Vector2 at, float size) => camera.Node.Parent!
        .Add(camera.Node.Name + name, at, active: false)
        .Attach(new VirtualCamera { Size = size, Channel = camera.Node.Name, ShakeGain = 0 });
}
