using SkiaSharp;
using Velquist.Engine.Rendering.Drawing;

namespace Velquist.Engine.Rendering;

/// <summary>Triangles shaded between the colours of their corners, such as a banded sky or a plain panel.</summary>
public sealed class MeshRenderer : Renderer
{
    public required Vector2[] Vertices { get; set; }

    /// <summary>One for each vertex; vertices past the end are white.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>Three vertex numbers for each triangle; null joins the vertices as a strip.</summary>
    public int[]? Triangles { get; set; }

    /// <summary>An upright rectangle, in the node's units, that the triangles paint opaque, and so hide what is behind.</summary>
    public Rect? Solid { get; set; }

    /// <summary>Whether <see cref="Solid"/> is drawn at full strength, and so hides what is behind it.</summary>
    internal bool IsOpaque => Solid is not null && Blend == Blend.Normal && Alpha >= 1 && Tint.A >= 1 && Intensity >= 1;

    /// <summary>The strip of an upright rectangle cut into level bands: two vertices to a row, from the bottom up.</summary>
    public static Vector2[] Bands(Rect area, int rows = 2) =>
    [
        .. Enumerable.Range(0, 2 * rows).Select(i => area.Min + (area.Size * new Vector2(i % 2, i / 2 / (rows - 1f)))),
    ];

    /// <summary>
    /// Narrows the view to the box round the triangles and what they claim to hide, so that a mesh out of sight, or
    /// behind solid pictures, is not drawn at all.
    /// </summary>
    internal override bool Prepare(DrawPass pass, ref Placement placement)
    {
        if (Vertices.Length < 3)
        {
            return false;
        }

        Vector2 min = Vertices[0], max = min;
        foreach (var vertex in Vertices)
        {
            (min, max) = (Vector2.Min(min, vertex), Vector2.Max(max, vertex));
        }

        // What it claims to hide counts too, drawn or not.
        if (Solid is { } solid)
        {
            (min, max) = (Vector2.Min(min, solid.Min), Vector2.Max(max, solid.Max));
        }

        var box = SKRect.Inflate(placement.ToScreen.Apply(new SKRect(min.X, min.Y, max.X, max.Y)), 1, 1);
        placement = placement with { View = SKRect.Intersect(box, placement.View) };
        return placement.View is { Width: > 0, Height: > 0 };
    }

    internal override void Draw(DrawPass pass, in Placement placement)
    {
        for (var corner = 0; corner < (Triangles?.Length ?? 3 * (Vertices.Length - 2)); corner++)
        {
            var vertex = Triangles?[corner] ?? (corner / 3) + (corner % 3);
            var color = vertex < Colors.Length ? Colors[vertex] : Color.White;
            pass.Triangles.Add(placement.ToScreen.Apply(Vertices[vertex]), color.ToSkia());
        }

        pass.Triangles.Flush(pass.Canvas, PaintFor(pass, placement));
    }
}
