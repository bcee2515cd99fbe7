using SkiaSharp;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>How a picture whose ink fills a box is cut into tiles at one zoom step. Two steps double the density.</summary>
internal readonly record struct TileGrid(SKRect Ink, int Step)
{
    /// <summary>Clear texels around the ink, which give the picture its smooth edge.</summary>
    public const int MARGIN = 2;

    /// <summary>Beyond this, single precision can no longer tell one texel from the next.</summary>
    private const double MAX_TEXELS = 1 << 22;

    /// <summary>A picture is stretched by a few percent rather than moved up a whole step.</summary>
    private const double STRETCH_ALLOWANCE = 0.05;

    public double Density => Math.Pow(2, Step / 2.0);

    public Projection ToTexels =>
        (Projection.Scaling(Density, Density) * Projection.Translation(-Ink.Left, -Ink.Top)).Moved(MARGIN, MARGIN);

    /// <summary>The coarsest grid that is sharp at so many pixels to a unit.</summary>
    public static TileGrid For(SKRect ink, double pixelsPerUnit)
    {
        var density = Math.Min(pixelsPerUnit, MAX_TEXELS / Math.Max(ink.Width, ink.Height));
        return new TileGrid(ink, (int)Math.Ceiling((2 * Math.Log2(density)) - STRETCH_ALLOWANCE));
    }

    /// <summary>The pixels to a unit above which <see cref="For"/> chooses this step or a finer one.</summary>
    public static double LeastScaleFor(int step) => Math.Pow(2, (step - 1 + STRETCH_ALLOWANCE) / 2);

    public TileGrid Finer(int steps) => this with { Step = Step + steps };

    /// <summary>The columns and rows of the tiles that show an area of the picture.</summary>
    public SKRectI Cover(SKRect area)
    {
        var texels = ToTexels.Apply(SKRect.Intersect(area, Ink));
        return new SKRectI(
            Index(texels.Left - 1), Index(texels.Top - 1), Index(texels.Right + 1) + 1, Index(texels.Bottom + 1) + 1);

        static int Index(float texel) => (int)(texel / Tile.SIZE);
    }
}
