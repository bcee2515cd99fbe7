namespace Velquist.Game.Toolkit.Animation.Keyframes;

/// <summary>A keyframe: the poses of some nodes, and the seconds that it takes to reach them.</summary>
public sealed record TransformFrame(List<TransformInfo> transformInfos, float duration)
{
    public const float DEFAULT_DURATION = 0.1f;

    public TransformFrame Duplicate() => new([.. transformInfos], duration);
}
