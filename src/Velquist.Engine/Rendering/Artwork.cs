using SkiaSharp;
using Velquist.Engine.Assets;
using Velquist.Engine.Rendering.Svg;

namespace Velquist.Engine.Rendering;

/// <summary>An SVG file: a tree of named parts, each with its own picture, and the markers and guides among them.</summary>
public sealed class Artwork
{
    private const string BLANK = "<svg/>";

    private readonly SvgDocument document;
    private readonly ArtPart root;
    private readonly Dictionary<string, ArtPart> parts = [];

    public Artwork(string name, string markup)
    {
        document = new SvgDocument(markup);
        root = new ArtPart(name, document, document.Root, SKMatrix.Identity);
        foreach (var part in root.Descendants())
        {
            parts.TryAdd(part.Id, part);
            parts.TryAdd(part.Name, part);
        }
    }

    public string Name => root.Name;

    /// <summary>The file of that name in the loaded bundles. A missing one is reported, and blank.</summary>
    public static Artwork Load(string name) =>
        Content.Load(name + ".svg", path => new Artwork(name, File.ReadAllText(path))) ?? new Artwork(name, BLANK);

    /// <summary>A part's own picture or, with no name, the file's own. A missing one is reported, and blank.</summary>
    public Picture Picture(string? part = null)
    {
        if (Part(part).Picture is { } picture)
        {
            return picture;
        }

        Content.ReportMissing($"picture \"{part}\" in {Name}.svg");
        var blank = new SvgDocument(BLANK);
        return new Picture(part ?? Name, blank, blank.Root);
    }

    /// <summary>Where a marker, or any part's pivot, lies in the file, with y up.</summary>
    public Vector2 Anchor(string name) => Part(name).Anchor;

    /// <summary>Where the points of a guide lie in the file, with y up.</summary>
    public Vector2[] Guide(string name)
    {
        var guide = document.Resolve("#" + name) ?? throw new KeyNotFoundException($"{Name}.svg has no guide \"{name}\".");
        return Array.ConvertAll(guide.Points(), point => ArtPart.InFile(guide, point));
    }

    /// <summary>The part with that id, or the first with that name; the whole file for null.</summary>
    internal ArtPart Part(string? name)
    {
        if (name is null)
        {
            return root;
        }

        if (parts.TryGetValue(name, out var part))
        {
            return part;
        }

        Content.ReportMissing($"part \"{name}\" of {Name}.svg");
        return new Artwork(name, BLANK).root;
    }
}
