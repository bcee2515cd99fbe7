using System.Xml.Linq;

namespace Velquist.Engine.Rendering.Svg;

/// <summary>The element tree of one SVG file, and the references between its elements.</summary>
internal sealed class SvgDocument
{
    private readonly Dictionary<string, XElement> elementsById = [];

    public SvgDocument(string markup)
    {
        Root = XElement.Parse(markup);
        foreach (var element in Root.Descendants())
        {
            if (element.Attribute("id") is { } id)
            {
                elementsById.TryAdd(id.Value, element);
            }
        }
    }

    public XElement Root { get; }

    public static bool IsGroup(XElement element) => element.Name.LocalName == "g";

    public static bool IsPart(XElement element) => IsGroup(element) && element.Attribute("id") is not null;

    public static bool IsGuide(XElement element) => element.Attribute("class")?.Value == "guide";

    /// <summary>Whether the element draws anything that does not belong to a part inside it.</summary>
    public static bool HasOwnContent(XElement element) => element.Elements().Any(child => IsGroup(child)
        ? !IsPart(child) && HasOwnContent(child)
        : !IsGuide(child) && (SvgShapes.IsShape(child) || child.Name.LocalName == "use"));

    /// <summary>The element that "#id" or "url(#id)" names.</summary>
    public XElement? Resolve(string? reference) => reference?.IndexOf('#', StringComparison.Ordinal) is int hash and >= 0
        ? elementsById.GetValueOrDefault(reference[(hash + 1)..].TrimEnd(')', '\'', '"', ' '))
        : null;

    /// <summary>The element that this one's link points to.</summary>
    public XElement? Linked(XElement element) =>
        Resolve(element.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href")?.Value);
}
