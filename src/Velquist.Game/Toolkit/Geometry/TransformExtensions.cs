using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Toolkit.Geometry;

/// <summary>Operations on a node and everything below it, inactive nodes included.</summary>
public static class TransformExtensions
{
    public static string? GetText(this Node node) => node.Get<TextRenderer>()?.Text;

    public static void SetText(this Node node, string text) => node.Get<TextRenderer>()?.Text = text;

    /// <summary>Moves whatever is on one object layer to another.</summary>
    public static void ChangeLayer(this Node node, Layer originalLayerName, Layer targetLayerName, bool recursive)
    {
        foreach (var member in recursive ? node.SelfAndDescendants() : [node])
        {
            if (member.Layer == originalLayerName)
            {
                member.Layer = targetLayerName;
            }
        }
    }

    /// <summary>
    /// Adds to, or sets, the order of every picture and of the trails among them. Null keeps the sorting layers.
    /// </summary>
    public static void SetSorting(this Node node, string? layerName, int sortingOrder, bool addValue = true)
    {
        foreach (var renderer in node.AllBelow<Renderer>().Where(renderer => renderer is PictureRenderer or TrailRenderer))
        {
            renderer.SortingLayer = layerName is null ? renderer.SortingLayer : layerName;
            renderer.SortingOrder = sortingOrder + (addValue ? renderer.SortingOrder : 0);
        }
    }

    public static Node? FindParent(this Node node, string parentName) =>
        node.Parent is { } parent && parent.Name != parentName ? parent.FindParent(parentName) : node.Parent;

    public static void ChangeScale(this Node node, float targetScale)
    {
        node.ChangeScaleRecursive(targetScale);
        node.LocalScale3 = new(targetScale);
    }

    /// <summary>Scales every light in proportion, so that its x scale becomes the target.</summary>
    public static void ChangeScaleRecursive(this Node node, float targetScale)
    {
        foreach (var light in node.AllBelow<LightTexture>().Where(light => light.Node.LocalScale.X != 0))
        {
            light.Node.LocalScale3 *= targetScale / light.Node.LocalScale.X;
        }
    }

    public static string GetPath(this Node node) =>
        node.Parent is null || node.Parent == Scene.Root ? node.Name : $"{node.Parent.GetPath()}\\{node.Name}";
}
