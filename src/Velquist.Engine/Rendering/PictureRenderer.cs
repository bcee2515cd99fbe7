using SkiaSharp;
using Velquist.Engine.Rendering.Drawing;

namespace Velquist.Engine.Rendering;

/// <summary>Shows a picture, whole or clipped. Clips are in the picture's own units, with y up.</summary>
public sealed class PictureRenderer : Renderer
{
    /// <summary>
    /// A picture that would cover less of the screen than this, in pixels, is not drawn: it would add a draw call and
    /// not a visible pixel, like an eyelid that waits folded flat.
    /// </summary>
    private const double SPECK_PIXELS = 0.5;

    public Picture? Picture { get; set; }

    /// <summary>The box around the picture, in the node's units.</summary>
    public Rect Bounds => Picture?.Bounds ?? default;

    /// <summary>Only what lies inside this rectangle shows.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Only what lies within this distance of <see cref="RevealCenter"/> shows.</summary>
    public float RevealRadius { get; set; } = float.PositiveInfinity;

    public Vector2 RevealCenter { get; set; }

    /// <summary>The width of the band inside <see cref="RevealRadius"/> over which the picture fades out.</summary>
    public float RevealSoftness { get; set; }

    /// <summary>What lies within this distance of <see cref="HoleCenter"/> is cut out.</summary>
    public float HoleRadius { get; set; }

    public Vector2 HoleCenter { get; set; }

    /// <summary>Above 0, the picture shimmers like a force field, in drifting patches of about this size.</summary>
    public float NoisePointSize { get; set; }

    /// <summary>Whether it is drawn whole and at full strength, so that the picture's solid areas hide what is behind.</summary>
    internal bool IsOpaque => Blend == Blend.Normal && Alpha >= 1 && Tint.A >= 1 && Intensity >= 1
        && Clip is null && float.IsPositiveInfinity(RevealRadius) && HoleRadius <= 0 && NoisePointSize <= 0;

    internal override bool Prepare(DrawPass pass, ref Placement placement)
    {
        if (Picture is null || RevealRadius <= 0 || Clip is { Width: <= 0 } or { Height: <= 0 } || !placement.ToScreen.HasArea
            || Math.Abs(placement.ToScreen.Determinant) * Picture.Bounds.Width * Picture.Bounds.Height < SPECK_PIXELS)
        {
            return false;
        }

        // A clip is a window on a larger picture, often one of many on it: only the tiles behind the window are wanted.
        var toScreen = placement.ToScreen * Projection.FlipY;
        if (Clip is { } clip)
        {
            placement = placement with { View = SKRect.Intersect(placement.View, toScreen.Apply(clip.ToSkia())) };
            if (placement.View.Width <= 0 || placement.View.Height <= 0)
            {
                return false;
            }
        }

        var plan = pass.Tiles.Plan(Picture, toScreen, placement.View, pass.ZoomRate, pass.ZoomingDetail);
        placement = placement with { Grid = plan.GetValueOrDefault() };
        return plan is not null;
    }

    internal override void Draw(DrawPass pass, in Placement placement)
    {
        var toScreen = placement.ToScreen * Projection.FlipY;
        var grid = placement.Grid;
        if (!pass.Occlusion.Shows(toScreen.Apply(grid.Ink)))
        {
            return;
        }

        var paint = PaintFor(pass, placement);
        var isRevealing = RevealRadius - RevealSoftness < Reach(grid.Ink);
        var isSoft = isRevealing && RevealSoftness > 0;
        if (isSoft && pass.Tiles.IsBlank(Picture!, grid, toScreen.Inverse.Apply(placement.View)))
        {
            // A layer is costly even when the view holds only an empty corner of the picture.
            return;
        }

        var depth = pass.Canvas.Save();
        ApplyClips(pass, toScreen, isRevealing && !isSoft);
        if (isSoft)
        {
            pass.Canvas.SaveLayer(SKRect.Intersect(toScreen.Apply(grid.Ink), placement.View), paint);
            paint = pass.Brushes.Untinted(Color.White, 1, Blend.Normal);
        }

        pass.Tiles.Draw(pass, Picture!, grid, toScreen, placement.View, paint, NoisePointSize > 0 ? Shimmer : null);
        if (isSoft)
        {
            Masks.KeepDisc(pass, placement.ToScreen, RevealCenter, RevealRadius, RevealSoftness);
        }

        pass.Canvas.RestoreToCount(depth);
    }

    private Func<Projection, SKMaskFilter> Shimmer =>
        field ??= toCanvas => Masks.Shimmer(toCanvas * Projection.FlipY, NoisePointSize);

    private float Reach(SKRect ink) => (Vector2.Abs(ink.ToLocal().Center - RevealCenter) + (ink.ToLocal().Size / 2)).Length();

    private void ApplyClips(DrawPass pass, Projection toScreen, bool clipsToDisc)
    {
        if (Clip is null && !clipsToDisc && HoleRadius <= 0)
        {
            return;
        }

        var screen = pass.Canvas.TotalMatrix;
        pass.Canvas.Concat(toScreen.Squared.ToSkia());
        if (Clip is { } clip)
        {
            // Left hard, so that pieces of one picture laid side by side meet without a hairline.
            pass.Canvas.ClipRect(clip.ToSkia());
        }

        if (clipsToDisc)
        {
            pass.ClipRounded(Rect.Around(RevealCenter, new(2 * RevealRadius)).ToSkia(), RevealRadius, SKClipOperation.Intersect);
        }

        if (HoleRadius > 0)
        {
            pass.ClipRounded(Rect.Around(HoleCenter, new(2 * HoleRadius)).ToSkia(), HoleRadius, SKClipOperation.Difference);
        }

        pass.Canvas.SetMatrix(screen);
    }
}
