/*
 * Parses the text of SVG attributes into numbers and Skia values. Get finds a property's text,
 * Number reads a single value from it, and Numbers picks out a whole list, on which Points, Color
 * and Transform build. Missing or unreadable numbers give a fallback, whereas a transform step
 * with an unknown name or a wrong count of arguments throws.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Velquist.Engine.Rendering.Svg;

/// <summary>Reads the attribute values of SVG elements: numbers, colours, point lists and transforms.</summary>
internal static partial class SvgValues
{
    /// <summary>A property from the element's inline style or, failing that, its attribute.</summary>
    public static string? Get(this XElement element, string name)
    {
        // The first matching declaration wins. Splitting at the first colon only leaves later
        // colons in the value.
        foreach (var declaration in element.Attribute("style")?.Value.Split(';') ?? [])
        {
            if (declaration.Split(':', 2, StringSplitOptions.TrimEntries) is [var key, var value] && key == name)
            {
                return value;
            }
        }

        return element.Attribute(name)?.Value;
    }

    public static float Number(this XElement element, string name, float fallback = 0) => Number(element.Get(name), fallback);

    /// <summary>A plain number, a length in pixels, or a percentage as a fraction.</summary>
    public static float Number(string? text, float fallback)
    {
        var digits = text.AsSpan().Trim();
        var scale = digits.EndsWith("%") ? 0.01f : 1;
        // The trim strips any trailing run of those characters, so "12px" gives 12 and "50%" gives
        // 0.5. Other units, such as "2em", fail to parse and give the fallback, as null does.
        return float.TryParse(digits.TrimEnd("%px"), CultureInfo.InvariantCulture, out var value) ? value * scale : fallback;
    }

    /// <summary>
    /// Matches numbers rather than splitting at separators, since SVG lets them touch: "10-5.5.5"
    /// gives 10, -5.5 and 0.5.
    /// </summary>
    public static float[] Numbers(string? text) => [.. NumberPattern().Matches(text ?? "").Select(m => Number(m.Value, 0))];

    /// <summary>
    /// A last number without a partner is dropped.
    /// </summary>
    public static SKPoint[] Points(this XElement element) =>
        [.. Numbers(element.Get("points")).Chunk(2).Where(pair => pair.Length == 2).Select(p => new SKPoint(p[0], p[1]))];

    public static SKColor Color(string text)
    {
        // Covers rgba too, because a fourth number is taken as alpha from 0 to 1.
        if (text.StartsWith("rgb", StringComparison.Ordinal) && Numbers(text) is [var r, var g, var b, .. var alpha])
        {
            return (SKColor)new SKColorF(r / 255, g / 255, b / 255, alpha is [var a] ? a : 1);
        }

        if (text.StartsWith('#') && SKColor.TryParse(text, out var hex))
        {
            // SVG puts the alpha digits last, where the parser expects them first.
            return text.Length is 5 or 9 ? new SKColor(hex.Alpha, hex.Red, hex.Green, hex.Blue) : hex;
        }

        // An unknown name, "none" among them, gives zero in every channel and so a transparent
        // colour.
        return new SKColor((uint)System.Drawing.Color.FromName(text).ToArgb());
    }

    public static SKMatrix Transform(string? text)
    {
        var total = SKMatrix.Identity;
        if (text is null)
        {
            return total;
        }

        foreach (Match step in TransformPattern().Matches(text))
        {
            // Each step goes in before the earlier ones, so the rightmost acts on a point first:
            // "translate(10) scale(2)" takes x from 3 to 6 to 16. SVG lists a matrix by columns
            // and SKMatrix by rows, hence the changed order of its arguments.
            total = total.PreConcat((step.Groups[1].Value, Numbers(step.Groups[2].Value)) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var angle]) => SKMatrix.CreateRotationDegrees(angle),
                ("rotate", [var angle, var x, var y]) => SKMatrix.CreateRotationDegrees(angle, x, y),
                ("skewX", [var angle]) => SKMatrix.CreateSkew(float.TanPi(angle / 180), 0),
                ("skewY", [var angle]) => SKMatrix.CreateSkew(0, float.TanPi(angle / 180)),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
                _ => throw new InvalidDataException($"Malformed SVG transform \"{text}\"."),
            });
        }

        return total;
    }

    /// <summary>
    /// The sign and the bare leading point let a new number begin without a separator.
    /// </summary>
    [GeneratedRegex(@"[-+]?(\d+\.?\d*|\.\d+)([eE][-+]?\d+)?")]
    private static partial Regex NumberPattern();

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex TransformPattern();
}
