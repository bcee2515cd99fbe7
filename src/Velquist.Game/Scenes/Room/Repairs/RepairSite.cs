using Velquist.Game.Scenes.Room.Protagonist;

namespace Velquist.Game.Scenes.Room.Repairs;

/// <summary>What a repair's layout builds on: the seated android, facing right, with its head and torso upright.</summary>
public sealed record RepairSite(SceneKit Kit, AndroidSide Side)
{
    /// <summary>The part of the android with that name.</summary>
    public Node Part(string name) => Side.Node.Descendant(name);

    /// <summary>A node that moves with the android, at one of its parts or markers, but measures in the world's units.</summary>
    public Node Mount(string name, string onPart)
    {
        var part = Part(onPart);
        var mount = part.Parent!.Add(name, part.LocalPosition);
        mount.LocalScale = Vector2.One / mount.WorldScale;
        return mount;
    }
}
