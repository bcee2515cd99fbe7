using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>
/// Draws large round sprites as polygons around their ink, so that the empty corners of their squares, and the empty
/// middle of a ring, are not filled. Large soft lights are what a frame spends its pixels on.
/// </summary>
internal sealed class DiscBatch
{
    private const int SEGMENTS = 24;

    /// <summary>The outer corners stand this much further out than the ink, so that the polygon's edges clear it.</summary>
    private static readonly float Circumscribed = 1 / MathF.Cos(MathF.PI / SEGMENTS);

    private static readonly Vector2[] Around = [.. Enumerable.Range(0, SEGMENTS + 1)
        .Select(step => Angles.Direction(360f * step / SEGMENTS))];

    private readonly List<SKPoint> points = [];
    private readonly List<SKPoint> texels = [];
    private readonly List<SKColor> colors = [];
    private readonly Dictionary<SKImage, SKShader> shaders = [];

    /// <summary>
    /// Adds a sprite of a square image, as <see cref="SpriteBatch.Add"/> does, drawing only between the radii
    /// <paramref name="ink"/>, as shares of its half-width.
    /// </summary>
    public void Add(SKImage image, Vector2 centre, Vector2 side, (float Inner, float Outer) ink, SKColor tint)
    {
        var across = new Vector2(-side.Y, side.X);
        var half = image.Width / 2f;
        for (var step = 0; step < SEGMENTS; step++)
        {
            var (from, to) = (Around[step], Around[step + 1]);
            var (outerFrom, outerTo) = (from * ink.Outer * Circumscribed, to * ink.Outer * Circumscribed);
            if (ink.Inner > 0)
            {
                var (innerFrom, innerTo) = (from * ink.Inner, to * ink.Inner);
                Corner(innerFrom);
                Corner(outerFrom);
                Corner(outerTo);
                Corner(innerFrom);
                Corner(outerTo);
                Corner(innerTo);
            }
            else
            {
                Corner(Vector2.Zero);
                Corner(outerFrom);
                Corner(outerTo);
            }
        }

        // From the middle of the square, as a share of its half-width along each of its sides.
        void Corner(Vector2 at)
        {
            var point = centre + (((at.X * side) + (at.Y * across)) / 2);
            points.Add(new SKPoint(point.X, point.Y));
            texels.Add(new SKPoint(half * (1 + at.X), half * (1 + at.Y)));
            colors.Add(tint);
        }
    }

    public void Flush(SKCanvas canvas, SKImage image, SKPaint paint)
    {
        if (points.Count == 0)
        {
            return;
        }

        if (!shaders.TryGetValue(image, out var shader))
        {
            shaders[image] = shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Brushes.Smooth);
        }

        paint.Shader = shader;
        var vertices = TriangleBatch.MakeVertices(
            SKVertexMode.Triangles, points.Count, in First(points), in First(texels), in First(colors), 0, 0);
        TriangleBatch.DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
        TriangleBatch.ReleaseVertices(vertices);
        paint.Shader = null;
        points.Clear();
        texels.Clear();
        colors.Clear();
    }

    private static ref T First<T>(List<T> list) => ref CollectionsMarshal.AsSpan(list)[0];
}
