using SkiaSharp;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>A renderer in one camera's view: its way to the screen, the pixels open to it, its groups' alpha.</summary>
internal readonly record struct Placement(Projection ToScreen, SKRect View, float Alpha)
{
    /// <summary>For a picture, the tiles planned for this view. Another camera may see it at another zoom.</summary>
    public TileGrid Grid { get; init; }
}
