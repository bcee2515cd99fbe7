namespace Velquist.Game.Toolkit.Animation.Keyframes;

/// <summary>Turns keyframes into animations. Nodes are matched by name, and a name that matches none is skipped.</summary>
public static class TransformAnimation
{
    public delegate void OnFrameStart(int frameIndex);

    /// <summary>A step that takes no time itself: it sets the nodes moving to the frame's poses, on the given object.</summary>
    public static BlockAnimation CreateAnimationFrame(
        TransformFrame frame, SceneObject runSceneObject, IEnumerable<Node> targetTransformList, float frameDurationMultiplier)
    {
        var duration = frame.duration * frameDurationMultiplier;
        var poses = Match(frame, targetTransformList);
        return new BlockAnimation(() =>
        {
            foreach (var (node, pose) in poses)
            {
                if (duration == 0)
                {
                    pose.Pose(node);
                }
                else
                {
                    runSceneObject.Run(new TranslateLocalToAnimation(node, duration, pose.position.XY()));
                    runSceneObject.Run(new RotateSlerpToAnimation(node, duration, Angles.FromEuler(pose.rotation)));
                }
            }
        });
    }

    /// <summary>The steps of a sequence that plays the frames one after another.</summary>
    public static List<GenericAnimation> CreateAnimations(
        IEnumerable<TransformFrame> frames, SceneObject runSceneObject, IReadOnlyList<Node> targetTransformList,
        float frameDurationMultiplier, OnFrameStart? onFrameStart = null) =>
    [
        .. frames.SelectMany((frame, index) => new GenericAnimation[]
        {
            new BlockAnimation(() => onFrameStart?.Invoke(index)),
            CreateAnimationFrame(frame, runSceneObject, targetTransformList, frameDurationMultiplier),
            new DelayAnimation(frame.duration * frameDurationMultiplier),
        }),
    ];

    /// <summary>Of two nodes with one name, the later wins.</summary>
    public static Dictionary<string, Node> CreateTargetTransformDictionary(IEnumerable<Node> targetTransformList) =>
        targetTransformList.GroupBy(node => node.Name).ToDictionary(namesakes => namesakes.Key, namesakes => namesakes.Last());

    internal static List<(Node Node, TransformInfo Pose)> Match(TransformFrame frame, IEnumerable<Node> targets)
    {
        var nodes = CreateTargetTransformDictionary(targets);
        return [.. frame.transformInfos.Where(pose => nodes.ContainsKey(pose.name)).Select(pose => (nodes[pose.name], pose))];
    }
}
