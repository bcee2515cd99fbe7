using System.Xml.Linq;
using SkiaSharp;
using Velquist.Engine.Rendering.Svg;

namespace Velquist.Engine.Rendering;

/// <summary>What one part of an <see cref="Artwork"/> shows. Its shapes are not read until it is drawn or measured.</summary>
public sealed class Picture
{
    private readonly Lazy<(SKPicture Drawing, SKRect Bounds)> recording;

    internal Picture(string name, SvgDocument document, XElement part)
    {
        Name = name;
        recording = new(() => SvgPainter.Record(document, part));
    }

    public string Name { get; }

    /// <summary>The box around its shapes, in the units of the node that shows it.</summary>
    public Rect Bounds => recording.Value.Bounds.ToLocal();

    internal SKPicture Drawing => recording.Value.Drawing;

    /// <summary>A box that is sure to hold all its paint, with y down.</summary>
    internal SKRect Ink => Drawing.CullRect;

    public override string ToString() => Name;
}
