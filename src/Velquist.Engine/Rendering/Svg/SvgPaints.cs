/*
 * Turns a shape's style into an SKPaint ready to draw with. Fill and Stroke both go through Paint,
 * which takes a flat colour or follows a url reference to a gradient element; Stroke then adds
 * width, caps, joins and dashes. Gradient builds the shader, looking along the chain of linked
 * templates for whatever the element itself leaves out. A call makes a new paint, which the caller
 * owns and disposes of.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Velquist.Engine.Rendering.Svg;

/// <summary>Builds the paints that fill and stroke a shape: flat colours and gradients.</summary>
internal sealed class SvgPaints(SvgDocument document)
{
    public SKPaint Fill(SvgStyle style, SKRect shape, float opacity) =>
        Paint(style.Fill, style, shape, style.FillOpacity * opacity);

    public SKPaint Stroke(SvgStyle style, SKRect shape, float opacity)
    {
        var paint = Paint(style.Stroke, style, shape, style.StrokeOpacity * opacity);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = style.StrokeWidth;
        paint.StrokeMiter = style.MiterLimit;
        paint.StrokeCap = Enum.TryParse(style.Cap, ignoreCase: true, out SKStrokeCap cap) ? cap : SKStrokeCap.Butt;
        paint.StrokeJoin = Enum.TryParse(style.Join, ignoreCase: true, out SKStrokeJoin join) ? join : SKStrokeJoin.Miter;
        // Text without numbers, such as "none", fails the pattern and leaves the line solid.
        if (style.Dashes is not null && SvgValues.Numbers(style.Dashes) is [_, ..] dashes)
        {
            // Doubling the list gives the even count that an odd one stands for.
            using var effect = SKPathEffect.CreateDash([.. dashes, .. dashes], style.DashOffset);
            paint.PathEffect = effect;
        }

        return paint;
    }

    /// <summary>
    /// A reference that resolves to nothing, or to a gradient without stops, keeps the colour
    /// transparent, so the shape paints nothing.
    /// </summary>
    private SKPaint Paint(string source, SvgStyle style, SKRect shape, float opacity)
    {
        var paint = new SKPaint { IsAntialias = true };
        var color = SKColors.Transparent;
        if (!source.StartsWith("url", StringComparison.Ordinal))
        {
            color = SvgValues.Color(source == "currentColor" ? style.CurrentColor : source);
        }
        else if (document.Resolve(source) is { } gradient && Gradient(gradient, shape) is { } shader)
        {
            // The paint's alpha scales what the shader yields, so starting from opaque white
            // applies the opacity and nothing else.
            color = SKColors.White;
            // The paint keeps its own reference to the native shader, which is why the wrapper can
            // be disposed of below.
            paint.Shader = shader;
            paint.IsDither = true;
            shader.Dispose();
        }

        paint.Color = Faded(color, opacity);
        return paint;
    }

    private SKShader? Gradient(XElement gradient, SKRect shape)
    {
        var stops = Stops(gradient);
        if (stops.Length == 0)
        {
            return null;
        }

        var offsets = Array.ConvertAll(stops, stop => stop.Number("offset"));
        var colors = Array.ConvertAll(
            stops, stop => Faded(SvgValues.Color(stop.Get("stop-color") ?? "#000"), stop.Number("stop-opacity", 1)));
        var spread = Inherited(gradient, "spreadMethod") switch
        {
            "repeat" => SKShaderTileMode.Repeat,
            "reflect" => SKShaderTileMode.Mirror,
            _ => SKShaderTileMode.Clamp,
        };
        // Unless the units are the user's, coordinates are fractions of the shape's box: in a box
        // 200 wide with its left at 10, 0.5 lands at 110.
        var space = Inherited(gradient, "gradientUnits") == "userSpaceOnUse"
            ? SKMatrix.Identity
            : SKMatrix.CreateScaleTranslation(shape.Width, shape.Height, shape.Left, shape.Top);
        // PreConcat makes the gradient's own transform act first, before its fractions are
        // stretched over the box.
        space = space.PreConcat(SvgValues.Transform(Inherited(gradient, "gradientTransform")));

        if (gradient.Name.LocalName == "linearGradient")
        {
            SKPoint from = new(Value("x1", 0), Value("y1", 0)), to = new(Value("x2", 1), Value("y2", 0));
            return SKShader.CreateLinearGradient(from, to, colors, offsets, spread, space);
        }

        var centre = new SKPoint(Value("cx", 0.5f), Value("cy", 0.5f));
        // A missing focus falls back to the centre just found, which may itself come from a
        // template.
        var focus = new SKPoint(Value("fx", centre.X), Value("fy", centre.Y));
        return SKShader.CreateTwoPointConicalGradient(
            focus, Value("fr", 0), centre, Value("r", 0.5f), colors, offsets, spread, space);

        float Value(string name, float fallback) => SvgValues.Number(Inherited(gradient, name), fallback);
    }

    /// <summary>
    /// A template's stops count only when the gradient has no child elements at all; the two sets
    /// are never merged.
    /// </summary>
    private XElement[] Stops(XElement gradient) => !gradient.HasElements && document.Linked(gradient) is { } template
        ? Stops(template)
        : [.. gradient.Elements().Where(child => child.Name.LocalName == "stop")];

    private string? Inherited(XElement gradient, string name) =>
        gradient.Get(name) ?? (document.Linked(gradient) is { } template ? Inherited(template, name) : null);

    /// <summary>
    /// Scales the alpha the colour already has: 128 at an opacity of 0.5 becomes 64. The clamp
    /// keeps the product within a byte.
    /// </summary>
    private static SKColor Faded(SKColor color, float opacity) =>
        color.WithAlpha((byte)MathF.Round(color.Alpha * Math.Clamp(opacity, 0, 1)));
}
