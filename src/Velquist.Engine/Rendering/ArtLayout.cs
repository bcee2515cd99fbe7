namespace Velquist.Engine.Rendering;

/// <summary>The short ways in which layouts put art on nodes.</summary>
public static class ArtLayout
{
    /// <summary>
    /// Builds the nodes of a whole file, or of one part of it, with its origin at <paramref name="at"/>.
    /// The file's own sorting orders are counted from <paramref name="order"/>.
    /// </summary>
    public static Node AddArt(
        this Node parent, Artwork art, string? part = null, Vector2 at = default, int order = 0, SortingLayer layer = default)
    {
        var node = art.Part(part).Build(parent, layer, order);
        node.LocalPosition = at;
        return node;
    }

    /// <inheritdoc cref="AddArt(Node, Artwork, string?, Vector2, int, SortingLayer)"/>
    public static Node AddArt(
        this Node parent, string file, string? part = null, Vector2 at = default, int order = 0, SortingLayer layer = default) =>
        parent.AddArt(Artwork.Load(file), part, at, order, layer);

    /// <summary>Gives this node a renderer that shows one picture.</summary>
    public static PictureRenderer Show(
        this Node node, Picture? picture, int order = 0, SortingLayer layer = default, Blend blend = Blend.Normal) =>
        node.Attach(new PictureRenderer { Picture = picture, SortingOrder = order, SortingLayer = layer, Blend = blend });

    /// <summary>Gives this node an additive halo of that radius, with no art file needed.</summary>
    public static PictureRenderer ShowGlow(
        this Node node, float radius, Color color, int order = 0, SortingLayer layer = default)
    {
        var glow = node.Show(Glows.OfRadius(radius), order, layer, Blend.Additive);
        glow.Color = color;
        return glow;
    }

    /// <summary>The picture renderer of this node, or of the first node of that name below it, which must exist.</summary>
    public static PictureRenderer Art(this Node node, string? name = null) =>
        (name is null ? node : node.Find(name) ?? node.Descendant(name)).Require<PictureRenderer>();
}
