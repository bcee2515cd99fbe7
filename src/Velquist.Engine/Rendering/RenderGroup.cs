namespace Velquist.Engine.Rendering;

/// <summary>Settings that every renderer on this node and below it inherits. Nested groups combine.</summary>
public class RenderGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Nothing shows outside this rectangle, given in the node's units. It stays upright on the screen.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Draws the subtree flat and upright, with this node's position and scale but none of its 3D rotation.</summary>
    public bool FacesCamera { get; set; }
}
