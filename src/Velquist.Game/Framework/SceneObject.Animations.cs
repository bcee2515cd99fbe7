namespace Velquist.Game.Framework;

// Running, counting and stopping animations. A stopped animation is simply dropped: no final value, no callback.
public partial class SceneObject
{
    private LiveList<GenericAnimation>? animations;
    private GenericAnimation? stepping;

    public bool AnimationsInitialized() => animations is not null;

    public void Run(GenericAnimation animation)
    {
        Init();
        if (animation.Start())
        {
            animations.Add(animation);
            if (animation == stepping)
            {
                // Run again from its own callback: the end of the old run must not drop the new one.
                stepping = null;
            }
        }

        FrameLists.Animation.Add(this);
    }

    public virtual void StopAllAnimations() => StopWhere(this, static (_, _) => true);

    public virtual void StopAnimations(object? obj) => StopWhere(obj, HasTarget);

    public virtual void StopAnimationsByTag(string? tag) => StopAnimationsByTag(tag, equals: true);

    /// <summary>Stops the animations with that tag, or all the others.</summary>
    public virtual void StopAnimationsByTag(string? tag, bool equals) =>
        StopWhere((tag, equals), static (animation, test) => HasTag(animation, test.tag) == test.equals);

    public int GetAnimationsCount() => animations?.Count ?? 0;

    public int GetAnimationCount(object? obj) => Sum(obj, static (animation, obj) => HasTarget(animation, obj) ? 1 : 0);

    public int GetAnimationCountOfTag(string? tag) => Sum(tag, static (animation, tag) => HasTag(animation, tag) ? 1 : 0);

    /// <summary>Counts that exact class; if <paramref name="recursive"/>, also as the current step of a sequence.</summary>
    public int GetAnimationCountOfType(Type type, bool recursive) =>
        Sum((type, recursive), static (animation, test) => CountOfType(animation, test.type, test.recursive));

    internal void OnAnimationsUpdate()
    {
        Init();
        foreach (var animation in animations)
        {
            if (animation.canPause && handler.AnimationsPaused)
            {
                break;
            }

            stepping = animation;
            if (!animation.Update() && stepping == animation)
            {
                animations.Remove(animation);
            }
        }

        stepping = null;
        LeaveListIfIdle();
    }

    private static bool HasTarget(GenericAnimation animation, object? obj) => ReferenceEquals(animation.target, obj);

    private static bool HasTag(GenericAnimation animation, string? tag) => animation.tag == tag;

    private static int CountOfType(GenericAnimation animation, Type type, bool recursive) =>
        (animation.GetType() == type ? 1 : 0)
        + (recursive && animation is SequenceAnimation { Current: { } step } ? CountOfType(step, type, recursive) : 0);

    // These two hand their argument on in place of capturing it, because they are called from per-frame code.
    private int Sum<T>(T argument, Func<GenericAnimation, T, int> count)
    {
        if (animations is null)
        {
            return 0;
        }

        var sum = 0;
        foreach (var animation in animations)
        {
            sum += count(animation, argument);
        }

        return sum;
    }

    private void StopWhere<T>(T argument, Func<GenericAnimation, T, bool> matches)
    {
        if (animations is null)
        {
            return;
        }

        foreach (var animation in animations)
        {
            if (matches(animation, argument))
            {
                animations.Remove(animation);
            }
        }

        LeaveListIfIdle();
    }

    private void LeaveListIfIdle()
    {
        if (GetAnimationsCount() == 0)
        {
            FrameLists.Animation.Remove(this);
        }
    }
}
