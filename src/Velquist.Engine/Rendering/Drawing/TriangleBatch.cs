using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>Collects coloured triangles and draws them in one call. A batch that repeats next frame is reused.</summary>
internal sealed class TriangleBatch
{
    private readonly List<SKPoint> points = [];
    private readonly List<SKColor> colors = [];
    private readonly Dictionary<int, (SKPoint[] Points, SKColor[] Colors)> buffers = [];
    private Dictionary<(int Count, int Hash), SKVertices> drawn = [];
    private Dictionary<(int Count, int Hash), SKVertices> drawnLastFrame = [];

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

        var hash = default(HashCode);
        hash.AddBytes(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(points)));
        hash.AddBytes(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(colors)));
        var key = (points.Count, hash.ToHashCode());
        if (!drawn.TryGetValue(key, out var vertices))
        {
            drawn[key] = vertices = drawnLastFrame.Remove(key, out var unchanged) ? unchanged : Build();
        }

        canvas.DrawVertices(vertices, SKBlendMode.Dst, paint);
        points.Clear();
        colors.Clear();
    }

    public void EndFrame()
    {
        foreach (var stale in drawnLastFrame.Values)
        {
            stale.Dispose();
        }

        drawnLastFrame.Clear();
        (drawn, drawnLastFrame) = (drawnLastFrame, drawn);
    }

    // Vertices are made from whole arrays, so a few sizes are kept and the spare room is filled with empty triangles.
    private SKVertices Build()
    {
        var size = 3 * (int)BitOperations.RoundUpToPowerOf2((uint)points.Count / 3);
        if (!buffers.TryGetValue(size, out var buffer))
        {
            buffers[size] = buffer = (new SKPoint[size], new SKColor[size]);
        }

        points.CopyTo(buffer.Points);
        colors.CopyTo(buffer.Colors);
        buffer.Points.AsSpan(points.Count).Fill(points[^1]);
        return SKVertices.CreateCopy(SKVertexMode.Triangles, buffer.Points, buffer.Colors);
    }
}
