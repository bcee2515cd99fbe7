/*
 * Turns each story action into a state request and adds what only the side view does around it.
 * The node fields are looked up in the rig as the object is built, and the action methods all go
 * through the base's SetAnimationState. That calls back into OnAnimationTransition before the
 * state changes, where motor sounds are queued or a restored game is put straight into standing.
 * Clip events return by name through OnAnimationEvent, which passes two of them on to subscribers.
 */
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Room.Protagonist;

/// <summary>The android in profile: the view in which it does everything but walk towards the camera or away.</summary>
public sealed partial class AndroidSide(Node rig) : AndroidView
{
    public static readonly Vector2 STANDING_SHADOW_POSITION = new(53, -672);

    /// <summary>
    /// The same number as the default ShadowWidth of Pose, so a restored shadow is as wide as that
    /// of the standing pose. Change the two together.
    /// </summary>
    private const float STANDING_SHADOW_WIDTH = 2.7f;

    public readonly Node head = rig.Descendant("Head");
    public readonly Node torso = rig.Descendant("Torso");
    public readonly Node hip = rig.Descendant("Hip");
    public readonly Node leftArm = rig.Descendant("LeftArm");
    public readonly Node leftLowerArm = rig.Descendant("LeftLowerArm");
    public readonly Node leftWrist = rig.Descendant("LeftWrist");
    public readonly Node rightArm = rig.Descendant("RightArm");
    public readonly Node rightLowerArm = rig.Descendant("RightLowerArm");
    public readonly Node rightWrist = rig.Descendant("RightWrist");
    public readonly Node indexFinger = rig.Descendant("IndexFinger");
    public readonly Node indexFingerPhalanx = rig.Descendant("IndexFingerPhalanx");
    public readonly Node middleFinger = rig.Descendant("MiddleFinger");
    public readonly Node ringFinger = rig.Descendant("RingFinger");
    public readonly Node pinkyFinger = rig.Descendant("PinkyFinger");
    public readonly Node thumb = rig.Descendant("Thumb");
    public readonly Node leftLeg = rig.Descendant("LeftLeg");
    public readonly Node leftLowerLeg = rig.Descendant("LeftLowerLeg");
    public readonly Node leftFoot = rig.Descendant("LeftFoot");
    public readonly Node leftFoot2 = rig.Descendant("LeftFoot2");
    public readonly Node leftFoot3 = rig.Descendant("LeftFoot3");
    public readonly Node rightLeg = rig.Descendant("RightLeg");
    public readonly Node rightLowerLeg = rig.Descendant("RightLowerLeg");
    public readonly Node rightFoot = rig.Descendant("RightFoot");
    public readonly Node rightFoot2 = rig.Descendant("RightFoot2");
    public readonly Node rightFoot3 = rig.Descendant("RightFoot3");
    public readonly Node jaw = rig.Descendant("Jaw");

    /// <summary>
    /// AndroidTextConsole indexes this by sound band, so it needs at least as many teeth as there
    /// are bands.
    /// </summary>
    public required LightTexture[] teeth;

    public delegate void WakeUpEnd();

    public delegate void PickUpAlienGrab();

    public event WakeUpEnd? onWakeUpEnd;

    public event PickUpAlienGrab? onPickUpAlienGrab;

    public void WakeUp() => SetAnimationState(AnimationState.WakingUp);

    public void GetUp() => SetAnimationState(AnimationState.GettingUp);

    public void ExtendArm() => SetAnimationState(AnimationState.ExtendingArm);

    /// <summary>
    /// Only starts the clip. Idle() and Walk() choose their carrying variants by carryingAlienHead,
    /// which this leaves as it is.
    /// </summary>
    public void PickUpAlien() => SetAnimationState(AnimationState.PickingUpAlien);

    public void DropAlien() => SetAnimationState(AnimationState.DroppingAlien);

    public void Fall() => SetAnimationState(AnimationState.Falling);

    public void Drag() => SetAnimationState(AnimationState.Dragged);

    public void TouchGod() => SetAnimationState(AnimationState.TouchingGod);

    public void DoFetalPose() => SetAnimationState(AnimationState.FetalPose);

    public void OnWakeUpEnd() => onWakeUpEnd?.Invoke();

    public void OnPickUpAlienGrab() => onPickUpAlienGrab?.Invoke();

    /// <summary>
    /// The marker hangs from the second segment of the foot and moves with it. PlaceFootprint
    /// copies its pose, alpha and sorting.
    /// </summary>
    public override Node GetFootprintTarget(bool inRightFoot) => (inRightFoot ? rightFoot2 : leftFoot2)["Footprint"];

    protected override void OnAnimationEvent(string name)
    {
        // The base handles the four step events, so without this call the side view would report
        // no footfalls.
        base.OnAnimationEvent(name);
        // Events are matched by method name. The clip that picks up the alien names its event with
        // nameof too, at 2.5 s, so a renamed method still matches.
        if (name == nameof(OnWakeUpEnd))
        {
            OnWakeUpEnd();
        }
        else if (name == nameof(OnPickUpAlienGrab))
        {
            OnPickUpAlienGrab();
        }
    }

    protected override void OnAnimationTransition(AnimationState previousAnimationState, AnimationState nextAnimationState)
    {
        // The base has not stored the new state yet, and it skips this call when the state is
        // unchanged and not forced. A state restored from a save matches neither of the sound
        // cases, so it comes back silently.
        switch (nextAnimationState)
        {
            case AnimationState.WakingUp when !RestoringState:
                // Each delay counts from the sound before it, so the motors are heard at 0, 0.5
                // and 1 s.
                Run(new SequenceAnimation(Servo(0, "ServoMotor1"), Servo(0.5f, "ServoMotor2"), Servo(0.5f, "ServoMotor1")));
                break;
            case AnimationState.GettingUp when !RestoringState:
                // Heard at 0.5, 2 and 2.5 s, all within the 3.2 s of the clip.
                Run(new SequenceAnimation(Servo(0.5f, "ServoMotor3"), Servo(1.5f, "ServoMotor2"), Servo(0.5f, "ServoMotor1")));
                break;
            case AnimationState.Idle when RestoringState:
                // A resumed game finds it standing, not easing out of the pose in which it was laid out.
                animator.Play((int)AnimationState.Idle);
                shadow.LocalPosition = STANDING_SHADOW_POSITION;
                // Only the width is replaced; the other axes keep the scale they had.
                shadow.LocalScale = shadow.LocalScale with { X = STANDING_SHADOW_WIDTH };
                break;
        }
    }

    /// <summary>
    /// Builds the step without playing anything. The sound and the tap of the haptics come together
    /// once the delay has passed.
    /// </summary>
    private BlockAnimation Servo(float delay, string sound) => new(delay, () =>
    {
        Play(sound);
        Haptics.Play(HapticType.LightImpact);
    });
}
