namespace Velquist.Game.Toolkit.Animation.Keyframes;

/// <summary>Puts nodes into a keyframe's poses at once, as a resumed scene needs.</summary>
public static class TransformFrameState
{
    public static void Set(string fileName, int frameIndex, IEnumerable<Node> targetTransformList)
    {
        if (TransformAnimationFile.Load(fileName) is not { } frames)
        {
            Content.ReportMissing(fileName + ".xml");
            return;
        }

        foreach (var (node, pose) in TransformAnimation.Match(frames[frameIndex], targetTransformList))
        {
            pose.Pose(node);
        }
    }
}
