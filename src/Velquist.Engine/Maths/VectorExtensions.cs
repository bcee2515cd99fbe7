namespace Velquist.Engine.Maths;

/// <summary>The few vector operations that .NET lacks.</summary>
public static class VectorExtensions
{
    private const float NEGLIGIBLE_LENGTH = 1e-5f;

    /// <summary>The unit vector, or zero for a vector with no direction.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        var length = vector.Length();
        return length > NEGLIGIBLE_LENGTH ? vector / length : Vector2.Zero;
    }

    /// <summary>Degrees anticlockwise from +x, in (-180, 180].</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var turn = Angles.Direction(degrees);
        return new((vector.X * turn.X) - (vector.Y * turn.Y), (vector.X * turn.Y) + (vector.Y * turn.X));
    }

    public static Vector2 MovedTowards(this Vector2 from, Vector2 to, float distance) =>
        Vector2.Distance(from, to) <= distance ? to : from + ((to - from).Normalized() * distance);

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);
}
