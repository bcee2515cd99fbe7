namespace Velquist.Game.Toolkit.Effects;

/// <summary>A light that keeps the colours it was drawn in.</summary>
public class SVGLight(PictureRenderer svgRenderer) : Light(svgRenderer)
{
    public PictureRenderer svgRenderer { get; } = svgRenderer;
}
