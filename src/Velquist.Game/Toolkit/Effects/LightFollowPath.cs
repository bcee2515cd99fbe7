using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Toolkit.Effects;

/// <summary>A light with trails that runs along a path. It glows up as it sets off and dims before it goes back.</summary>
public class LightFollowPath : FollowPath
{
    public const float FADE_IN_MULTIPLIER = 0.05f;
    public const float FADE_OUT_DURATION = 1;

    /// <summary>What the light fades up to.</summary>
    public float intensity;
    public float intensityFadeInDurationMultiplier = 1;

    /// <summary>The follower's own light, unless another is given.</summary>
    public LightTexture lightTexture { get => field ??= followTransform.Require<LightTexture>(); init; }

    /// <summary>The follower's own trail, then its children's.</summary>
    public List<TrailRenderer> trailRenderers => field ??=
        [.. followTransform.Children.Prepend(followTransform).Select(node => node.Get<TrailRenderer>()).OfType<TrailRenderer>()];

    public float GetLightFadeInDuration()
    {
        var speed = cachePoints ? cachedPointSpeed : initialFollowSpeed;
        return speed > 0 ? intensityFadeInDurationMultiplier * FADE_IN_MULTIPLIER / speed : 0;
    }

    /// <summary>Switched on, the light heads for the second point from wherever it stands.</summary>
    public override void Turn(bool on)
    {
        if (on)
        {
            pointIndex = 1;
        }

        base.Turn(on);
        StopAllAnimations();
        Run(on ? FadeIn() : FadeOut());
    }

    public override void Reset()
    {
        base.Reset();
        var setOff = new BlockAnimation(() =>
        {
            Rewind();
            SetState(State.Normal);
        });
        Run(new SequenceAnimation(FadeOut(), setOff, FadeIn()));
    }

    protected override void LayOut()
    {
        base.LayOut();
        if (!threeDee)
        {
            Flatten(points);
            Flatten(cachedPoints);
        }
    }

    protected override void OnJumped() => trailRenderers.ForEach(static trail => trail.Clear());

    private void Flatten(List<Vector3> path)
    {
        for (var index = 0; index < path.Count; index++)
        {
            path[index] = path[index] with { Z = followTransform.LocalPosition3.Z };
        }
    }

    private LightTextureIntensityAnimation FadeIn() => new(lightTexture, GetLightFadeInDuration(), intensity);

    private LightTextureIntensityAnimation FadeOut() => new(lightTexture, FADE_OUT_DURATION, 0);
}
