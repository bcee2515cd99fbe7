using System.Xml.Linq;
using SkiaSharp;
using Velquist.Engine.Rendering.Svg;

namespace Velquist.Engine.Rendering;

/// <summary>A named group of an SVG file, or the file as a whole: the plan of one node.</summary>
internal sealed class ArtPart
{
    private readonly XElement element;
    private readonly SKMatrix pose;
    private readonly ArtPart[] children;

    public ArtPart(string id, SvgDocument document, XElement element, SKMatrix pose)
    {
        this.element = element;
        this.pose = pose;
        Id = id;
        Name = id.Split("--")[0];
        Picture = SvgDocument.HasOwnContent(element) ? new Picture(Name, document, element) : null;
        children = [.. PartsWithin(document, element, SKMatrix.Identity)];
    }

    public string Id { get; }

    public string Name { get; }

    public Picture? Picture { get; }

    /// <summary>Where its origin lies in the file.</summary>
    public Vector2 Anchor => InFile(element, SKPoint.Empty);

    /// <summary>A point in an element's own coordinates, in the units of the node that shows the whole file.</summary>
    public static Vector2 InFile(XElement element, SKPoint point)
    {
        point = element.AncestorsAndSelf().Aggregate(point, (inner, outer) => SvgShapes.Placement(outer).MapPoint(inner));
        return new(point.X, -point.Y);
    }

    public IEnumerable<ArtPart> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    public Node Build(Node parent, SortingLayer layer, int baseOrder)
    {
        var order = baseOrder;
        return Build(parent, layer, baseOrder, ref order, Blend.Normal, 1);
    }

    private static IEnumerable<ArtPart> PartsWithin(SvgDocument document, XElement container, SKMatrix toParent) =>
        container.Elements().Where(SvgDocument.IsGroup).SelectMany(group =>
        {
            var pose = toParent.PreConcat(SvgShapes.Placement(group));
            return group.Attribute("id") is { } id ? [new(id.Value, document, group, pose)] : PartsWithin(document, group, pose);
        });

    private Node Build(Node parent, SortingLayer layer, int baseOrder, ref int order, Blend blend, float alpha)
    {
        order = baseOrder + (int?)element.Attribute("data-order") ?? order;
        blend = element.Get("data-blend") is { } mode ? (mode == "add" ? Blend.Additive : Blend.Normal) : blend;
        alpha = element.Number("data-alpha", alpha);

        var node = parent.Add(Name, new(pose.TransX, -pose.TransY), active: element.Get("data-active") != "false");
        Pose(node);
        if (Picture is not null)
        {
            node.Show(Picture, order, layer, blend).Alpha = alpha;
        }

        // A part with nothing of its own to fade hands its starting alpha down.
        foreach (var child in children)
        {
            child.Build(node, layer, baseOrder, ref order, blend, Picture is null ? alpha : 1);
        }

        return node;
    }

    private void Pose(Node node)
    {
        var xAxis = new Vector2(pose.ScaleX, -pose.SkewY);
        var yAxis = new Vector2(-pose.SkewX, pose.ScaleY);
        var scale = new Vector2(xAxis.Length(), yAxis.Length());

        // A mirror can be read as a flip of either axis: take the reading that needs less turning.
        if (xAxis.X * yAxis.Y < xAxis.Y * yAxis.X)
        {
            scale *= xAxis.X < 0 ? new Vector2(-1, 1) : new Vector2(1, -1);
        }

        node.LocalScale = scale;
        node.LocalAngle = (xAxis * MathF.CopySign(1, scale.X)).Angle();
    }
}
