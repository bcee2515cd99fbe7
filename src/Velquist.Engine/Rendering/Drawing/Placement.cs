using SkiaSharp;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>Where a renderer stands in one camera's view: its way to the screen, the pixels open to it, its groups' alpha.</summary>
internal readonly record struct Placement(Projection ToScreen, SKRect View, float Alpha);
