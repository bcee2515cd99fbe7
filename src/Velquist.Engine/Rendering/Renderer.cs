using SkiaSharp;
using Velquist.Engine.Rendering.Drawing;

namespace Velquist.Engine.Rendering;

/// <summary>Something that cameras draw: by sorting layer, then order, then from high z to low, then in tree order.</summary>
public abstract class Renderer : Component
{
    public SortingLayer SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Multiplies the colours drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>A second multiplier, which controls use to show their state without disturbing <see cref="Color"/>.</summary>
    public Color Tint { get; set; } = Color.White;

    public Blend Blend { get; set; }

    /// <summary>How brightly it shines: 0 is unseen, 1 is as drawn, and 5 burns white at the core.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Asks for what the drawing will need, before anything is drawn; false when there is nothing to see.</summary>
    internal virtual bool Prepare(DrawPass pass, ref Placement placement) => true;

    internal abstract void Draw(DrawPass pass, in Placement placement);

    private protected SKPaint PaintFor(DrawPass pass, in Placement placement) => pass.Brushes.For(StrokeFor(placement));

    private protected Stroke StrokeFor(in Placement placement) => new(Color * Tint, placement.Alpha, Blend, Intensity);
}
