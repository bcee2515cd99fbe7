namespace Velquist.Engine.Scenes;

/// <summary>A named place in the scene's tree, with a pose and components. This file holds the tree and its life.</summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool kept;

    internal Node(string name) => Name = name;

    public string Name { get; set; }

    public string? Tag { get; set; }

    /// <summary>This node's own object layer. A new child starts on its parent's.</summary>
    public Layer Layer { get; set; }

    /// <summary>Null only for <see cref="Scene.Root"/> and for destroyed nodes.</summary>
    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool Active
    {
        get;
        set
        {
            field = value;
            SpreadActivity();
            Lifecycle.RefreshChanged();
        }
    } = true;

    /// <summary>Whether this node and all its ancestors are active.</summary>
    public bool ActiveInScene { get; private set; } = true;

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this node will survive the next scene load.</summary>
    public bool IsKept => Parent == Scene.Root ? kept : Parent is { IsKept: true };

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    public Node Add(string name, Vector2 at = default, bool active = true)
    {
        var child = new Node(name) { Parent = this, Layer = Layer, LocalPosition = at };
        children.Add(child);
        child.Active = active;
        return child;
    }

    /// <summary>Adds a component. Outside a layout or template, on an active node, it is created before this returns.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        Lifecycle.MarkChanged(component);
        Lifecycle.RefreshChanged();
        return component;
    }

    /// <summary>Moves this node to the end of another's children; null stands for the scene's root.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        parent ??= Scene.Root;
        if (parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{this} cannot hang under itself.");
        }

        if (parent == Parent)
        {
            return;
        }

        var (world, rotation) = (World, Rotation);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Invalidate();
        if (keepWorldPose)
        {
            TakeWorldPose(world, rotation);
        }

        SpreadActivity();
        Lifecycle.RefreshChanged();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Moves this node to the top of the tree and spares it when scenes are loaded.</summary>
    public void KeepAcrossLoads()
    {
        SetParent(null);
        kept = true;
    }

    /// <summary>Destroys the node at the end of the frame in which <paramref name="delay"/> scaled seconds have passed.</summary>
    public void Destroy(float delay = 0) => Lifecycle.DestroyLater(delay, DestroyNow);

    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Active = false;
        foreach (var node in SelfAndDescendants().ToArray())
        {
            node.IsDestroyed = true;
            foreach (var component in node.components.ToArray())
            {
                component.DestroyNow();
            }
        }

        Parent?.children.Remove(this);
        Parent = null;
    }

    public override string ToString() => Parent is null || Parent == Scene.Root ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component) => components.Remove(component);

    private void SpreadActivity()
    {
        var active = Active && !IsDestroyed && (Parent?.ActiveInScene ?? true);
        if (active == ActiveInScene)
        {
            return;
        }

        ActiveInScene = active;
        components.ForEach(Lifecycle.MarkChanged);
        foreach (var child in children)
        {
            child.SpreadActivity();
        }
    }
}
