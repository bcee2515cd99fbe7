using SkiaSharp;
using Velquist.Engine.Cameras;
using Velquist.Engine.Rendering.Drawing;

namespace Velquist.Engine.Rendering;

/// <summary>A screen in the world that shows what a camera with a <see cref="Camera.TextureAspect"/> sees.</summary>
public sealed class TextureRenderer : Renderer
{
    /// <summary>
    /// Corners rounded by less than this, in pixels, look square anyway. Left unclipped, screens that share a camera are
    /// drawn together in one call, where each rounded clip would cost a call of its own.
    /// </summary>
    private const double LEAST_ROUNDING_PIXELS = 1.5;

    public required Camera Source { get; set; }

    /// <summary>In the node's units, centred on it.</summary>
    public required Vector2 Size { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>
    /// The part of the camera's view that the screen shows, from (0, 0) at its bottom left to (1, 1) at its top right,
    /// so that several screens can share one camera.
    /// </summary>
    public Rect SourceArea { get; set; } = Rect.Unit;

    /// <summary>The share of full sharpness at which the camera draws: a half costs a quarter as much.</summary>
    public float Detail { get; set; } = 1;

    /// <summary>
    /// Whether it is drawn at full strength from a camera that paints every pixel, so that it hides what is behind its
    /// <see cref="Solid"/> part.
    /// </summary>
    internal bool IsOpaque => Blend == Blend.Normal && Alpha >= 1 && Tint.A >= 1 && Intensity >= 1
        && (Source.Background is { A: >= 1 } || Source.Node.Get<Sky>() is { IsLive: true });

    /// <summary>What the rounded corners leave square, in the node's units.</summary>
    internal Rect Solid => Rect.Around(Vector2.Zero, Vector2.Max(Size - new Vector2(2 * CornerRadius), Vector2.Zero));

    private SKRect Area => Rect.Around(Vector2.Zero, Size).ToSkia();

    /// <summary>From the node's units to the texture's, which run from (0, 0) at its top left to (1, 1).</summary>
    private Projection NodeToTexture => Projection.Translation(SourceArea.Left, 1 - SourceArea.Top)
        * Projection.Scaling(SourceArea.Width / Size.X, -SourceArea.Height / Size.Y)
        * Projection.Translation(Size.X / 2, -Size.Y / 2);

    internal override bool Prepare(DrawPass pass, ref Placement placement)
    {
        var isSeen = Source.IsLive && placement.ToScreen.HasArea
            && placement.ToScreen.Apply(Area).IntersectsWith(placement.View);
        if (isSeen)
        {
            var viewToTexture = NodeToTexture * placement.ToScreen.Inverse;
            var pixelsHigh = Detail * Size.Y * placement.ToScreen.Scale / SourceArea.Height;
            pass.Feeds?.Want(Source, pixelsHigh, viewToTexture.Apply(placement.View));
        }

        return isSeen;
    }

    internal override void Draw(DrawPass pass, in Placement placement)
    {
        if (pass.Feeds?.ImageOf(Source) is not { } image)
        {
            return;
        }

        pass.Push(placement.ToScreen * Projection.FlipY);
        var paint = PaintFor(pass, placement);
        var isRounded = CornerRadius * placement.ToScreen.Scale >= LEAST_ROUNDING_PIXELS;
        if (isRounded)
        {
            pass.ClipRounded(Area, CornerRadius, SKClipOperation.Intersect);
        }

        // Unclipped, the edges are smoothed by the draw itself, as the clip smooths them.
        paint.IsAntialias = !isRounded;
        var shown = Projection.Scaling(image.Width, image.Height) * NodeToTexture * Projection.FlipY;
        pass.Canvas.DrawImage(image, shown.Apply(Area), Area, Brushes.Smooth, paint);
        paint.IsAntialias = false;
        pass.Pop();
    }
}
