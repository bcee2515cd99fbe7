using SkiaSharp;
using Velquist.Engine.Rendering.Drawing;

namespace Velquist.Engine.Rendering;

/// <summary>A line through points, shading from one colour to another along its length.</summary>
public sealed class LineRenderer : Renderer
{
    private const float HALO_ALPHA = 0.4f;

    public List<Vector2> Points { get; set; } = [];

    /// <summary>Whether the points are in the world's space rather than the node's.</summary>
    public bool InWorldSpace { get; set; }

    /// <summary>In world units, whatever the node's scale.</summary>
    public float Width { get; set; } = 1;

    /// <summary>Shares of <see cref="Width"/>, spread evenly from start to end and read at each point.</summary>
    public float[] WidthProfile { get; set; } = [1];

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>0 gives a crisp edge; 1 fades all the way from the middle, like a beam.</summary>
    public float Softness { get; set; }

    public bool RoundEnds { get; set; } = true;

    /// <summary>Above 0, a soft additive halo of this many times the width lies under the line.</summary>
    public float Halo { get; set; }

    public void SetPoints(params ReadOnlySpan<Vector2> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    public void SetColor(Color color) => StartColor = EndColor = color;

    internal override bool Prepare(DrawPass pass, ref Placement placement)
    {
        if (Points.Count < 2 || Width <= 0 || (StartColor.A <= 0 && EndColor.A <= 0))
        {
            return false;
        }

        Vector2 min = Points[0], max = min;
        foreach (var point in Points)
        {
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        placement = InWorldSpace ? placement with { ToScreen = pass.WorldToScreen } : placement;
        var reach = 1 + (Width * Math.Max(Halo, 1) * (float)pass.WorldToScreen.Scale);
        return SKRect.Inflate(placement.ToScreen.Apply(new SKRect(min.X, min.Y, max.X, max.Y)), reach, reach)
            .IntersectsWith(placement.View);
    }

    internal override void Draw(DrawPass pass, in Placement placement)
    {
        var pixels = Width * (float)pass.WorldToScreen.Scale;
        if (Halo > 0)
        {
            Trace(pass.Ribbon, placement.ToScreen, pixels * Halo);
            pass.Ribbon.Finish(pass.Triangles, softness: 1, RoundEnds);
            var light = pass.Brushes.For(Color * Tint, placement.Alpha * HALO_ALPHA, Blend.Additive, Intensity);
            pass.Triangles.Flush(pass.Canvas, light);
        }

        Trace(pass.Ribbon, placement.ToScreen, pixels);
        pass.Ribbon.Finish(pass.Triangles, Softness, RoundEnds);
        pass.Triangles.Flush(pass.Canvas, PaintFor(pass, placement));
    }

    private void Trace(Ribbon ribbon, Projection toScreen, float pixels)
    {
        var length = float.Epsilon;
        for (var i = 1; i < Points.Count; i++)
        {
            length += Vector2.Distance(Points[i - 1], Points[i]);
        }

        float travelled = 0;
        for (var i = 0; i < Points.Count; i++)
        {
            travelled += Vector2.Distance(Points[Math.Max(i - 1, 0)], Points[i]);
            var share = travelled / length;
            ribbon.Add(toScreen.Apply(Points[i]), pixels * ProfileAt(share), Color.Lerp(StartColor, EndColor, share));
        }
    }

    private float ProfileAt(float share)
    {
        var place = share * (WidthProfile.Length - 1);
        var key = (int)place;
        return float.Lerp(WidthProfile[key], WidthProfile[Math.Min(key + 1, WidthProfile.Length - 1)], place - key);
    }
}
