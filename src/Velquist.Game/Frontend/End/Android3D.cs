/*
 * Drives the android's animator and answers the signals it sends back. Methods such as Walk go
 * through SetAnimationState, which stores the state and hands its number to the animator. In
 * return the animator raises Signalled with a step's name, and OnAnimationEvent turns that into a
 * sound and a haptic. OnStart subscribes to the signals and registers for the working update that
 * turns the cerebellum.
 */
namespace Velquist.Game.Frontend.End;

/// <summary>The android reborn at the end: its own body again, with cracked plates that are lit warm from inside.</summary>
public sealed class Android3D : SceneObject
{
    private const float CEREBELLUM_DEGREES_PER_SECOND = 20;

    public required Node cerebellum;
    public required Animator animator;
    public AnimationState animationState;

    /// <summary>
    /// The order matters, as the animator receives the member's number: Falling is 2, and a state
    /// inserted before it would shift it and those after.
    /// </summary>
    public enum AnimationState
    {
        FetalPose,
        WakingUp,
        Falling,
        GettingUp,
        Walking,
        ClimbingStairs,
    }

    public void WakeUp() => SetAnimationState(AnimationState.WakingUp);

    public void Fall() => SetAnimationState(AnimationState.Falling);

    public void GetUp() => SetAnimationState(AnimationState.GettingUp);

    public void Walk() => SetAnimationState(AnimationState.Walking);

    public void ClimbStairs() => SetAnimationState(AnimationState.ClimbingStairs);

    public void SetAnimationState(AnimationState state)
    {
        animationState = state;
        animator.State = (int)state;
    }

    public void OnRightStepStart() => Step("AndroidWalking1", HapticType.LightImpact);

    public void OnLeftStepStart() => Step("AndroidWalking2", HapticType.LightImpact);

    public void OnClimbStepRightStart() => Step("AndroidClimbingStep1", HapticType.MediumImpact);

    public void OnClimbStepLeftStart() => Step("AndroidClimbingStep2", HapticType.MediumImpact);

    /// <summary>
    /// Scaled by the frame time, so the speed does not depend on the frame rate: a frame of 0.05 s
    /// turns it by 1 degree.
    /// </summary>
    public override void OnWorkingUpdate() =>
        cerebellum.LocalRotation *= Angles.FromEuler(new(CEREBELLUM_DEGREES_PER_SECOND * Clock.DeltaTime, 0, 0));

    protected override void OnStart()
    {
        animator.Signalled += OnAnimationEvent;
        handler.RegisterForWorkingUpdate(this);
    }

    /// <summary>
    /// Signals are matched by method name, so renaming one of these methods changes the signal it
    /// answers to. Other names are ignored.
    /// </summary>
    private void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case nameof(OnRightStepStart):
                OnRightStepStart();
                break;
            case nameof(OnLeftStepStart):
                OnLeftStepStart();
                break;
            case nameof(OnClimbStepRightStart):
                OnClimbStepRightStart();
                break;
            case nameof(OnClimbStepLeftStart):
                OnClimbStepLeftStart();
                break;
        }
    }

    private void Step(string clip, HapticType haptic)
    {
        Play(clip);
        Haptics.Play(haptic);
    }
}
