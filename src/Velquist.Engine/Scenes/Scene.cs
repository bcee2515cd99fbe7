using Velquist.Engine.Assets;

namespace Velquist.Engine.Scenes;

/// <summary>The tree of nodes now on stage, and the way to the next one.</summary>
public static class Scene
{
    /// <summary>The unmoving node from which everything hangs.</summary>
    public static Node Root { get; } = new("Scene");

    public static string Name { get; private set; } = "";

    /// <summary>How many scenes have been built, so that a cache can tell that the one it served has gone.</summary>
    internal static int Loads { get; private set; }

    /// <summary>The scene that will replace this one before the next frame, if any.</summary>
    public static string? Requested { get; private set; }

    /// <summary>Raised when the old scene has gone, before the next is built.</summary>
    public static event Action? Unloaded;

    internal static IReadOnlyDictionary<string, Action<Node>> Layouts { get; set; } = new Dictionary<string, Action<Node>>();

    /// <summary>Asks for another scene once this frame is over. The last request wins.</summary>
    public static void Load(string name) => Requested = name;

    /// <summary>The first active node of that name, kept ones included.</summary>
    public static Node? Find(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : Component => Root.AllBelow<T>().Where(component => includeInactive || component.Node.ActiveInScene);

    internal static void LoadRequested()
    {
        if (Requested is { } name)
        {
            Replace(name);
        }
    }

    // Apart from the check above, because the closure below would otherwise be allocated on every frame.
    private static void Replace(string name)
    {
        var layout = Layouts.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene named \"{name}\".");
        Requested = null;
        foreach (var node in Root.Children.Where(node => !node.IsKept).ToArray())
        {
            node.DestroyNow();
        }

        Name = name;
        Loads++;
        Content.SwitchSceneBundle(name);
        Unloaded?.Invoke();
        new Template<Node>(root =>
        {
            layout(root);
            return root;
        }).Instantiate();
    }

    private static IEnumerable<Node> ActiveNodes() => Root.SelfAndDescendants().Skip(1).Where(node => node.ActiveInScene);
}
