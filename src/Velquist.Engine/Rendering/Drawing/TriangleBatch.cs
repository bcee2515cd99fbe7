using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>
/// Collects coloured triangles and draws them in one call. It goes straight to Skia's C interface, because the managed
/// wrapper takes only whole arrays and leaves an object behind for every trail in every frame.
/// </summary>
internal sealed class TriangleBatch
{
    private const string SKIA = "libSkiaSharp";

    private readonly List<SKPoint> points = [];
    private readonly List<SKColor> colors = [];

    public void Add(Vector2 point, SKColor color)
    {
        points.Add(new SKPoint(point.X, point.Y));
        colors.Add(color);
    }

    public void Flush(SKCanvas canvas, SKPaint paint)
    {
        if (points.Count == 0)
        {
            return;
        }

        var vertices = MakeVertices(SKVertexMode.Triangles, points.Count, in First(points), 0, in First(colors), 0, 0);
        DrawVertices(canvas.Handle, vertices, SKBlendMode.Dst, paint.Handle);
        ReleaseVertices(vertices);
        points.Clear();
        colors.Clear();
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
