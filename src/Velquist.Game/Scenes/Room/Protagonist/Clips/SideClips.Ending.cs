/*
 * Supplies the three floating clips, each a list of timed poses handed to Through. All of them are
 * variations on ADRIFT, so a change there alters every clip here.
 */
namespace Velquist.Game.Scenes.Room.Protagonist.Clips;

// Afloat at the end of the universe, with no ground to cast a shadow on.
internal static partial class SideClips
{
    /// <summary>
    /// The zero shadow width carries over to each pose made from this one. Both feet are lifted by
    /// 30 or more, at which Foot.ToeBend is 0, so the toes are straight.
    /// </summary>
    private static readonly Pose ADRIFT = new()
    {
        Lean = 16,
        Bow = 9,
        Look = 20,
        RightFoot = new(-70, 30, -58),
        LeftFoot = new(-150, 76, -70),
        RightArm = new(-42, 20, -14),
        LeftArm = new(-56, 26, -18),
        ShadowWidth = 0,
    };

    private static Clip Dragged()
    {
        var swayed = ADRIFT with { Lean = 13, Look = 25, RightFoot = new(-104, 46, -64), RightArm = new(-34, 26, -6) };
        // Ends on the pose it began with, so the loop has no seam.
        return new Clip(4, loops: true) { FadeIn = 0 }.Through((0, ADRIFT), (2, swayed), (4, ADRIFT));
    }

    private static Clip TouchingGod()
    {
        var waking = ADRIFT with { Lean = 4, Bow = 2, Look = 2, RightArm = new(8, 50), LeftArm = new(-20, 30) };
        var reaching = waking with { Lean = -14, Bow = -4, Look = 30, RightArm = new(128, 6, -8), LeftArm = new(-14, 24, -10) };
        // The right arm rises in stages, its swing going from -42 through 8 and 74 to 128.
        return new Clip(7) { FadeIn = 1 }.Through(
            (0, ADRIFT), (2, waking), (4.2f, waking with { Lean = -5, Look = 18, RightArm = new(74, 48, -14) }), (7, reaching));
    }

    private static Clip FetalPose()
    {
        var curled = ADRIFT with
        {
            Lean = -16,
            Bow = -22,
            Look = -30,
            RightFoot = new(62, 330, -44),
            LeftFoot = new(34, 312, -52),
            RightArm = new(48, 118, 20),
            LeftArm = new(58, 112, 20),
        };
        // The hips stay at standing height, so lifting the feet by over 300 is what folds the legs
        // up.
        return new Clip(7) { FadeIn = 3 }.Through(
            (0, ADRIFT with { Lean = -8, Look = 0, RightArm = new(60, 50) }), (6.5f, curled));
    }
}
