namespace Velquist.Engine.Rendering;

/// <summary>An alpha and a clip for everything drawn at and below its node.</summary>
public class RenderGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>In the node's own space.</summary>
    public Rect? Clip { get; set; }
}
