/*
 * Double-precision points and the arithmetic that Affine builds on. Single-precision vectors widen
 * implicitly, which loses nothing, while going back takes an explicit call because it rounds.
 */
namespace Velquist.Engine.Maths;

/// <summary>A point in double precision, for close-ups far from the origin where single precision would jitter.</summary>
public readonly record struct ExactPoint(double X, double Y, double Z = 0)
{
    /// <summary>
    /// Drops Z. Subtract a nearby origin before narrowing, so that small differences survive the
    /// rounding.
    /// </summary>
    public Vector2 ToVector2() => new((float)X, (float)Y);

    public Vector3 ToVector3() => new((float)X, (float)Y, (float)Z);

    /// <summary>
    /// Not clamped: t = 2 lands as far beyond the end as the start lies before it.
    /// </summary>
    public static ExactPoint Lerp(ExactPoint from, ExactPoint to, double t) =>
        new(double.Lerp(from.X, to.X, t), double.Lerp(from.Y, to.Y, t), double.Lerp(from.Z, to.Z, t));

    public static implicit operator ExactPoint(Vector2 point) => new(point.X, point.Y);
    public static implicit operator ExactPoint(Vector3 point) => new(point.X, point.Y, point.Z);
    public static ExactPoint operator +(ExactPoint a, ExactPoint b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static ExactPoint operator -(ExactPoint a, ExactPoint b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static ExactPoint operator *(ExactPoint a, double k) => new(a.X * k, a.Y * k, a.Z * k);

    internal static double Dot(ExactPoint a, ExactPoint b) => (a.X * b.X) + (a.Y * b.Y) + (a.Z * b.Z);

    /// <summary>
    /// Order matters: X cross Y gives +Z, and swapping the two flips the sign.
    /// </summary>
    internal static ExactPoint Cross(ExactPoint a, ExactPoint b) =>
        new((a.Y * b.Z) - (a.Z * b.Y), (a.Z * b.X) - (a.X * b.Z), (a.X * b.Y) - (a.Y * b.X));
}
