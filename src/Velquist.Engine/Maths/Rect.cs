/*
 * A rectangle stored as a corner and a size, from which the edges, corners and centre are worked
 * out on each read.
 */
namespace Velquist.Engine.Maths;

/// <summary>An axis-aligned rectangle; (X, Y) is its lower left corner, since y points up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static Rect Unit => new(0, 0, 1, 1);

    public float Left => X;
    public float Right => X + Width;
    public float Bottom => Y;
    public float Top => Y + Height;
    public Vector2 Min => new(Left, Bottom);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + (Size / 2);

    /// <summary>
    /// The corners are not sorted: if min exceeds max, the size turns negative and Contains fails
    /// for every point.
    /// </summary>
    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - (size / 2), center + (size / 2));

    /// <summary>
    /// Edges count as inside: Around (0, 0) with size (4, 2) contains (2, 1).
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    /// <summary>
    /// Rectangles that merely touch along an edge overlap too.
    /// </summary>
    public bool Overlaps(Rect other) => Left <= other.Right && other.Left <= Right && Bottom <= other.Top && other.Bottom <= Top;

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);
}
