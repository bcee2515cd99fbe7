namespace Velquist.Game.Scenes.Room.Protagonist.Clips;

/// <summary>
/// A whole-body pose of the side rig, facing right. Angles are anticlockwise, so positive is backwards or upwards.
/// </summary>
internal readonly record struct Pose()
{
    public const float STANDING_HEIGHT = 459;

    /// <summary>Ahead of the standing place, and above the ground.</summary>
    public Vector2 Hips { get; init; } = new(0, STANDING_HEIGHT);

    /// <summary>The tilt of the whole body about the hips.</summary>
    public float Lean { get; init; }

    /// <summary>The tilt of the torso alone.</summary>
    public float Bow { get; init; }

    public float Look { get; init; }

    /// <summary>Degrees by which the head's joint is wound against the neck's, to no visible effect.</summary>
    public float NeckTwist { get; init; }

    public Foot RightFoot { get; init; } = new(26);

    public Foot LeftFoot { get; init; } = new(-92);

    public Arm RightArm { get; init; } = new(-2, 12);

    public Arm LeftArm { get; init; } = new(-4, 12);

    public float ShadowX { get; init; }

    public float ShadowWidth { get; init; } = 2.7f;

    /// <summary>A pose that flows through the keys, each of its values along a curve of its own.</summary>
    public static Func<float, Pose> Through(bool loops, params (float Time, Pose Pose)[] keys)
    {
        Curve Track(Func<Pose, float> value)
        {
            (float, float)[] values = [.. keys.Select(key => (key.Time, value(key.Pose)))];
            return loops ? Curve.Cyclic(values) : Curve.Smooth(values);
        }

        Func<float, Foot> FootTrack(Func<Pose, Foot> foot)
        {
            var (x, lift, pitch) = (Track(p => foot(p).X), Track(p => foot(p).Lift), Track(p => foot(p).Pitch));
            return time => new(x.At(time), lift.At(time), pitch.At(time));
        }

        Func<float, Arm> ArmTrack(Func<Pose, Arm> arm)
        {
            var (swing, bend, wrist) = (Track(p => arm(p).Swing), Track(p => arm(p).Bend), Track(p => arm(p).Wrist));
            return time => new(swing.At(time), bend.At(time), wrist.At(time));
        }

        var (hipsX, hipsY, lean, bow) = (Track(p => p.Hips.X), Track(p => p.Hips.Y), Track(p => p.Lean), Track(p => p.Bow));
        var (look, twist) = (Track(p => p.Look), Track(p => p.NeckTwist));
        var (shadowX, shadowWidth) = (Track(p => p.ShadowX), Track(p => p.ShadowWidth));
        var (rightFoot, leftFoot) = (FootTrack(p => p.RightFoot), FootTrack(p => p.LeftFoot));
        var (rightArm, leftArm) = (ArmTrack(p => p.RightArm), ArmTrack(p => p.LeftArm));
        return time => new()
        {
            Hips = new(hipsX.At(time), hipsY.At(time)),
            Lean = lean.At(time),
            Bow = bow.At(time),
            Look = look.At(time),
            NeckTwist = twist.At(time),
            RightFoot = rightFoot(time),
            LeftFoot = leftFoot(time),
            RightArm = rightArm(time),
            LeftArm = leftArm(time),
            ShadowX = shadowX.At(time),
            ShadowWidth = shadowWidth.At(time),
        };
    }
}
