namespace Velquist.Engine.Maths;

/// <summary>Angles in degrees, anticlockwise. Euler angles turn about z, then x, then y.</summary>
public static class Angles
{
    private const int READ_BACK_DECIMALS = 4;
    private const double GIMBAL_LOCK_SINE = 0.9999999;

    /// <summary>The same direction in [0, 360).</summary>
    public static float Normalize(float degrees)
    {
        var wrapped = degrees - (MathF.Floor(degrees / 360) * 360);
        return wrapped < 360 ? wrapped : 0;
    }

    /// <summary>The shortest signed turn from one angle to another, in (-180, 180].</summary>
    public static float Delta(float from, float to)
    {
        var turn = Normalize(to - from);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>The same direction in [-180, 180), with no rounding: the remainder and a half-turn step are both exact.</summary>
    private static float Signed(float degrees)
    {
        var turn = degrees % 360;
        return turn >= 180 ? turn - 360 : turn < -180 ? turn + 360 : turn;
    }

    public static float Lerp(float from, float to, float t) => from + (Delta(from, to) * Math.Clamp(t, 0, 1));

    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>
    /// The turn about z. Whole turns are taken off first, and exactly, so that a joint posed at 345 and its child at 15
    /// cancel to no turn at all, as they would at -15 and 15: a hair of a turn left over tilts a clip off the screen's axes.
    /// </summary>
    public static Quaternion AboutZ(float degrees)
    {
        var half = Signed(degrees) / 360;
        return new(0, 0, float.SinPi(half), float.CosPi(half));
    }

    public static Quaternion FromEuler(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(degrees.Y), float.DegreesToRadians(degrees.X), 0)
        * AboutZ(degrees.Z);

    public static Vector3 ToEuler(Quaternion rotation)
    {
        double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
        var (xx, yy, zz, ww) = (x * x, y * y, z * z, w * w);
        var sine = 2 * ((w * x) - (y * z)) / (xx + yy + zz + ww);
        if (Math.Abs(sine) > GIMBAL_LOCK_SINE)
        {
            return new(sine > 0 ? 90 : 270, ReadBack(Math.Atan2(2 * ((w * y) - (x * z)), ww + xx - yy - zz)), 0);
        }

        return new(
            ReadBack(Math.Asin(sine)),
            ReadBack(Math.Atan2(2 * ((w * y) + (x * z)), ww - xx - yy + zz)),
            ReadBack(Math.Atan2(2 * ((w * z) + (x * y)), ww - xx + yy - zz)));
    }

    // Rounded, so that an angle set to 22.5 or 360 reads back as exactly 22.5 or 0.
    private static float ReadBack(double radians) =>
        Normalize((float)(Math.Round(double.RadiansToDegrees(radians) + 360, READ_BACK_DECIMALS) % 360));
}
