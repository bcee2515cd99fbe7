/*
 * Turns a run of points into a triangle strip with soft edges. Add collects stations, then Finish
 * walks them in order, lays a section of six points across the line at each, and ties it to the
 * section before with triangles. The stations and the previous section are shared state, so one
 * strip must be finished before the next is begun.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>Builds strips of varying width and colour, in screen pixels, with round ends and edges that fade out.</summary>
internal sealed class Ribbon
{
    private const float MIN_SPACING = 0.25f;
    private const float MAX_MITER = 2;
    private const int CAP_STEPS = 4;

    /// <summary>Across a soft edge, the place where it has faded to <see cref="SHOULDER_ALPHA"/>: a curve, not a ramp.</summary>
    private const float SHOULDER = 0.45f;
    private const float SHOULDER_ALPHA = 0.3f;
    private const int LANES = 6;

    private readonly List<Station> stations = [];
    private readonly Vector2[] previous = new Vector2[LANES];
    private readonly SKColor[] previousColors = new SKColor[LANES];

    public void Add(Vector2 point, float width, Color color)
    {
        // Skipping near points, along with their width and colour, also keeps Heading from
        // normalizing a vector of no length.
        if (stations.Count == 0 || Vector2.Distance(stations[^1].Point, point) > MIN_SPACING)
        {
            // A line thinner than a pixel is drawn a pixel wide, and fainter.
            stations.Add(new Station(point, Math.Max(width, 1) / 2, color, Math.Clamp(width, 0, 1)));
        }
    }

    /// <summary>Adds the points given so far to a mesh as one strip, and starts afresh.</summary>
    public void Finish(TriangleBatch mesh, float softness, bool roundEnds)
    {
        var path = CollectionsMarshal.AsSpan(stations);
        // A lone point has no heading, so it draws nothing.
        for (var i = 0; i < path.Length && path.Length > 1; i++)
        {
            var incoming = Heading(path, Math.Max(i - 1, 0));
            var outgoing = Heading(path, Math.Min(i, path.Length - 2));
            // Counts down, from the tip to the body, because each section joins the one before it.
            // The tip must not join, or it would be tied to the end of the last strip.
            for (var step = CAP_STEPS; i == 0 && roundEnds && step > 0; step--)
            {
                var fold = Fold(step);
                AddSection(mesh, path[i], Left(outgoing) * fold.X, -outgoing * fold.Y, softness, joined: step < CAP_STEPS);
            }

            AddSection(mesh, path[i], Miter(incoming, outgoing), Vector2.Zero, softness, joined: i > 0 || roundEnds);
            for (var step = 1; i == path.Length - 1 && roundEnds && step <= CAP_STEPS; step++)
            {
                var fold = Fold(step);
                AddSection(mesh, path[i], Left(incoming) * fold.X, incoming * fold.Y, softness, joined: true);
            }
        }

        stations.Clear();
    }

    private static Vector2 Heading(Span<Station> path, int from) => Vector2.Normalize(path[from + 1].Point - path[from].Point);

    private static Vector2 Left(Vector2 heading) => new(-heading.Y, heading.X);

    private static Vector2 Miter(Vector2 incoming, Vector2 outgoing)
    {
        var middle = (incoming + outgoing) / 2;
        var length = middle.Length();
        // The length of the middle is the cosine of half the turn. A right angle gives 0.71 and a
        // stretch of 1.41, which keeps the width even; turns beyond 120 degrees stop at 2, and a
        // full reversal has no middle to use.
        return length < 1e-3f ? Left(incoming) : Left(middle / length) * Math.Min(1 / length, MAX_MITER);
    }

    /// <summary>A round end is made by folding both halves of the last section outwards until they meet.</summary>
    private static Vector2 Fold(int step) => Angles.Direction(90f * step / CAP_STEPS);

    private void AddSection(TriangleBatch mesh, Station station, Vector2 across, Vector2 outward, float softness, bool joined)
    {
        var outer = station.HalfWidth + 0.5f;
        var inner = Math.Max(station.HalfWidth - 0.5f, 0) * (1 - softness);
        // With a half width of 5 and softness 0.5, outer is 5.5, inner 2.25 and the shoulder about
        // 3.71, at alpha 0.425.
        var shoulder = float.Lerp(inner, outer, SHOULDER);
        var shoulderAlpha = float.Lerp(1 - SHOULDER, SHOULDER_ALPHA, softness);
        ReadOnlySpan<float> offsets = [-outer, -shoulder, -inner, inner, shoulder, outer];
        ReadOnlySpan<float> alphas = [0, shoulderAlpha, 1, 1, shoulderAlpha, 0];
        Span<Vector2> points = stackalloc Vector2[LANES];
        Span<SKColor> colors = stackalloc SKColor[LANES];
        for (var lane = 0; lane < LANES; lane++)
        {
            // The absolute offset pushes both edges the same way, which bends the section into a
            // cap.
            points[lane] = station.Point + (across * offsets[lane]) + (outward * Math.Abs(offsets[lane]));
            colors[lane] = station.Color.ToSkia(station.Coverage * alphas[lane]);
            if (joined && lane > 0)
            {
                mesh.Add(previous[lane - 1], previousColors[lane - 1]);
                mesh.Add(previous[lane], previousColors[lane]);
                mesh.Add(points[lane], colors[lane]);
                mesh.Add(previous[lane - 1], previousColors[lane - 1]);
                mesh.Add(points[lane], colors[lane]);
                mesh.Add(points[lane - 1], colors[lane - 1]);
            }
        }

        // Copied even when nothing was joined, since the next section builds on it.
        points.CopyTo(previous);
        colors.CopyTo(previousColors);
    }

    private readonly record struct Station(Vector2 Point, float HalfWidth, Color Color, float Coverage);
}
