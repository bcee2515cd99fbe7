/*
 * Builds SKPath outlines from SVG elements, for drawing and for clipping. Outline parses path data
 * itself and leaves the other shapes to BasicShape, then sets the fill rule from the style. Clip
 * runs the children of a clip path through Outline, moves each into place with Placement and
 * merges them into one area. Paths come back in the shape's own coordinates from Outline, but with
 * the transforms of the clip path and its children applied from Clip.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Velquist.Engine.Rendering.Svg;

/// <summary>Turns SVG's basic shapes, paths and clip paths into outlines.</summary>
internal static class SvgShapes
{
    public static bool IsShape(XElement element) =>
        element.Name.LocalName is "path" or "rect" or "circle" or "ellipse" or "line" or "polyline" or "polygon";

    /// <summary>
    /// A path without data gives an empty outline, while data that cannot be parsed throws.
    /// </summary>
    public static SKPath Outline(XElement shape, SvgStyle style)
    {
        var path = shape.Name.LocalName == "path"
            ? SKPath.ParseSvgPathData(shape.Get("d") ?? "") ?? throw new InvalidDataException($"Malformed SVG path: {shape}")
            : BasicShape(shape);
        path.FillType = style.FillRule == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        return path;
    }

    /// <summary>The area that the element's clip path leaves visible, or null when it has none.</summary>
    public static SKPath? Clip(SvgDocument document, XElement element)
    {
        if (document.Resolve(element.Get("clip-path")) is not { } clipPath)
        {
            return null;
        }

        SKPath? union = null;
        foreach (var child in clipPath.Elements())
        {
            var shape = document.Linked(child) ?? child;
            // Outline takes only the fill rule from the style, so defaults overlaid with the clip
            // path and the shape are enough.
            var outline = Outline(shape, new SvgStyle().Within(clipPath).Within(shape));
            if (shape != child)
            {
                // A linked shape's own transform must act before that of the child that refers to
                // it. A shape placed directly gets its transform once, as the child below.
                outline.Transform(Placement(shape));
            }

            outline.Transform(Placement(clipPath).PreConcat(Placement(child)));
            union = union?.Op(outline, SKPathOp.Union) ?? outline;
        }

        return union;
    }

    /// <summary>The transform from an element's own coordinates to its parent's.</summary>
    public static SKMatrix Placement(XElement element)
    {
        var transform = SvgValues.Transform(element.Attribute("transform")?.Value);
        // The x and y offset acts before the transform: with x at 3 and scale(2), the origin moves
        // to 3 and then to 6.
        return element.Name.LocalName == "use"
            ? transform.PreConcat(SKMatrix.CreateTranslation(element.Number("x"), element.Number("y")))
            : transform;
    }

    private static SKPath BasicShape(XElement shape)
    {
        using var path = new SKPathBuilder();
        // One radius given alone serves both axes, and a circle's r fills in for both.
        var rx = shape.Number("rx", shape.Number("ry", shape.Number("r")));
        var ry = shape.Number("ry", rx);
        switch (shape.Name.LocalName)
        {
            case "rect":
                var box = SKRect.Create(shape.Number("x"), shape.Number("y"), shape.Number("width"), shape.Number("height"));
                // Radii stop at half the side, so rx of 8 on a box 10 wide becomes 5.
                path.AddRoundRect(box, Math.Min(rx, box.Width / 2), Math.Min(ry, box.Height / 2), SKPathDirection.Clockwise);
                break;
            case "circle" or "ellipse":
                var oval = SKRect.Create(shape.Number("cx") - rx, shape.Number("cy") - ry, 2 * rx, 2 * ry);
                path.AddOval(oval, SKPathDirection.Clockwise);
                break;
            case "line":
                path.MoveTo(shape.Number("x1"), shape.Number("y1"));
                path.LineTo(shape.Number("x2"), shape.Number("y2"));
                break;
            default:
                path.AddPoly(shape.Points(), shape.Name.LocalName == "polygon");
                break;
        }

        return path.Detach();
    }
}
