/*
 * Keeps the animation state of one rig and links its animator to the android. State changes go
 * through SetAnimationState, which calls the transition hook, stores the state and then passes its
 * number to the animator. Signals come back by name to OnAnimationEvent, subscribed in OnCreate,
 * and steps are reported to the android that Init supplied. Walk and KeepPace write the same speed
 * parameter, so the later call wins.
 */
using Velquist.Game.Scenes.Room.Protagonist.Clips;

namespace Velquist.Game.Scenes.Room.Protagonist;

/// <summary>One rig of the android, with its animator and the shadow that marks the ground under it.</summary>
public abstract partial class AndroidView : SceneObject
{
    public required Animator animator;
    public required Gait gait;
    public required Node shadow;
    public Android? android;

    /// <summary>Units a second at full step speed, before the walk's multipliers and the android's scale.</summary>
    public float stepDistance = 150;

    /// <summary>
    /// Read only when Idle() or Walk() is called, so a change does not show until the next of those
    /// calls.
    /// </summary>
    public bool carryingAlienHead;

    /// <summary>
    /// The numbers serve both as the animator's state and as the keys of the clip dictionaries, so
    /// both sides must use this enum.
    /// </summary>
    public enum AnimationState
    {
        None,
        WakingUp,
        GettingUp,
        Idle,
        Walking,
        ExtendingArm,
        PickingUpAlien,
        IdleWithAlienHead,
        WalkingWithAlienHead,
        DroppingAlien,
        Falling,
        Dragged,
        TouchingGod,
        FetalPose,
    }

    public AnimationState animationState { get; private set; }

    public void Init(Android android) => this.android = android;

    public AnimationState GetAnimationState() => animationState;

    public void SetAnimationState(AnimationState animationState, bool forceState = false)
    {
        // Asking for the current state does not restart its clip or call the hook again, so
        // callers may repeat a request freely.
        if (animationState == this.animationState && !forceState)
        {
            return;
        }

        // Must come before the assignment: an override that reads animationState still finds the
        // old state.
        OnAnimationTransition(this.animationState, animationState);
        this.animationState = animationState;
        animator.State = (int)animationState;
    }

    public void Idle() => SetAnimationState(carryingAlienHead ? AnimationState.IdleWithAlienHead : AnimationState.Idle);

    public void Walk(float walkSpeedMultiplier)
    {
        // The rate is the reciprocal: a multiplier of 2 gives 0.5. It must not be zero, which
        // would give infinity. It is set before the state, so it also takes effect when the
        // android is already walking and the request below returns early.
        animator.SetParameter(Gait.SPEED_PARAMETER, 1 / walkSpeedMultiplier);
        SetAnimationState(carryingAlienHead ? AnimationState.WalkingWithAlienHead : AnimationState.Walking);
    }

    /// <summary>
    /// Forced because StrikePose moves the animator without touching animationState, so the two may
    /// differ.
    /// </summary>
    public void None() => SetAnimationState(AnimationState.None, forceState: true);

    /// <summary>For layouts: leaves the rig as a clip begins, such as seated or lying, without entering that state.</summary>
    public void StrikePose(AnimationState state)
    {
        animator.Play((int)state);
        animator.Play((int)AnimationState.None);
    }

    /// <summary>Matches the walk to the ground that is being covered, in the rig's units a second.</summary>
    public void KeepPace(float speed, float fullSpeed)
    {
        // Must come first, since the rate is worked out from the stride set here. A full speed of
        // 400 gives a stride of 12.8 * 20 = 256, and a speed of 128 then gives 128 / 512 = 0.25
        // cycles a second.
        gait.Suit(fullSpeed);
        animator.SetParameter(Gait.SPEED_PARAMETER, gait.CyclesPerSecond(speed));
    }

    public virtual Vector2 GetWalkPosition() => shadow.LocalPosition;

    public abstract Node GetFootprintTarget(bool inRightFoot);

    /// <summary>Leaves a print where a foot now stands, to fade away after a while.</summary>
    public void PlaceFootprint(bool inRightFoot)
    {
        // Without an android, or when its cache yields no print, the step leaves no mark.
        if (android is not { } walker || walker.GetCachedFootprint() is not { } footprint)
        {
            return;
        }

        var marker = GetFootprintTarget(inRightFoot);
        var (print, model) = (footprint.Art(), marker.Art());
        (print.Alpha, print.SortingLayer, print.SortingOrder) = (0, model.SortingLayer, model.SortingOrder);
        // Under the marker's own parent, the copied local pose means the same place. The print
        // then moves to the android's parent so that it stays behind when the foot lifts.
        footprint.SetParent(marker.Parent);
        footprint.CopyLocalPose(marker);
        footprint.SetParent(walker.Node.Parent);
        // Drops the tilt copied from the foot.
        footprint.LocalAngle = 0;
        footprint.Active = true;
        // The print returns to the cache 0.25 + 3.5 + 1 + 1.5 = 6.25 s after the step, well after
        // it has faded out.
        Run(new SequenceAnimation(
            new SVGFadeToAnimation(print, 0.25f, model.Alpha),
            new DelayAnimation(3.5f),
            new SVGFadeToAnimation(print, 1, 0),
            new BlockAnimation(1.5f, () => walker.ReturnFootprintToCache(footprint))));
    }

    public void OnRightStepStart() => android?.OnStepStart(right: true);

    public void OnLeftStepStart() => android?.OnStepStart(right: false);

    public void OnRightStepEnd() => android?.OnStepEnd();

    public void OnLeftStepEnd() => android?.OnStepEnd();

    protected override void OnCreate()
    {
        base.OnCreate();
        animator.Signalled += OnAnimationEvent;
    }

    /// <summary>Called before the state changes.</summary>
    protected virtual void OnAnimationTransition(AnimationState previousAnimationState, AnimationState nextAnimationState)
    {
    }

    /// <summary>
    /// Unknown names are ignored. An override should call this first or steps go unreported.
    /// </summary>
    protected virtual void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case nameof(OnRightStepStart):
                OnRightStepStart();
                break;
            case nameof(OnLeftStepStart):
                OnLeftStepStart();
                break;
            case nameof(OnRightStepEnd):
                OnRightStepEnd();
                break;
            case nameof(OnLeftStepEnd):
                OnLeftStepEnd();
                break;
        }
    }
}
