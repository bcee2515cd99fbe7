using SkiaSharp;
using Velquist.Engine.Rendering.Drawing;

namespace Velquist.Engine.Rendering;

/// <summary>A streak of light along the way its node has just come.</summary>
public sealed class TrailRenderer : Renderer, ILateFrameHook
{
    /// <summary>The node must move this share of the width before another point is laid.</summary>
    private const float SPACING = 0.1f;

    private readonly List<(ExactPoint Position, float Time)> marks = [];

    public TrailRenderer() => Blend = Blend.Additive;

    /// <summary>How many seconds of the way it shows.</summary>
    public float Time { get; set; } = 1;

    public bool Emitting { get; set; } = true;

    /// <summary>At the head, in world units.</summary>
    public float Width { get; set; } = 1;

    /// <summary>The share of <see cref="Width"/> left at the tail.</summary>
    public float TailWidth { get; set; } = 0.2f;

    /// <summary>From head to tail.</summary>
    public ColorGradient Gradient { get; set; } = ColorGradient.Between(Color.White, Color.White.WithAlpha(0));

    /// <inheritdoc cref="LineRenderer.Softness"/>
    public float Softness { get; set; } = 0.8f;

    public int PointCount => marks.Count;

    public void Clear() => marks.Clear();

    public void OnLateFrame()
    {
        var expired = 0;
        while (expired < marks.Count && Clock.Time - marks[expired].Time >= Time)
        {
            expired++;
        }

        marks.RemoveRange(0, expired);
        var here = Node.ExactPosition;
        if (Emitting && (marks.Count == 0 || (here - marks[^1].Position).ToVector2().Length() > Width * SPACING))
        {
            marks.Add((here, Clock.Time));
        }
    }

    /// <summary>Narrows the view to the box round the marks, so that a trail out of sight, or behind solid pictures, is not drawn.</summary>
    internal override bool Prepare(DrawPass pass, ref Placement placement)
    {
        if (marks.Count < 2 || Time <= 0)
        {
            return false;
        }

        var min = pass.WorldToScreen.Apply(marks[0].Position.X, marks[0].Position.Y);
        var max = min;
        foreach (var (position, _) in marks)
        {
            var point = pass.WorldToScreen.Apply(position.X, position.Y);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        var reach = 1 + (Width * (float)pass.WorldToScreen.Scale);
        var box = SKRect.Inflate(new SKRect(min.X, min.Y, max.X, max.Y), reach, reach);
        placement = placement with { View = SKRect.Intersect(box, placement.View) };
        return placement.View is { Width: > 0, Height: > 0 };
    }

    internal override void Draw(DrawPass pass, in Placement placement)
    {
        var pixels = Width * (float)pass.WorldToScreen.Scale;
        for (var i = marks.Count - 1; i >= 0; i--)
        {
            // A young trail still tapers over its whole length.
            var (position, time) = marks[i];
            var share = (Clock.Time - time) / Math.Max(Clock.Time - marks[0].Time, float.Epsilon);
            var width = pixels * float.Lerp(1, TailWidth, share);
            pass.Ribbon.Add(pass.WorldToScreen.Apply(position.X, position.Y), width, Gradient.At(share));
        }

        pass.Ribbon.Finish(pass.Triangles, Softness, roundEnds: true);
        pass.Triangles.Flush(pass.Canvas, PaintFor(pass, placement));
    }

    protected override void OnDisabled() => Clear();
}
