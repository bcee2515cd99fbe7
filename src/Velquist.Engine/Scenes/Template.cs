namespace Velquist.Engine.Scenes;

/// <summary>A recipe for a piece of scene. Each instance is built whole before any of its hooks run.</summary>
/// <param name="build">Adds one node under the given parent, with whatever hangs from it, and returns a handle to it.</param>
public sealed class Template<T>(Func<Node, T> build)
{
    /// <summary>Builds an instance under <paramref name="parent"/>, or at the top of the scene.</summary>
    public T Instantiate(Node? parent = null) => Lifecycle.Assemble(() => build(parent ?? Scene.Root));

    /// <summary>
    /// Builds an instance that stands as <paramref name="original"/>, an earlier one, now does.
    /// Building anew, in place of copying fields, leaves every reference in the clone pointing into the clone.
    /// </summary>
    public T Clone(Node original, Node parent) => Lifecycle.Assemble(() =>
    {
        var clone = build(parent);
        CopyPoses(original, parent.Children[^1]);
        return clone;
    });

    private static void CopyPoses(Node original, Node copy)
    {
        copy.CopyLocalPose(original);
        copy.Layer = original.Layer;
        copy.Active = original.Active;
        foreach (var namesakes in copy.Children.GroupBy(child => child.Name))
        {
            foreach (var (from, to) in original.Children.Where(child => child.Name == namesakes.Key).Zip(namesakes))
            {
                CopyPoses(from, to);
            }
        }
    }
}
