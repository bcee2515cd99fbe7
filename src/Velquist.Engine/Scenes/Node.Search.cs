namespace Velquist.Engine.Scenes;

// Finding nodes and components. Inactive ones are found too.
public sealed partial class Node
{
    /// <summary>The descendant at a path such as "Head/Jaw", which must exist.</summary>
    public Node this[string path] => Find(path) ?? throw new KeyNotFoundException($"{this} has no \"{path}\".");

    /// <summary>The descendant at a path such as "Head/Jaw", taking the first child of each name.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
            {
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
            }
        }

        return null;
    }

    /// <summary>The first node of that name at any depth, which must exist.</summary>
    public Node Descendant(string name) =>
        SelfAndDescendants().Skip(1).FirstOrDefault(node => node.Name == name)
        ?? throw new KeyNotFoundException($"{this} has nothing named \"{name}\" below it.");

    /// <summary>Depth first, parents before their children.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var index = node.children.Count - 1; index >= 0; index--)
            {
                waiting.Push(node.children[index]);
            }
        }
    }

    /// <summary>This node's first component of that type, if any.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest component of that type on this node or an ancestor.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every component of that type on this node and its descendants.</summary>
    public IEnumerable<T> AllBelow<T>() => SelfAndDescendants().SelectMany(node => node.components).OfType<T>();
}
