namespace Velquist.Game.Framework;

/// <summary>Changing shots.</summary>
public static class VirtualCameraExtensions
{
    /// <summary>Switches one camera off and another on, so that the rig blends from the first to the second.</summary>
    public static void SwitchTo(this VirtualCamera? from, VirtualCamera to)
    {
        from?.Node.Active = false;
        to.BringToFront();
    }

    /// <summary>Switches to this camera from whichever is live.</summary>
    public static void TakeOver(this VirtualCamera camera) => SceneHandler.SharedInstance.ActiveVirtualCamera.SwitchTo(camera);
}
