namespace Velquist.Engine.Maths;

/// <summary>A 3D affine transform in double precision: where the three unit axes and the origin end up.</summary>
public readonly record struct Affine(ExactPoint XAxis, ExactPoint YAxis, ExactPoint ZAxis, ExactPoint Origin)
{
    public static Affine Identity => new(new(1, 0, 0), new(0, 1, 0), new(0, 0, 1), default);

    public static Affine From(ExactPoint position, Quaternion rotation, Vector3 scale)
    {
        double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;

        // Dividing by the squared length keeps rounding in the quaternion from turning into a scale.
        var k = 2 / ((x * x) + (y * y) + (z * z) + (w * w));
        return new(
            new ExactPoint(1 - (k * ((y * y) + (z * z))), k * ((x * y) + (z * w)), k * ((x * z) - (y * w))) * scale.X,
            new ExactPoint(k * ((x * y) - (z * w)), 1 - (k * ((x * x) + (z * z))), k * ((y * z) + (x * w))) * scale.Y,
            new ExactPoint(k * ((x * z) + (y * w)), k * ((y * z) - (x * w)), 1 - (k * ((x * x) + (y * y)))) * scale.Z,
            position);
    }

    public ExactPoint ApplyToVector(ExactPoint vector) => (XAxis * vector.X) + (YAxis * vector.Y) + (ZAxis * vector.Z);

    public ExactPoint Apply(ExactPoint point) => ApplyToVector(point) + Origin;

    /// <summary>The transform that applies <paramref name="inner"/> first.</summary>
    public static Affine operator *(in Affine outer, in Affine inner) => new(
        outer.ApplyToVector(inner.XAxis),
        outer.ApplyToVector(inner.YAxis),
        outer.ApplyToVector(inner.ZAxis),
        outer.Apply(inner.Origin));

    /// <summary>False when a zero scale has flattened space, so that there is no way back.</summary>
    public bool TryInvert(out Affine inverse)
    {
        var (a, b, c) = (ExactPoint.Cross(YAxis, ZAxis), ExactPoint.Cross(ZAxis, XAxis), ExactPoint.Cross(XAxis, YAxis));
        var k = 1 / ExactPoint.Dot(XAxis, a);
        if (!double.IsFinite(k))
        {
            inverse = Identity;
            return false;
        }

        var linear = new Affine(
            new ExactPoint(a.X, b.X, c.X) * k, new ExactPoint(a.Y, b.Y, c.Y) * k, new ExactPoint(a.Z, b.Z, c.Z) * k, default);
        inverse = linear with { Origin = linear.ApplyToVector(Origin) * -1 };
        return true;
    }

    /// <summary>The signed scale along the axes of <paramref name="rotation"/>; any shear is dropped.</summary>
    internal Vector3 ScaleAlong(Quaternion rotation)
    {
        var axes = From(default, rotation, Vector3.One);
        return new ExactPoint(
            ExactPoint.Dot(XAxis, axes.XAxis), ExactPoint.Dot(YAxis, axes.YAxis), ExactPoint.Dot(ZAxis, axes.ZAxis)).ToVector3();
    }
}
