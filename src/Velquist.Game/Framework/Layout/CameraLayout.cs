namespace Velquist.Game.Framework.Layout;

/// <summary>The shots of a scene.</summary>
public static class CameraLayout
{
    /// <summary>Adds a virtual camera, switched off unless it is the opening shot.</summary>
    /// <param name="size">Half the height of the view, in world units.</param>
    public static VirtualCamera AddCamera(this Node parent, string name, float size, Vector2 at = default, bool active = false) =>
        parent.Add(name, at, active).Attach(new VirtualCamera { Size = size });
}
