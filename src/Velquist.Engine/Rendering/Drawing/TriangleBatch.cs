using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>
/// Collects triangles, coloured at their corners or showing the paint's image, and draws them in one call. It goes
/// straight to Skia's C interface, because the managed wrapper takes only whole arrays and leaves an object behind for
/// every trail in every frame.
/// </summary>
internal sealed class TriangleBatch
{
    private const string SKIA = "libSkiaSharp";

    private readonly List<SKPoint> points = [];
    private readonly List<SKColor> colors = [];
    private readonly List<SKPoint> texels = [];

    public void Add(Vector2 point, SKColor color)
    {
        points.Add(new SKPoint(point.X, point.Y));
        colors.Add(color);
    }

    /// <summary>Adds a corner that shows this texel of the paint's image. One flush takes one kind of corner.</summary>
    public void Add(Vector2 point, Vector2 texel)
    {
        Add(point, SKColors.White);
        texels.Add(new SKPoint(texel.X, texel.Y));
    }

    public void Flush(SKCanvas canvas, SKPaint paint)
    {
        if (points.Count == 0)
        {
            return;
        }

        var vertices = texels.Count > 0
            ? MakeVertices(SKVertexMode.Triangles, points.Count, in First(points), in First(texels), in First(colors), 0, 0)
            : MakeVertices(SKVertexMode.Triangles, points.Count, in First(points), 0, in First(colors), 0, 0);

        // White corners times the image leave the image as it is; without one, the corners' colours are all there is.
        DrawVertices(canvas.Handle, vertices, texels.Count > 0 ? SKBlendMode.Modulate : SKBlendMode.Dst, paint.Handle);
        ReleaseVertices(vertices);
        points.Clear();
        colors.Clear();
        texels.Clear();
    }

    private static ref T First<T>(List<T> list) => ref CollectionsMarshal.AsSpan(list)[0];

    [DllImport(SKIA, EntryPoint = "sk_vertices_make_copy")]
    internal static extern nint MakeVertices(
        SKVertexMode mode, int count, in SKPoint points, nint textureCoordinates,
        in SKColor colors, int indexCount, nint indices);

    [DllImport(SKIA, EntryPoint = "sk_vertices_make_copy")]
    internal static extern nint MakeVertices(
        SKVertexMode mode, int count, in SKPoint points, in SKPoint textureCoordinates,
        in SKColor colors, int indexCount, nint indices);

    [DllImport(SKIA, EntryPoint = "sk_canvas_draw_vertices")]
    internal static extern void DrawVertices(nint canvas, nint vertices, SKBlendMode blend, nint paint);

    [DllImport(SKIA, EntryPoint = "sk_vertices_unref")]
    internal static extern void ReleaseVertices(nint vertices);
}
