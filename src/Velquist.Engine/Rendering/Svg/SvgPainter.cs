/*
 * Walks the elements below one part and records their drawing together with the box around their
 * shapes. The static entry point first gathers what the part inherits from its ancestors: style,
 * opacity and clips. Drawing then recurses from children to elements to containers or shapes, with
 * each shape widening the shared box. An instance serves a single recording, because that box and
 * the link depth build up during the walk.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Velquist.Engine.Rendering.Svg;

/// <summary>Records one part of an SVG file, without the parts inside it, as commands that replay at any scale.</summary>
internal sealed class SvgPainter
{
    private const float REACH = 1e7f;

    private readonly SvgDocument document;
    private readonly SvgPaints paints;
    private SKRect? bounds;
    /// <summary>
    /// Above 0 while the target of a link is being drawn, which lets named groups and symbols
    /// through.
    /// </summary>
    private int linkDepth;

    private SvgPainter(SvgDocument document)
    {
        this.document = document;
        paints = new SvgPaints(document);
    }

    /// <summary>The part's drawing, and the box around its shapes, in its own coordinates.</summary>
    public static (SKPicture Drawing, SKRect Bounds) Record(SvgDocument document, XElement part)
    {
        var painter = new SvgPainter(document);
        var lineage = part.AncestorsAndSelf().ToArray();
        // The lineage runs from the part outwards, so it is reversed to let inner elements refine
        // the style of outer ones.
        var style = Enumerable.Reverse(lineage).Aggregate(new SvgStyle(), (outer, element) => outer.Within(element));
        var opacity = lineage.Aggregate(1f, (product, element) => product * element.Number("opacity", 1));
        var drawing = Record(canvas =>
        {
            painter.ClipToLineage(canvas, lineage);
            DrawFaded(canvas, opacity, layer => painter.DrawChildren(layer, part, style, SKMatrix.Identity));
        });
        return (drawing, painter.bounds ?? SKRect.Empty);
    }

    private static SKPicture Record(Action<SKCanvas> draw)
    {
        // The spatial index lets a tile skip the shapes outside it, and shrinks the recording's box to what was drawn.
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(new SKRect(-REACH, -REACH, REACH, REACH), useRTree: true));
        return recorder.EndRecording();
    }

    /// <summary>
    /// Fades the content as one picture, so two overlapping opaque shapes at 0.5 cover evenly
    /// rather than reaching 0.75 where they cross.
    /// </summary>
    private static void DrawFaded(SKCanvas canvas, float opacity, Action<SKCanvas> draw)
    {
        if (opacity >= 1)
        {
            draw(canvas);
            return;
        }

        using var content = Record(draw);
        using var fade = new SKPaint { ColorF = new SKColorF(1, 1, 1, opacity) };
        canvas.DrawPicture(content, fade);
    }

    private void ClipToLineage(SKCanvas canvas, XElement[] lineage)
    {
        var toPart = SKMatrix.Identity;
        foreach (var element in lineage)
        {
            if (SvgShapes.Clip(document, element) is { } clip)
            {
                clip.Transform(toPart);
                canvas.ClipPath(clip, antialias: true);
            }

            // Each clip is in its own element's coordinates, so the path to the part grows by one
            // inverse placement per step outwards. If the part is moved 10 right, its parent's
            // clip edge at x = 10 lands at 0.
            toPart = toPart.PreConcat(SvgShapes.Placement(element).Invert());
        }
    }

    private void DrawChildren(SKCanvas canvas, XElement parent, SvgStyle style, SKMatrix toPart)
    {
        foreach (var child in parent.Elements())
        {
            // A named group has its own picture, unless it is being reused through a link.
            if (linkDepth > 0 || !SvgDocument.IsPart(child))
            {
                Draw(canvas, child, style, toPart);
            }
        }
    }

    private void Draw(SKCanvas canvas, XElement element, SvgStyle inherited, SKMatrix parentToPart)
    {
        var isShape = SvgShapes.IsShape(element);
        var isContainer = element.Name.LocalName is "g" or "use" || (element.Name.LocalName == "symbol" && linkDepth > 0);
        if (!(isShape || isContainer) || SvgDocument.IsGuide(element) || element.Get("display") == "none")
        {
            return;
        }

        var style = inherited.Within(element);
        var opacity = element.Number("opacity", 1);
        var placement = SvgShapes.Placement(element);
        // Followed beside the canvas's own matrix because a faded layer records on a fresh canvas,
        // whose matrix knows nothing of the outer placements. It serves only to measure the
        // bounds.
        var toPart = parentToPart.PreConcat(placement);
        canvas.Save();
        canvas.Concat(placement);
        using var clip = SvgShapes.Clip(document, element);
        if (clip is not null)
        {
            canvas.ClipPath(clip, antialias: true);
        }

        if (isContainer)
        {
            DrawFaded(canvas, opacity, layer => DrawContainer(layer, element, style, toPart));
        }
        else if (style.Fills && style.Strokes)
        {
            // Half the stroke lies over the fill, so the two must fade together; a shape with just
            // one of them takes the opacity in its paint and needs no extra recording.
            DrawFaded(canvas, opacity, layer => DrawShape(layer, element, style, toPart, 1));
        }
        else
        {
            DrawShape(canvas, element, style, toPart, opacity);
        }

        canvas.Restore();
    }

    private void DrawContainer(SKCanvas canvas, XElement element, SvgStyle style, SKMatrix toPart)
    {
        if (document.Linked(element) is not { } target)
        {
            DrawChildren(canvas, element, style, toPart);
            return;
        }

        linkDepth++;
        Draw(canvas, target, style, toPart);
        linkDepth--;
    }

    private void DrawShape(SKCanvas canvas, XElement shape, SvgStyle style, SKMatrix toPart, float opacity)
    {
        using var outline = SvgShapes.Outline(shape, style);
        var box = outline.TightBounds;
        if (style.Fills)
        {
            using var fill = paints.Fill(style, box, opacity);
            canvas.DrawPath(outline, fill);
        }

        if (style.Strokes)
        {
            using var stroke = paints.Stroke(style, box, opacity);
            canvas.DrawPath(outline, stroke);
            // Grown only after both paints are made, since they are given the box of the bare
            // outline. A stroke of 4 adds 2 on every side.
            box.Inflate(style.StrokeWidth / 2, style.StrokeWidth / 2);
        }

        // Shapes with neither fill nor stroke still count towards the bounds, and clips do not
        // shrink them.
        box = toPart.MapRect(box);
        bounds = SKRect.Union(bounds ?? box, box);
    }
}
