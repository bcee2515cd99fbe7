/*
 * Carries paint properties down the element tree as an immutable value. Within overlays one
 * element's own settings on its surroundings' style, so applying it from the outermost element
 * inwards gives the style of the innermost.
 */
using System.Xml.Linq;

namespace Velquist.Engine.Rendering.Svg;

/// <summary>The paint properties that an SVG element inherits from those around it.</summary>
internal sealed record SvgStyle(
    string Fill = "#000",
    float FillOpacity = 1,
    string? FillRule = null,
    string Stroke = "none",
    float StrokeOpacity = 1,
    float StrokeWidth = 1,
    string? Cap = null,
    string? Join = null,
    float MiterLimit = 4,
    string? Dashes = null,
    float DashOffset = 0,
    string CurrentColor = "#000")
{
    public bool Fills => Fill != "none";

    /// <summary>
    /// Skia draws a stroke of zero width as a hairline, so zero has to be ruled out here.
    /// </summary>
    public bool Strokes => Stroke != "none" && StrokeWidth > 0;

    /// <summary>
    /// A number that is missing or unreadable keeps the inherited one. Opacities replace the
    /// inherited value rather than multiply it.
    /// </summary>
    public SvgStyle Within(XElement element) => new(
        element.Get("fill") ?? Fill,
        element.Number("fill-opacity", FillOpacity),
        element.Get("fill-rule") ?? element.Get("clip-rule") ?? FillRule,
        element.Get("stroke") ?? Stroke,
        element.Number("stroke-opacity", StrokeOpacity),
        element.Number("stroke-width", StrokeWidth),
        element.Get("stroke-linecap") ?? Cap,
        element.Get("stroke-linejoin") ?? Join,
        element.Number("stroke-miterlimit", MiterLimit),
        element.Get("stroke-dasharray") ?? Dashes,
        element.Number("stroke-dashoffset", DashOffset),
        element.Get("color") ?? CurrentColor);
}
