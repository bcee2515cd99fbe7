namespace Velquist.Game.Toolkit.Animation.Keyframes;

/// <summary>One node's local pose in a keyframe, with its rotation as Euler angles.</summary>
public readonly record struct TransformInfo(string name, Vector3 position, Vector3 rotation)
{
    public static TransformInfo Of(Node node) => new(node.Name, node.LocalPosition3, node.LocalEulerAngles);

    public void Pose(Node node)
    {
        node.LocalPosition3 = position;
        node.LocalEulerAngles = rotation;
    }
}
