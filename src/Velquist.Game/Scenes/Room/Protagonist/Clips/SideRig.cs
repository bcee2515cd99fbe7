/*
 * Converts a pose, given as hip and foot positions plus angles, into the local angles and offsets
 * of the rig's joints. Through interpolates timed keys into a function of time, and Follow drives
 * one track per joint channel from such a function. Leg angles come from Reach, which solves the
 * triangle of thigh, shin and hip-to-ankle line with Corner.
 */
namespace Velquist.Game.Scenes.Room.Protagonist.Clips;

/// <summary>Turns <see cref="Pose"/>s into tracks on the joints of AndroidSide.svg, whose measurements these are.</summary>
internal static class SideRig
{
    private const float THIGH = 215;
    private const float SHIN = 210;

    // The angles at which these joints are straight: each hangs in a frame that is turned the other way.
    private const float ARM_STRAIGHT = -38;
    private const float FOREARM_STRAIGHT = -15;
    private const float HEAD_LEVEL = 15;

    /// <summary>
    /// Loops is read during this call, so it has to be set on the clip beforehand.
    /// </summary>
    public static Clip Through(this Clip clip, params (float Time, Pose Pose)[] keys) =>
        clip.Follow(Pose.Through(clip.Loops, keys));

    public static Clip Follow(this Clip clip, Func<float, Pose> poseAt)
    {
        void Track(string joint, Channel channel, Func<Pose, float> value) =>
            clip.Drive(joint, channel, time => value(poseAt(time)));

        void Limbs(string side, Func<Pose, Foot> foot, Func<Pose, Arm> arm)
        {
            // Each joint adds to the turn of those above it: Lean + (Thigh - Lean) + Knee gives
            // Shin, and the foot then takes Shin away, so Pitch is measured against the ground,
            // whatever the leg does.
            Track($"{side}Leg", Channel.Angle, pose => Reach(pose, foot(pose)).Thigh - pose.Lean);
            Track($"{side}LowerLeg", Channel.Angle, pose => Reach(pose, foot(pose)).Knee);
            Track($"{side}Foot", Channel.Angle, pose => foot(pose).Pitch - Reach(pose, foot(pose)).Shin);
            Track($"{side}Foot2", Channel.Angle, pose => foot(pose).ToeBend);
            Track($"{side}Arm", Channel.Angle, pose => ARM_STRAIGHT + arm(pose).Swing);
            Track($"{side}LowerArm", Channel.Angle, pose => FOREARM_STRAIGHT + arm(pose).Bend);
            Track($"{side}Wrist", Channel.Angle, pose => arm(pose).Wrist);
        }

        Track("Body", Channel.X, pose => pose.Hips.X);
        Track("Body", Channel.Y, pose => pose.Hips.Y - Pose.STANDING_HEIGHT);
        Track("Body", Channel.Angle, pose => pose.Lean);
        Track("Torso", Channel.Angle, pose => pose.Bow);
        Track("Neck", Channel.Angle, pose => -HEAD_LEVEL - pose.NeckTwist);
        // Undoes the neck's turn, so NeckTwist bends the neck without tilting the face; only Look
        // does that, on top of Lean and Bow.
        Track("Head", Channel.Angle, pose => HEAD_LEVEL + pose.NeckTwist + pose.Look);
        Track("Shadow", Channel.X, pose => pose.ShadowX);
        Track("Shadow", Channel.ScaleX, pose => pose.ShadowWidth);
        Limbs("Right", pose => pose.RightFoot, pose => pose.RightArm);
        Limbs("Left", pose => pose.LeftFoot, pose => pose.LeftArm);

        // Cut-scenes shift these by hand; every clip eases them home.
        foreach (var joint in (string[])["Hip", "Torso", "Head"])
        {
            clip.Drive(joint, Channel.X, _ => 0).Drive(joint, Channel.Y, _ => 0);
        }

        return clip.Drive("Shadow", Channel.Y, _ => 0);
    }

    /// <summary>The leg that puts its ankle over a foot, by the law of cosines. The knee bends forwards.</summary>
    private static (float Thigh, float Knee, float Shin) Reach(Pose pose, Foot foot)
    {
        var span = foot.Ankle - pose.Hips;
        // Keeps the triangle solvable, from 6 to 425. A foot further off than 425 gets a straight
        // leg that stops short of it.
        var length = Math.Clamp(span.Length(), THIGH - SHIN + 1, THIGH + SHIN);
        var fromStraightDown = span.Angle() + 90;
        var thigh = fromStraightDown + Corner(THIGH, length, SHIN);
        var shin = fromStraightDown - Corner(SHIN, length, THIGH);
        // With the ankle 300 straight below the hips, the thigh is at about 44.4, the shin at
        // -45.8 and the knee at -90.2.
        return (thigh, shin - thigh, shin);
    }

    /// <summary>
    /// The angle in degrees between side and otherSide, facing opposite. Neither of the two may be
    /// 0, since their product is the divisor.
    /// </summary>
    private static float Corner(float side, float otherSide, float opposite)
    {
        var cosine = ((side * side) + (otherSide * otherSide) - (opposite * opposite)) / (2 * side * otherSide);
        // Rounding can push the cosine of a straight leg just past 1, where Acos would give NaN.
        return float.RadiansToDegrees(MathF.Acos(Math.Clamp(cosine, -1, 1)));
    }
}
