namespace Velquist.Game.Scenes.Room.Protagonist.Clips;

/// <summary>Standing about: breathing, shifting its weight and looking around, each to a rhythm of its own.</summary>
internal static class Idling
{
    private const float DURATION = 21;
    private const float BREATH_TIME = DURATION / 5;
    private const float SWAY_TIME = DURATION / 2;

    /// <summary>Degrees by which the far heel leaves the ground as the weight sways onto the near foot.</summary>
    private const float HEEL_LIFT = 8;

    // A head turns quickly and then dwells: up at the sky, back, down at its own hand, back.
    private static readonly Curve GLANCE = Curve.Cyclic(
        (0, 0), (4, 0), (5.1f, 10), (8, 11), (9.2f, 1), (13, 0), (14, -13), (17, -14), (18.2f, 0), (DURATION, 0));

    private static readonly Curve HAND = Curve.Cyclic((0, 0), (13.3f, 0), (14.8f, 1), (16.6f, 1), (18.6f, 0), (DURATION, 0));

    /// <param name="handsFree">Whether it may lift a hand to look at it.</param>
    public static Clip Of(Pose rest, float fadeIn, bool handsFree) =>
        new Clip(DURATION, loops: true) { FadeIn = fadeIn }.Follow(time => At(rest, time, handsFree));

    private static Pose At(Pose rest, float time, bool handsFree)
    {
        // The chest leads each breath; the arms, and then the head, trail behind it.
        float Breath(float lag) => float.SinPi(2 * (time - lag) / BREATH_TIME);
        var sway = float.SinPi(2 * time / SWAY_TIME);
        var glance = GLANCE.At(time) * (handsFree ? 1 : 0.3f);
        var hand = handsFree ? HAND.At(time) : 0;
        Arm Hang(Arm arm, float lift) => new(
            arm.Swing - (2.6f * Breath(0.35f)) + (12 * lift),
            arm.Bend + (2.5f * Breath(0.6f)) + (48 * lift),
            arm.Wrist + (3 * Breath(0.9f)) + (10 * lift));

        return rest with
        {
            Hips = rest.Hips + new Vector2(-9 * sway, (1.6f * Breath(0)) - (1.5f * sway * sway)),
            Lean = rest.Lean - (0.8f * sway),
            Bow = rest.Bow + (2 * Breath(0)) + (0.15f * glance),
            Look = rest.Look + glance - (1.6f * Breath(0.3f)),
            LeftFoot = rest.LeftFoot with { Pitch = rest.LeftFoot.Pitch - (HEEL_LIFT * (1 - sway) / 2) },
            RightArm = Hang(rest.RightArm, hand),
            LeftArm = Hang(rest.LeftArm, 0),
        };
    }
}
