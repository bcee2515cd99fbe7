using Velquist.Game.Scenes.Beacon.Layout;

namespace Velquist.Game.Scenes.Auditorium.Layout;

/// <summary>Cameras that draw one layer over the scene, such as a picture on the screen.</summary>
public static class PictureCameras
{
    /// <summary>Above the scene's own cameras, and below the overlay.</summary>
    public const float DEPTH = 50;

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
        .Attach(new VirtualCamera { Size = size, Channel = camera.Node.Name });
}
