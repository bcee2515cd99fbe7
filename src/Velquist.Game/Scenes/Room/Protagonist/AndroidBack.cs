namespace Velquist.Game.Scenes.Room.Protagonist;

/// <summary>The android walking away, or climbing stairs.</summary>
public sealed class AndroidBack(Node rig) : AndroidFacingView(rig)
{
    // Lengths of limbs, as shares of their length at rest.
    private const float BENT_SCALE = 0.68f;
    private const float LOWER_LEG_FACTOR = 0.89f;
    private const float FOREARM_FACTOR = 0.9f;
    private const float EXTENDED_LEG_SCALE = 1.04f;
    private const float LANDED_LEG_SCALE = 1.01f;

    private const float HEAD_LIFT = 2;

    // A hand on the rail of a panel that stands beside it: the elbow out and down, the forearm up to the rail.
    private const float REACH_UPPER_ARM = 60;
    private const float REACH_FOREARM = 80;

    private float restUpperArmAngle;
    private float restForearmAngle;

    /// <summary>
    /// Lays the right hand on a panel that stands at the android's right, a little above its shoulder, or lowers it
    /// again. The animator never turns the arms, so the pose holds while it idles.
    /// </summary>
    public void ReachRight(bool reach, float duration)
    {
        Bend(rightUpperArm, restUpperArmAngle + (reach ? REACH_UPPER_ARM : 0), duration);
        Bend(rightArm, restForearmAngle + (reach ? REACH_FOREARM : 0), duration);
    }

    /// <summary>Climbs <paramref name="stepCount"/> pairs of steps and one more. The animator must be off.</summary>
    public void ClimbSteps(float duration, float stepHeight, int stepCount, BlockAnimation? onClimbEnd) =>
        Run(new SequenceAnimation(
            new BlockAnimation(() => Lift(left: true, duration), duration),
            new SequenceAnimation(
                repeat: true,
                stepCount,
                new BlockAnimation(() => ClimbStep(duration, stepHeight, leftLegExtended: true), duration),
                new BlockAnimation(() => ClimbStep(duration, stepHeight, leftLegExtended: false), duration)),
            new BlockAnimation(() => Land(duration, stepHeight), duration),
            onClimbEnd));

    private void ClimbStep(float duration, float stepHeight, bool leftLegExtended)
    {
        var raisedHead = originalHeadPosition.XY() + new Vector2(0, HEAD_LIFT);
        Run(new TranslateLocalToAnimation(head, duration, raisedHead, EasingCurve.EaseInOutSine));
        StretchLeg(leftLegExtended, EXTENDED_LEG_SCALE, EXTENDED_LEG_SCALE, duration);
        StretchArm(!leftLegExtended, 1, 1, duration);
        Lift(!leftLegExtended, duration);
        Rise(stepHeight, duration, EasingCurve.EaseInOutSine);
        Play(leftLegExtended ? "AndroidClimbingStep1" : "AndroidClimbingStep2");
    }

    private void Land(float duration, float stepHeight)
    {
        StretchLeg(left: true, 1, 1, duration);
        StretchLeg(left: false, 1, LANDED_LEG_SCALE, duration);
        StretchArm(left: false, 1, 1, duration);
        Rise(stepHeight, duration, EasingCurve.EaseOutSine);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (restUpperArmAngle, restForearmAngle) = (rightUpperArm.LocalAngle, rightArm.LocalAngle);
    }

    private void Bend(Node joint, float degrees, float duration)
    {
        if (duration == 0)
        {
            joint.LocalAngle = degrees;
        }
        else
        {
            Run(new RotateSlerpToAnimation(joint, duration, Angles.AboutZ(degrees), EasingCurve.EaseInOutSine));
        }
    }

    /// <summary>Draws up one leg, and the opposite arm with it.</summary>
    private void Lift(bool left, float duration)
    {
        StretchLeg(left, BENT_SCALE, LOWER_LEG_FACTOR / BENT_SCALE, duration);
        StretchArm(!left, BENT_SCALE, FOREARM_FACTOR * BENT_SCALE, duration);
    }

    private void Rise(float height, float duration, EasingCurve curve)
    {
        if (height > 0)
        {
            Run(new TranslateByAnimation(Node, duration, new(0, height), curve));
        }
    }

    private void StretchLeg(bool left, float upper, float lower, float duration)
    {
        Run(new ScaleAnimation(left ? leftUpperLeg : rightUpperLeg, duration, 1, upper, 1));
        Run(new ScaleAnimation(left ? leftLeg : rightLeg, duration, 1, lower, 1));
    }

    private void StretchArm(bool left, float upper, float lower, float duration)
    {
        Run(new ScaleAnimation(left ? leftUpperArm : rightUpperArm, duration, 1, upper, 1));
        Run(new ScaleAnimation(left ? leftArm : rightArm, duration, 1, lower, 1));
    }
}
