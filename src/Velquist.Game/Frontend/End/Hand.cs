/*
 * Shows one of three drawings of the hand to suit its animation state, and passes the animator's
 * pull signals on as events. GrabCable, TouchAndroid and CatchAndroid go through
 * SetAnimationState, which sets both the animator's number and the visible drawing. OnCreate
 * subscribes to the animator, and OnAnimationEvent then raises onPullStart or onPullEnd for the
 * ending to act on.
 */
namespace Velquist.Game.Frontend.End;

/// <summary>The hand from outside the universe. It is drawn three ways, and shows the one that suits what it is doing.</summary>
public sealed class Hand : SceneObject
{
    public const string LAYER = "Inner12";

    public required Animator animator;
    public required Node pinching;
    public required Node reaching;
    public required Node cupped;
    public AnimationState animationState;

    public delegate void PullStart();

    public delegate void PullEnd();

    public event PullStart? onPullStart;

    public event PullEnd? onPullEnd;

    public enum AnimationState
    {
        Idle,
        GrabbingCable,
        TouchingAndroid,
        CatchingAndroid,
    }

    public void GrabCable() => SetAnimationState(AnimationState.GrabbingCable);

    public void TouchAndroid() => SetAnimationState(AnimationState.TouchingAndroid);

    public void CatchAndroid() => SetAnimationState(AnimationState.CatchingAndroid);

    public void SetAnimationState(AnimationState state)
    {
        animationState = state;
        animator.State = (int)state;

        // Once it has turned palm up, it stays so.
        cupped.Active |= state == AnimationState.CatchingAndroid;
        // Worked out after cupped, so that exactly one drawing is active. TouchAndroid after
        // GrabCable shows reaching, but after CatchAndroid it still sets the animator to 2 and
        // leaves cupped showing.
        reaching.Active = !cupped.Active && state == AnimationState.TouchingAndroid;
        pinching.Active = !cupped.Active && !reaching.Active;
    }

    public void OnPullStart() => onPullStart?.Invoke();

    public void OnPullEnd() => onPullEnd?.Invoke();

    protected override void OnCreate()
    {
        base.OnCreate();
        animator.Signalled += OnAnimationEvent;
    }

    /// <summary>
    /// The animator's signals must carry the exact method names; others are ignored.
    /// </summary>
    private void OnAnimationEvent(string name)
    {
        if (name == nameof(OnPullStart))
        {
            OnPullStart();
        }
        else if (name == nameof(OnPullEnd))
        {
            OnPullEnd();
        }
    }
}
