using SkiaSharp;
using Velquist.Engine.Cameras;
using Velquist.Engine.Rendering.Drawing;

namespace Velquist.Engine.Rendering;

/// <summary>A screen in the world that shows what a camera with a <see cref="Camera.TextureAspect"/> sees.</summary>
public sealed class TextureRenderer : Renderer
{
    public required Camera Source { get; set; }

    /// <summary>In the node's units, centred on it.</summary>
    public required Vector2 Size { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>The share of full sharpness at which the camera draws: a half costs a quarter as much.</summary>
    public float Detail { get; set; } = 1;

    private SKRect Area => Rect.Around(Vector2.Zero, Size).ToSkia();

    internal override bool Prepare(DrawPass pass, ref Placement placement)
    {
        var isSeen = Source.IsLive && placement.ToScreen.HasArea
            && placement.ToScreen.Apply(Area).IntersectsWith(placement.View);
        if (isSeen)
        {
            var textureToScreen = placement.ToScreen * Projection.Scaling(Size.X, -Size.Y) * Projection.Translation(-0.5, -0.5);
            pass.Feeds?.Want(Source, Detail * Size.Y * placement.ToScreen.Scale, textureToScreen.Inverse.Apply(placement.View));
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
        pass.ClipRounded(Area, CornerRadius, SKClipOperation.Intersect);
        pass.Canvas.DrawImage(image, Area, Brushes.Smooth, PaintFor(pass, placement));
        pass.Pop();
    }
}
