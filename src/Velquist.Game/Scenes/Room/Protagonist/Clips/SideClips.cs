/*
 * Sets out the android's side-view motion as key poses at times in seconds and files each clip
 * under its animation state. For builds the table; a clip either passes timed poses to Through or,
 * for walking, follows a function of time from the Gait, and SideRig turns both into joint tracks.
 * The base poses are shared between clips, so a change to STANDING also moves the poses derived
 * from it and the clips that start or end there.
 */
using static Velquist.Game.Scenes.Room.Protagonist.AndroidView;

namespace Velquist.Game.Scenes.Room.Protagonist.Clips;

/// <summary>Everything that the android does in profile, as tables of poses.</summary>
internal static partial class SideClips
{
    // At rest: the feet are flat and nearly side by side under the hips, and the chest has settled forwards. A foot trailed
    // any further behind reads as a stride in a still.
    private static readonly Pose STANDING = new()
    {
        Hips = new(0, 456),
        Lean = 1.5f,
        Bow = -6.5f,
        Look = 3,
        RightFoot = new(14),
        LeftFoot = new(-18),
        RightArm = new(-7, 27, 7),
        LeftArm = new(10, 17, 0),
    };

    /// <summary>
    /// The feet keep Pose's defaults. WakingUp starts here and brings the hips 205 across and 204
    /// up, to STANDING's (0, 456).
    /// </summary>
    private static readonly Pose SEATED = new()
    {
        Hips = new(-205, 252),
        RightArm = new(6, 38, -14),
        LeftArm = new(12, 44, -10),
        ShadowX = -40,
    };

    /// <summary>
    /// Static fields are initialised in textual order, so this and REACHING must stay below
    /// STANDING, in the same file.
    /// </summary>
    private static readonly Pose CARRYING =
        STANDING with { Lean = 4, Bow = -2, Look = -15, RightArm = new(16, 66, 8), LeftArm = new(24, 68, 12) };

    private static readonly Pose REACHING = STANDING with
    {
        Hips = new(14, 453),
        Lean = -6,
        Bow = 0,
        Look = -3,
        RightArm = new(73, 13, 20),
        LeftArm = new(-10, 18),
    };

    /// <summary>
    /// The walking clips keep calling this very gait, so it must be the one given to the
    /// AndroidSide, as BuildSide does.
    /// </summary>
    public static Dictionary<int, Clip> For(Gait gait) => new()
    {
        [(int)AnimationState.WakingUp] = WakingUp(),
        [(int)AnimationState.GettingUp] = GettingUp(),
        [(int)AnimationState.Idle] = Idling.Of(STANDING, fadeIn: 0.4f, handsFree: true),
        [(int)AnimationState.Walking] = Gait.Cycle().Follow(gait.Walking),
        [(int)AnimationState.ExtendingArm] = ExtendingArm(),
        [(int)AnimationState.PickingUpAlien] = PickingUpAlien(),
        [(int)AnimationState.IdleWithAlienHead] = Idling.Of(CARRYING, fadeIn: 0.7f, handsFree: false),
        [(int)AnimationState.WalkingWithAlienHead] = Gait.Cycle().Follow(time => Burdened(gait.Walking(time))),
        [(int)AnimationState.DroppingAlien] = DroppingAlien(),
        [(int)AnimationState.Falling] = Falling(),
        [(int)AnimationState.Dragged] = Dragged(),
        [(int)AnimationState.TouchingGod] = TouchingGod(),
        [(int)AnimationState.FetalPose] = FetalPose(),
    };

    /// <summary>
    /// Hips, feet and Bow stay the walk's own. The legs are solved from hips and feet, with Lean
    /// subtracted again, so the changed Lean does not move the footfalls.
    /// </summary>
    private static Pose Burdened(Pose walking) =>
        walking with { Lean = CARRYING.Lean, Look = CARRYING.Look, RightArm = CARRYING.RightArm, LeftArm = CARRYING.LeftArm };

    // The servos sound at 0, 0.5 and 1 s: the head lifts, the body leans out, the legs push.
    private static Clip WakingUp() => new Clip(3.1f) { FadeIn = 0.45f }
        .Through(
            (0, SEATED),
            (0.5f, SEATED with { Look = 8 }),
            (1.1f, SEATED with { Hips = new(-195, 252), Lean = -30, Look = 16, RightArm = new(34, 52), LeftArm = new(42, 50) }),
            (1.7f, new() { Hips = new(-112, 330), Lean = -34, Look = 20, RightArm = new(40, 26), LeftArm = new(48, 28) }),
            (2.5f, new() { Hips = new(-6, 453), Lean = -3, Look = 7, RightArm = new(-4, 14), LeftArm = new(2, 14) }),
            (3, STANDING))
        .Event(3, nameof(AndroidSide.OnWakeUpEnd));

    /// <summary>
    /// The elbow folds first, from a bend of 27 to 74, then opens as the arm swings out. At 0.42 s
    /// the swing overshoots to 76 before settling at REACHING's 73.
    /// </summary>
    private static Clip ExtendingArm() => new Clip(0.6f) { FadeIn = 0.1f }.Through(
        (0, STANDING),
        (0.18f, STANDING with { Lean = -2, RightArm = new(22, 74, 10) }),
        (0.42f, REACHING with { Hips = new(16, 452), Lean = -7, RightArm = new(76, 10, 24), LeftArm = new(-12, 18) }),
        (0.6f, REACHING));
}
