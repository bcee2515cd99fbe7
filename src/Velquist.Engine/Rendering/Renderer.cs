namespace Velquist.Engine.Rendering;

/// <summary>Something that cameras draw.</summary>
public abstract class Renderer : Component
{
}
