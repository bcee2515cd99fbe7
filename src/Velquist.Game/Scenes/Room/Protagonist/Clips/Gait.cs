namespace Velquist.Game.Scenes.Room.Protagonist.Clips;

/// <summary>
/// How one view walks. A walk clip lasts one second for two steps and is played by ground covered, not by the clock,
/// so a planted foot stays where it is at any speed.
/// </summary>
public sealed class Gait
{
    public const string SPEED_PARAMETER = "walkSpeed";

    // As with people, a walk four times as fast takes steps twice as long.
    private const float STRIDE_PER_ROOT_SPEED = 12.8f;
    private const float SHORTEST_STRIDE = 120;
    private const float LONGEST_STRIDE = 320;

    // Shares of one foot's cycle, counted from the strike of its heel.
    private const float TOE_OFF = 0.58f;
    private const float MID_SWING = 0.79f;
    private const float WEIGHT_LANDS = 0.04f;
    private const float REACHING = 0.9f;

    private static readonly Curve PITCH = Curve.Cyclic((0, 17), (0.08f, 0), (0.34f, 0), (0.62f, -46), (0.82f, -8), (1, 17));
    private static readonly Curve LIFT = Curve.Smooth((TOE_OFF, 0), (0.72f, 30), (0.88f, 15), (1, 0));

    /// <summary>The ground that one step covers, in the rig's units.</summary>
    public float Stride { get; private set; } = LONGEST_STRIDE;

    private float Vigour => Stride / LONGEST_STRIDE;

    public void Suit(float fullSpeed) =>
        Stride = Math.Clamp(STRIDE_PER_ROOT_SPEED * MathF.Sqrt(fullSpeed), SHORTEST_STRIDE, LONGEST_STRIDE);

    public float CyclesPerSecond(float groundSpeed) => groundSpeed / (2 * Stride);

    /// <summary>
    /// A walk clip with its footfalls and no tracks. It begins with the feet passing, which is nearest to standing.
    /// </summary>
    internal static Clip Cycle() =>
        new Clip(1, loops: true) { SpeedParameter = SPEED_PARAMETER, FadeIn = 0.25f }
            .Event(REACHING - MID_SWING, nameof(AndroidView.OnRightStepEnd))
            .Event(1 + WEIGHT_LANDS - MID_SWING, nameof(AndroidView.OnRightStepStart))
            .Event(0.5f + REACHING - MID_SWING, nameof(AndroidView.OnLeftStepEnd))
            .Event(1.5f + WEIGHT_LANDS - MID_SWING, nameof(AndroidView.OnLeftStepStart));

    /// <summary>How far a foot is through its own cycle at a time in the clip.</summary>
    internal static float Phase(float time, bool right) => (time + MID_SWING + (right ? 0 : 0.5f)) % 1;

    internal Pose Walking(float time)
    {
        var (right, left) = (Phase(time, right: true), Phase(time, right: false));

        // The body sinks on to each step, and the chest and head follow it down a moment later.
        float Dip(float lag) => float.CosPi(4 * (right - WEIGHT_LANDS - lag)) * Vigour;
        return new()
        {
            Hips = new(0, Pose.STANDING_HEIGHT - 2 - (11 * Vigour * (Vigour + Dip(0)))),
            Lean = -3 * Vigour,
            Bow = -1.6f * Dip(0.04f),
            Look = (2 * Vigour) - (1.2f * Dip(0.1f)),
            RightFoot = Step(right),
            LeftFoot = Step(left),
            RightArm = Swing(right),
            LeftArm = Swing(left),
            ShadowWidth = 2.7f + (Vigour * (1 + (0.6f * Dip(0)))),
        };
    }

    private Foot Step(float phase)
    {
        // A planted foot slips back under the body at exactly the speed of the ground.
        var x = Stride * (0.5f - (2 * phase));
        if (phase > TOE_OFF)
        {
            x += 2 * Stride * EasingCurve.EaseInOutSine.At((phase - TOE_OFF) / (1 - TOE_OFF));
        }

        return new(x, LIFT.At(phase) * Vigour, PITCH.At(phase) * Vigour);
    }

    private Arm Swing(float phase)
    {
        float Forward(float lag) => -float.CosPi(2 * (phase - lag)) * Vigour;
        return new(19 * Forward(0.02f), 12 + (9 * Vigour) + (11 * Forward(0.1f)), 6 * Forward(0.18f));
    }
}
