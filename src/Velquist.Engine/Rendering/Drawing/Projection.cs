using SkiaSharp;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>A flat affine map in double precision, so that a close-up far from the world's origin does not jitter.</summary>
internal readonly record struct Projection(double Xx, double Xy, double X, double Yx, double Yy, double Y)
{
    // Rounding through a chain of joints leaves about 1e-16 of the scale; the finest turn a float angle can make is 1e-8.
    private const double ROUNDING_NOISE = 1e-12;

    /// <summary>Between local units, where y points up, and those of pictures and glyphs, where it points down.</summary>
    public static Projection FlipY => Scaling(1, -1);

    /// <summary>How much the more magnified axis is magnified.</summary>
    public double Scale => Math.Sqrt(Math.Max((Xx * Xx) + (Yx * Yx), (Xy * Xy) + (Yy * Yy)));

    public double Determinant => (Xx * Yy) - (Xy * Yx);

    /// <summary>False when the map flattens everything to a line or a point, or is not a number.</summary>
    public bool HasArea => Math.Abs(Determinant) > 1e-14 && double.IsFinite(Determinant + X + Y);

    /// <summary>Whether level lines stay level, and plumb lines plumb.</summary>
    public bool IsUpright => Math.Abs(Xy) + Math.Abs(Yx) < 1e-7 * Math.Abs(Xx);

    /// <summary>
    /// The same map without entries that are only rounding, so that a picture turned level or by a quarter turn through
    /// joints that cancel reaches the canvas exactly so: clips on a turned canvas are cut through a mask.
    /// </summary>
    public Projection Squared
    {
        get
        {
            var noise = ROUNDING_NOISE * Scale;
            double Snap(double entry) => Math.Abs(entry) < noise ? 0 : entry;
            return new(Snap(Xx), Snap(Xy), X, Snap(Yx), Snap(Yy), Y);
        }
    }

    /// <summary>The same turn, mirror and move, with both axes one unit long.</summary>
    public Projection Unscaled => HasArea
        ? this * Scaling(1 / double.Hypot(Xx, Yx), 1 / double.Hypot(Xy, Yy))
        : Translation(X, Y);

    public Projection Inverse
    {
        get
        {
            var d = Determinant;
            return new(Yy / d, -Xy / d, ((Xy * Y) - (Yy * X)) / d, -Yx / d, Xx / d, ((Yx * X) - (Xx * Y)) / d);
        }
    }

    /// <summary>The map that applies the right one first.</summary>
    public static Projection operator *(Projection a, Projection b) => new(
        (a.Xx * b.Xx) + (a.Xy * b.Yx),
        (a.Xx * b.Xy) + (a.Xy * b.Yy),
        (a.Xx * b.X) + (a.Xy * b.Y) + a.X,
        (a.Yx * b.Xx) + (a.Yy * b.Yx),
        (a.Yx * b.Xy) + (a.Yy * b.Yy),
        (a.Yx * b.X) + (a.Yy * b.Y) + a.Y);

    /// <summary>A pose seen from in front, with depth dropped.</summary>
    public static Projection Flat(in Affine pose) =>
        new(pose.XAxis.X, pose.YAxis.X, pose.Origin.X, pose.XAxis.Y, pose.YAxis.Y, pose.Origin.Y);

    public static Projection Scaling(double x, double y) => new(x, 0, 0, 0, y, 0);

    public static Projection Translation(double x, double y) => new(1, 0, x, 0, 1, y);

    public Projection Moved(double x, double y) => this with { X = X + x, Y = Y + y };

    public Vector2 Apply(double x, double y) => new((float)((Xx * x) + (Xy * y) + X), (float)((Yx * x) + (Yy * y) + Y));

    public Vector2 Apply(Vector2 point) => Apply(point.X, point.Y);

    public Vector2 ApplyToVector(Vector2 vector) => (this with { X = 0, Y = 0 }).Apply(vector);

    /// <summary>The upright box around a mapped rectangle.</summary>
    public SKRect Apply(SKRect box)
    {
        Vector2 a = Apply(box.Left, box.Top), b = Apply(box.Right, box.Top);
        Vector2 c = Apply(box.Left, box.Bottom), d = Apply(box.Right, box.Bottom);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new SKRect(min.X, min.Y, max.X, max.Y);
    }

    public SKMatrix ToSkia() => new((float)Xx, (float)Xy, (float)X, (float)Yx, (float)Yy, (float)Y, 0, 0, 1);
}
