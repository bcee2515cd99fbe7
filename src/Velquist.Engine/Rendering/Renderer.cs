namespace Velquist.Engine.Rendering;

/// <summary>Something that cameras draw.</summary>
public abstract class Renderer : Component
{
    /// <summary>Multiplies whatever it draws. It belongs to the control that the renderer is part of.</summary>
    public Color Tint { get; set; } = Color.White;
}
