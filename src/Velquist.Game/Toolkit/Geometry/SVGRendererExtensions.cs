/*
 * Sets a picture's opacity by writing straight to its renderer's Alpha.
 */
namespace Velquist.Game.Toolkit.Geometry;

/// <summary>Colour operations on pictures.</summary>
public static class SVGRendererExtensions
{
    public static void SetAlpha(this PictureRenderer renderer, float alpha) => renderer.Alpha = alpha;
}
