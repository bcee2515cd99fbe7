/*
 * Turns hand-set poses into the timed clips that move the android, keyed by animation state. Build
 * makes the dictionary: curling, waking, falling and getting up are keyed pose by pose, while
 * walking and climbing are worked out from lists of footholds by Stepping, which takes its stances
 * from Astride. Neighbouring clips meet on shared values: waking ends on WONDERING, where falling
 * begins, falling ends on FALLING, where getting up begins, and the climb starts from the last two
 * points of PATH. Changing one of these moves both sides of a join.
 */
using Velquist.Game.Scenes.Room.Protagonist.Clips;
using State = Velquist.Game.Frontend.End.Android3D.AnimationState;

namespace Velquist.Game.Frontend.End.Layout;

/// <summary>All that the reborn android does. Its node only falls: these clips carry it to the stairs and up them.</summary>
internal static class Android3DClips
{
    // The stairs of Stairs.svg.
    private const int TREADS = 14;
    private static readonly Vector2 FIRST_TREAD = new(718, 70);
    private static readonly Vector2 TREAD = new(130, 70);

    private const float STEP_SECONDS = 1.05f;
    /// <summary>
    /// The eyelid's scale in y: 1 shuts the eye, and this sliver leaves it open.
    /// </summary>
    private const float OPEN_EYE = 0.04f;

    // Left foot, right foot, and so on.
    private static readonly Vector2[] PATH = [new(117, 0), new(169, 0), new(310, 0), new(455, 0), new(560, 0), new(598, 0)];

    /// <summary>
    /// Must stand above WONDERING and FALLING, which copy it, because static fields are set in the
    /// order of the text. Both also keep its ShadowWidth of 0.
    /// </summary>
    private static readonly Pose CURLED = new()
    {
        Hips = new(-76, -48),
        Lean = -16,
        Bow = -18,
        Look = -20,
        RightFoot = new(-14, -197, -44),
        LeftFoot = new(-42, -215, -52),
        RightArm = new(40, 100, 20),
        LeftArm = new(52, 104, 20),
        ShadowWidth = 0,
    };

    private static readonly Pose WONDERING = CURLED with
    {
        Lean = 4,
        Bow = -3,
        Look = -15,
        RightFoot = new(-110, -440, -50),
        LeftFoot = new(-210, -410, -64),
        RightArm = new(44, 104, 14),
        LeftArm = new(8, 40),
    };

    private static readonly Pose FALLING = CURLED with
    {
        Hips = new(-110, 60),
        Lean = 74,
        Bow = -6,
        Look = -8,
        RightFoot = new(230, 70, -10),
        LeftFoot = new(180, 10, -20),
        RightArm = new(96, 34, 16),
        LeftArm = new(66, 40, 16),
    };

    /// <summary>
    /// FetalPose starts and ends on CURLED so that its loop closes without a jump.
    /// </summary>
    public static Dictionary<int, Clip> Build() => new()
    {
        [(int)State.FetalPose] = new Clip(5, loops: true) { FadeIn = 0 }
            .Through((0, CURLED), (2.5f, CURLED with { Bow = -15.5f, Look = -18 }), (5, CURLED)),
        [(int)State.WakingUp] = WakingUp(),
        [(int)State.Falling] = new Clip(6.8f)
            .Through((0, WONDERING), (2.6f, Toppling()), (6.8f, FALLING))
            .Key("Eyelid", Channel.ScaleY, (0, OPEN_EYE)),
        [(int)State.GettingUp] = GettingUp(),
        [(int)State.Walking] = Stepping(PATH, -2, nameof(Android3D.OnLeftStepStart), nameof(Android3D.OnRightStepStart)),
        [(int)State.ClimbingStairs] = Stepping(
            [.. PATH[^2..], .. Enumerable.Range(0, TREADS).Select(tread => FIRST_TREAD + (tread * TREAD))],
            -9,
            nameof(Android3D.OnClimbStepLeftStart),
            nameof(Android3D.OnClimbStepRightStart)),
    };

    private static Clip WakingUp() => new Clip(11.5f) { FadeIn = 1, Next = (int)State.Falling }
        .Through(
            (2, CURLED),
            (5, CURLED with { Lean = -10, Bow = -10, Look = 0, RightArm = new(30, 100, 6) }),
            (9, WONDERING with { RightArm = new(40, 98, -16) }),
            (11.5f, WONDERING))
        .Key("Eyelid", Channel.ScaleY, (1, 1), (2.2f, 0.4f), (2.5f, 1), (3.3f, OPEN_EYE));

    private static Pose Toppling() => WONDERING with
    {
        Lean = 30,
        Look = 10,
        RightFoot = new(130, -340, -30),
        LeftFoot = new(20, -380, -44),
        RightArm = new(104, 30, 10),
        LeftArm = new(60, 44),
    };

    private static Clip GettingUp()
    {
        // The feet stand on the first two footholds, where Walking begins. The poses derived from
        // this one keep them there while the hips, trunk and arms move.
        var standing = Astride(PATH[0], PATH[1], lean: 0) with { Hips = new(150, Pose.STANDING_HEIGHT) };
        var lying = standing with
        {
            Hips = new(-110, 40),
            Lean = 90,
            Look = 0,
            RightArm = new(-8, 30),
            LeftArm = new(-6, 8),
            ShadowX = -150,
            ShadowWidth = 8,
        };
        var sitting = lying with { Hips = new(-80, 44), Lean = 6, Bow = -10, Look = 8, RightArm = new(-26, 10), ShadowX = 0 };
        var crouching = standing with { Hips = new(50, 170), Lean = -36, RightArm = new(66, 30), LeftArm = new(54, 30) };
        var asking = standing with { Bow = 4, Look = 24 };
        // The hips drop first, from 60 to 40, and then the trunk goes flat by 1.3 seconds. The
        // shadow narrows as the body rises: 8, 5, then 2.7.
        return new Clip(13.2f) { Next = (int)State.Walking }
            .Through(
                (0, FALLING),
                (0.65f, FALLING with { Hips = lying.Hips }),
                (1.3f, lying),
                (1.9f, lying),
                (2.9f, sitting with { ShadowWidth = 5 }),
                (3.7f, crouching),
                (4.8f, standing),
                (6, asking),
                (10, asking with { RightArm = new(6, 30) }),
                (11.6f, standing with { Look = -12, RightArm = new(12, 128, 24) }),
                (13.2f, standing with { Look = 6, RightArm = new(10, 110, 10) }))
            .Key("Eyelid", Channel.ScaleY, (0.6f, OPEN_EYE), (0.8f, 1), (1.7f, 1), (2.1f, OPEN_EYE));
    }

    /// <summary>One step on to each foothold after the first two, on which it already stands.</summary>
    private static Clip Stepping(Vector2[] footholds, float lean, string leftEvent, string rightEvent)
    {
        // PATH's six footholds give four steps in 4.2 seconds, and the climb's sixteen give
        // fourteen in 14.7.
        var steps = footholds.Length - 2;
        var clip = new Clip(steps * STEP_SECONDS) { FadeIn = 0.6f, PlaysOut = true };
        List<(float, Pose)> keys = [(0, Astride(footholds[0], footholds[1], 0))];
        for (var step = 0; step < steps; step++)
        {
            var (from, planted, to) = (footholds[step], footholds[step + 1], footholds[step + 2]);
            // The left foot moves first, so the list must begin with its foothold. Walking's even
            // number of steps leaves the left foot on 560 and the right on 598, as the climb
            // expects; an odd number would swap them.
            var isLeft = step % 2 == 0;
            var landed = isLeft ? Astride(to, planted, lean) : Astride(planted, to, lean);
            // The foot rises faster than it advances, to clear the tread between. From (718, 70)
            // to (978, 210) it passes (822, 201), over a tread at 140.
            var swinging = new Foot(float.Lerp(from.X, to.X, 0.4f), float.Lerp(from.Y, to.Y, 0.75f) + 26, -24);
            // Midway between the centres of the stances before and after: 117, 169 and 310 have
            // centres 143 and 239.5, which give 191.25.
            var hips = new Vector2((from.X + to.X + (2 * planted.X)) / 4, float.Lerp(from.Y, planted.Y, 0.8f));
            var passing = Astride(planted, planted, lean) with { Hips = hips + new Vector2(0, Pose.STANDING_HEIGHT - 2) };
            passing = isLeft ? passing with { LeftFoot = swinging } : passing with { RightFoot = swinging };
            keys.Add(((step + 0.5f) * STEP_SECONDS, passing));
            keys.Add(((step + 1) * STEP_SECONDS, landed));
            // Fires a twentieth of a step, about 0.05 seconds, before the foot lands.
            clip.Event((step + 0.95f) * STEP_SECONDS, isLeft ? leftEvent : rightEvent);
        }

        return clip.Through([.. keys]).Key("Eyelid", Channel.ScaleY, (0, OPEN_EYE));
    }

    /// <summary>
    /// The hips sit 5 below standing height, measured from the lower foot. The passing pose loses
    /// only 2, so on the flat the body rises by 3 in mid-step.
    /// </summary>
    private static Pose Astride(Vector2 left, Vector2 right, float lean)
    {
        const float SWING_PER_UNIT = 0.1f;
        // The arms swing against the legs: with the left foot at 310 and the right at 169, 14.1 is
        // added to the right arm and taken from the left.
        var (middle, swing) = ((left.X + right.X) / 2, (left.X - right.X) * SWING_PER_UNIT);
        return new()
        {
            Hips = new(middle, Math.Min(left.Y, right.Y) + Pose.STANDING_HEIGHT - 5),
            Lean = lean,
            Look = 6 - (1.6f * lean),
            LeftFoot = new(left.X, left.Y),
            RightFoot = new(right.X, right.Y),
            RightArm = new(swing - lean, 18),
            LeftArm = new(-swing - lean, 18),
            ShadowX = middle + 20,
            ShadowWidth = Math.Max(left.Y, right.Y) > 0 ? 0 : 2.7f,
        };
    }
}
