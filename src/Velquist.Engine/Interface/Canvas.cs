using Velquist.Engine.Cameras;

namespace Velquist.Engine.Interface;

/// <summary>
/// The root of a piece of interface: ordinary nodes, which take the pointer
/// through the camera that shows them.
/// </summary>
public sealed class Canvas : Component
{
    public required Camera Camera { get; init; }

    /// <summary>Where canvases overlap, the higher one takes the pointer.</summary>
    public int Order { get; init; }
}
