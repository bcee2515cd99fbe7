using SkiaSharp;
using Velquist.Engine.Rendering;
using Velquist.Engine.Rendering.Drawing;

namespace Velquist.Engine.Text;

/// <summary>A text's halo, blurred once into a small image that serves at any zoom.</summary>
internal sealed class GlowImage
{
    private const float TEXELS_PER_UNIT = 10 / Typefaces.EM;
    private const float MAX_TEXELS = 1024;
    private const float MAX_SIGMA = 0.36f * Typefaces.EM;
    private const float MAX_THICKENING = 0.25f * Typefaces.EM;

    /// <summary>Settings are rounded to these many levels, so that a tween does not blur anew every frame.</summary>
    private const float LEVELS = 16;

    /// <summary>The halo of a text that is being typed falls this far behind it, which nobody can see.</summary>
    private const int FRAMES_BETWEEN_BLURS = 4;

    private (float Sigma, float Thickening, Color Plain) made;
    private SKImage? image;
    private SKRect area;
    private long madeInFrame;
    private bool stale;

    public void Draw(DrawPass pass, GlyphRuns runs, TextGlow glow, Color plain, float alpha)
    {
        var wanted = (Level(glow.Outer) * MAX_SIGMA, Level(glow.Offset) * MAX_THICKENING, plain);
        if (image is null || wanted != made || (stale && Clock.Frame - madeInFrame >= FRAMES_BETWEEN_BLURS))
        {
            Clear();
            (made, madeInFrame, stale) = (wanted, Clock.Frame, false);
            image = Blur(runs);
        }

        var light = pass.Brushes.For(glow.Color, alpha * Math.Min(glow.Power, 1), Blend.Additive);
        pass.Canvas.DrawImage(image, area, Brushes.Smooth, light);
    }

    /// <summary>Notes that the text has changed.</summary>
    public void Invalidate() => stale = true;

    public void Clear()
    {
        image?.Dispose();
        image = null;
    }

    private static float Level(float share) => MathF.Round(Math.Clamp(share, 0, 1) * LEVELS) / LEVELS;

    private SKImage Blur(GlyphRuns runs)
    {
        var margin = (3 * made.Sigma) + MAX_THICKENING;
        area = SKRect.Inflate(runs.Bounds, margin, margin);
        var scale = Math.Min(TEXELS_PER_UNIT, MAX_TEXELS / Math.Max(area.Width, area.Height));
        var info = new SKImageInfo((int)MathF.Ceiling(area.Width * scale), (int)MathF.Ceiling(area.Height * scale));
        area.Size = new SKSize(info.Width / scale, info.Height / scale);

        using var surface = SKSurface.Create(info);
        using var blur = SKImageFilter.CreateBlur(made.Sigma * scale, made.Sigma * scale);
        using var blurring = new SKPaint { ImageFilter = blur };
        surface.Canvas.SaveLayer(blurring);
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(-area.Left, -area.Top);
        runs.Draw(surface.Canvas, made.Plain, Color.White, Blend.Normal, made.Thickening);
        surface.Canvas.Restore();
        return surface.Snapshot();
    }
}
