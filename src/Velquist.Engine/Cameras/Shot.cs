namespace Velquist.Engine.Cameras;

/// <summary>What a camera shows: its centre, its size and its roll.</summary>
internal readonly record struct Shot(ExactPoint Center, float Size, float Roll)
{
    private const float LEAST_ZOOM = 0.001f;

    /// <summary>
    /// Zooms by equal factors in equal times, and pans in step with the size, so a deep zoom heads straight in.
    /// </summary>
    public static Shot Blend(Shot from, Shot to, float t)
    {
        var zoom = (double)to.Size / from.Size;
        var isZooming = zoom > 0 && double.IsFinite(zoom) && Math.Abs(zoom - 1) > LEAST_ZOOM;
        var travelled = isZooming ? (Math.Pow(zoom, t) - 1) / (zoom - 1) : t;
        return new(
            ExactPoint.Lerp(from.Center, to.Center, travelled),
            (float)double.Lerp(from.Size, to.Size, travelled),
            Angles.Lerp(from.Roll, to.Roll, t));
    }
}
