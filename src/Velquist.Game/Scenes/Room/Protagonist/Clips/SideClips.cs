using static Velquist.Game.Scenes.Room.Protagonist.AndroidView;

namespace Velquist.Game.Scenes.Room.Protagonist.Clips;

/// <summary>Everything that the android does in profile, as tables of poses.</summary>
internal static partial class SideClips
{
    private static readonly Pose STANDING = new();

    private static readonly Pose SEATED = new()
    {
        Hips = new(-205, 252),
        RightArm = new(6, 38, -14),
        LeftArm = new(12, 44, -10),
        ShadowX = -40,
    };

    private static readonly Pose CARRYING = new() { Lean = 3, Look = -16, RightArm = new(16, 66, 8), LeftArm = new(24, 68, 12) };

    public static Dictionary<int, Clip> For(Gait gait) => new()
    {
        [(int)AnimationState.WakingUp] = WakingUp(),
        [(int)AnimationState.GettingUp] = GettingUp(),
        [(int)AnimationState.Idle] = Breathing(STANDING, fadeIn: 0.3f),
        [(int)AnimationState.Walking] = Gait.Cycle().Follow(gait.Walking),
        [(int)AnimationState.ExtendingArm] = ExtendingArm(),
        [(int)AnimationState.PickingUpAlien] = PickingUpAlien(),
        [(int)AnimationState.IdleWithAlienHead] = Breathing(CARRYING, fadeIn: 0.7f),
        [(int)AnimationState.WalkingWithAlienHead] = Gait.Cycle().Follow(time => Burdened(gait.Walking(time))),
        [(int)AnimationState.DroppingAlien] = DroppingAlien(),
        [(int)AnimationState.Falling] = Falling(),
        [(int)AnimationState.Dragged] = Dragged(),
        [(int)AnimationState.TouchingGod] = TouchingGod(),
        [(int)AnimationState.FetalPose] = FetalPose(),
    };

    private static Clip Breathing(Pose rest, float fadeIn)
    {
        var exhaled = rest with
        {
            Hips = rest.Hips + new Vector2(2, -2.5f),
            Bow = -1.4f,
            Look = rest.Look - 0.6f,
            RightArm = rest.RightArm with { Swing = rest.RightArm.Swing + 2.2f, Bend = rest.RightArm.Bend + 1.5f },
            LeftArm = rest.LeftArm with { Swing = rest.LeftArm.Swing + 3 },
        };
        return new Clip(9, loops: true) { FadeIn = fadeIn }.Through(
            (0, rest),
            (2.3f, exhaled),
            (4.5f, rest with { Look = rest.Look + 3.5f }),
            (6.8f, exhaled with { Look = rest.Look + 4 }),
            (9, rest));
    }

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

    private static Clip ExtendingArm() => new Clip(0.6f) { FadeIn = 0.1f }.Through(
        (0, STANDING),
        (0.18f, new() { Lean = -2, RightArm = new(22, 74, 10) }),
        (0.42f, new() { Hips = new(16, 452), Lean = -7, Look = -3, RightArm = new(76, 10, 24), LeftArm = new(-12, 18) }),
        (0.6f, new() { Hips = new(14, 453), Lean = -6, Look = -3, RightArm = new(73, 13, 20), LeftArm = new(-10, 18) }));
}
