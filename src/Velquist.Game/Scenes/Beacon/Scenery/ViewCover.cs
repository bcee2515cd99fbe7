namespace Velquist.Game.Scenes.Beacon.Scenery;

/// <summary>Keeps a picture, drawn a thousand units to half the view's height, over the whole view.</summary>
public sealed class ViewCover : Component, ILateFrameHook
{
    private const float ART_UNITS = 1000;

    public required Camera camera;

    public void OnLateFrame()
    {
        Node.ExactPosition = camera.Node.ExactPosition;
        Node.LocalScale = new(camera.Size / ART_UNITS);
    }
}
