namespace Velquist.Engine.Rendering.Drawing;

/// <summary>What a renderer's paint is made from, so that two renderers can tell that they paint alike.</summary>
internal readonly record struct Stroke(Color Tint, float Alpha, Blend Blend, float Intensity);
