using SkiaSharp;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>Collects tinted, turned copies of one square image and draws them in a few calls.</summary>
internal sealed class SpriteBatch
{
    private const int LARGEST_RUN_BITS = 10;

    private static readonly SKSamplingOptions Minified = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly List<SKRotationScaleMatrix> poses = [];
    private readonly List<SKColor> tints = [];

    // An atlas is drawn from whole arrays, so any count is sent in runs whose lengths are powers of two.
    private readonly Run[] runs = [.. Enumerable.Range(0, LARGEST_RUN_BITS + 1).Select(bits => new Run(1 << bits))];

    /// <summary>What sprites left for later are to be drawn with, and within.</summary>
    private (SKImage Image, Stroke Stroke, SKRect View)? held;

    /// <summary>The box around the sprites added since the last flush.</summary>
    public SKRect Bounds { get; private set; }

    public bool Holds(SKImage image, Stroke stroke, SKRect view) => held == (image, stroke, view);

    /// <summary>Leaves the sprites to be drawn with those of the next emitter that is drawn alike, in one call.</summary>
    public void Hold(SKImage image, Stroke stroke, SKRect view) => held = (image, stroke, view);

    /// <summary>Draws the sprites that were left for later, if any.</summary>
    public void FlushHeld(SKCanvas canvas, Brushes brushes)
    {
        if (held is not var (image, stroke, view))
        {
            return;
        }

        held = null;
        canvas.Save();
        canvas.ClipRect(view);
        Flush(canvas, image, brushes.For(stroke));
        canvas.Restore();
    }

    /// <summary>Adds a sprite whose top edge has the direction and length of <paramref name="side"/>.</summary>
    public void Add(SKImage image, Vector2 centre, Vector2 side, SKColor tint)
    {
        var corner = centre - (new Vector2(side.X - side.Y, side.Y + side.X) / 2);
        var box = SKRect.Inflate(SKRect.Create(centre.X, centre.Y, 0, 0), side.Length() / 2, side.Length() / 2);
        Bounds = poses.Count == 0 ? box : SKRect.Union(Bounds, box);
        poses.Add(new SKRotationScaleMatrix(side.X / image.Width, side.Y / image.Width, corner.X, corner.Y));
        tints.Add(tint);
    }

    public void Flush(SKCanvas canvas, SKImage image, SKPaint paint)
    {
        for (var sent = 0; sent < poses.Count;)
        {
            var left = poses.Count - sent;
            var run = runs[Math.Min(BitOperations.Log2(BitOperations.RoundUpToPowerOf2((uint)left)), LARGEST_RUN_BITS)];
            var count = Math.Min(left, run.Poses.Length);
            poses.CopyTo(sent, run.Poses, 0, count);
            tints.CopyTo(sent, run.Tints, 0, count);

            // The rest of the run is sprites of no size, which cost a few vertices and no pixels: far less than another call.
            Array.Fill(run.Poses, default, count, run.Poses.Length - count);
            Array.Fill(run.Tints, SKColors.Transparent, count, run.Tints.Length - count);
            Array.Fill(run.Sources, SKRect.Create(image.Width, image.Height));
            canvas.DrawAtlas(image, run.Sources, run.Poses, run.Tints, SKBlendMode.Modulate, Minified, paint);
            sent += count;
        }

        Discard();
    }

    public void Discard()
    {
        poses.Clear();
        tints.Clear();
        Bounds = SKRect.Empty;
    }

    private sealed class Run(int length)
    {
        public SKRect[] Sources { get; } = new SKRect[length];

        public SKRotationScaleMatrix[] Poses { get; } = new SKRotationScaleMatrix[length];

        public SKColor[] Tints { get; } = new SKColor[length];
    }
}
