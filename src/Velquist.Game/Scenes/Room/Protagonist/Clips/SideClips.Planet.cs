namespace Velquist.Game.Scenes.Room.Protagonist.Clips;

// On the alien planet: getting up after the crash, the burial, the last fall.
internal static partial class SideClips
{
    // The loose head is put back at 126 degrees; the twist lets that be straight.
    private static readonly Pose LYING = new()
    {
        Hips = new(8, 44),
        Lean = 79,
        NeckTwist = 111,
        RightFoot = new(436, 0, 58),
        LeftFoot = new(372, 0, 30),
        RightArm = new(-8, 18, 4),
        LeftArm = new(-10, 26),
        ShadowX = 8,
        ShadowWidth = 7.1f,
    };

    // On one knee: the far thigh upright with its shin along the ground and the toes tucked under, the near thigh
    // level over a shin that stands straight on its flat foot.
    private static readonly Pose KNEELING = new()
    {
        Hips = new(-110, 246),
        Lean = -8,
        Look = -14,
        RightFoot = new(100),
        LeftFoot = new(-345, 0, -40),
        ShadowX = -60,
        ShadowWidth = 4.6f,
    };

    private static readonly Pose STOOPING = KNEELING with
    {
        Hips = new(-92, 236),
        Lean = -46,
        Bow = -12,
        Look = 4,
        RightArm = new(84, 18, 14),
        LeftArm = new(92, 16, 14),
    };

    private static readonly Pose STEPPING_BACK = new()
    {
        Hips = new(-22, 428),
        Lean = -8,
        Look = -16,
        RightFoot = new(48, 0),
        LeftFoot = new(-250, 30, -30),
    };

    private static Clip GettingUp()
    {
        var sitting = LYING with { Lean = 14, Look = -12, NeckTwist = 60, RightArm = new(-40, 92), LeftArm = new(-20, 80) };
        var tucked = sitting with
        {
            Hips = new(-50, 52),
            Lean = -22,
            NeckTwist = 25,
            RightFoot = new(90, 12),
            LeftFoot = new(60, 8),
            RightArm = new(30, 74),
            LeftArm = new(80, 24),
            ShadowWidth = 4.5f,
        };
        var crouched = new Pose { Hips = new(-105, 190), Lean = -44, Look = 22, RightArm = new(64, 30), LeftArm = new(88, 24) };
        return new Clip(3.2f) { FadeIn = 0.15f, PlaysOut = true }.Through(
            (0, LYING), (0.4f, LYING with { Look = -20 }), (1.1f, sitting),
            (1.6f, tucked), (2.1f, crouched), (3.1f, STANDING));
    }

    private static Clip PickingUpAlien()
    {
        var cradling = KNEELING with { Lean = -4, Look = -12, RightArm = new(44, 58, 10), LeftArm = new(52, 60, 12) };
        return new Clip(3.8f)
            .Through((0, STANDING), (0.6f, STEPPING_BACK), (1.5f, KNEELING), (2.4f, STOOPING), (2.7f, STOOPING), (3.7f, cradling))
            .Event(2.5f, nameof(AndroidSide.OnPickUpAlienGrab));
    }

    private static Clip DroppingAlien() => new Clip(7) { PlaysOut = true }.Through(
        (0, CARRYING),
        (0.6f, STEPPING_BACK with { RightArm = CARRYING.RightArm, LeftArm = CARRYING.LeftArm }),
        (1.8f, KNEELING with { RightArm = new(40, 52, 8), LeftArm = new(48, 54, 12) }),
        (3, STOOPING),
        (3.8f, STOOPING),
        (4.8f, KNEELING with { Look = -26, RightArm = new(22, 40), LeftArm = new(20, 30) }),
        (5.4f, KNEELING with { Look = -26, RightArm = new(22, 40), LeftArm = new(20, 30) }),
        (6.3f, STEPPING_BACK),
        (7, STANDING));

    // The knees give, the body sways on them, and it meets the ground at 5.3 s.
    private static Clip Falling()
    {
        var sagging = new Pose { Hips = new(-24, 420), Lean = -8, Look = -18, RightArm = new(14, 20), LeftArm = new(8, 10) };
        var onKnees = sagging with
        {
            Hips = new(120, 232),
            Lean = 4,
            Look = -28,
            RightFoot = new(-70, 0, -70),
            LeftFoot = new(-96, 0, -70),
            RightArm = new(-4, 8),
            LeftArm = new(-6, 8),
            ShadowX = 70,
            ShadowWidth = 4,
        };
        // Face down, its head in line with the body and resting on the floor.
        var prone = onKnees with
        {
            Hips = new(432, 46),
            Lean = -86,
            Look = -2,
            RightFoot = new(-80, 0, -110),
            LeftFoot = new(-106, 0, -110),
            RightArm = new(-6, 6),
            LeftArm = new(150, 30),
            ShadowX = 390,
            ShadowWidth = 9,
        };
        return new Clip(6.2f) { FadeIn = 1.4f }.Through(
            (0, sagging),
            (1.6f, sagging with { Hips = new(-10, 380), Look = -26 }),
            (2.6f, onKnees),
            (3.6f, onKnees with { Hips = new(104, 228), Lean = 7, Look = -8 }),
            (4.6f, onKnees with { Hips = new(190, 226), Lean = -18, Bow = -8, RightArm = new(18, 10), LeftArm = new(24, 10) }),
            (5.3f, prone),
            (5.5f, prone with { Lean = -82, Look = 6 }),
            (5.9f, prone));
    }
}
