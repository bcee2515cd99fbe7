/*
 * Uses the pass's batch of sprites as a mask for a wavering copy of the canvas beneath them. Draw
 * snapshots the area they cover, bends it with the shader and paints it through them inside a
 * layer. The paint is static and changed by each call, so calls must not overlap.
 */
using SkiaSharp;
using Velquist.Engine.Rendering;
using Velquist.Engine.Rendering.Drawing;
using Velquist.Engine.Rendering.Effects;

namespace Velquist.Engine.Particles;

/// <summary>Redraws the picture behind a batch of sprites with a rising ripple.</summary>
internal static class HeatHaze
{
    private static readonly EffectShader Ripple = new("""
        uniform float2 corner;
        uniform float scale;
        uniform float time;
        half4 main(float2 p) {
            float2 q = p / scale;
            float2 sway = float2(sin(q.y * 0.19 + time * 9 + 2 * sin(q.x * 0.05)), sin(q.x * 0.13 + q.y * 0.07 + time * 7));
            return image.eval(p - corner + sway * 2.5 * scale);
        }
        """);

    private static readonly SKPaint WithinSprites = new() { BlendMode = SKBlendMode.SrcIn };

    public static void Draw(DrawPass pass, SKImage sprite, SKRect view)
    {
        var canvas = pass.Canvas;
        var area = SKRectI.Round(SKRect.Intersect(pass.Sprites.Bounds, view));
        using var behind = area is { Width: > 0, Height: > 0 } ? canvas.Surface?.Snapshot(area) : null;
        if (behind is null)
        {
            pass.Sprites.Discard();
            return;
        }

        // The shader multiplies time by whole numbers, so wrapping it at a full turn causes no
        // jump: 9 times tau is nine whole waves.
        using var rippled = Ripple
            .With("corner", area.Left, area.Top)
            .With("scale", pass.PixelScale)
            .With("time", Clock.Time % MathF.Tau)
            .Over(behind);
        WithinSprites.Shader = rippled;
        // Without a layer of its own, SrcIn would count the picture already on the canvas as ink.
        canvas.SaveLayer(area, null);
        pass.Sprites.Flush(canvas, sprite, pass.Brushes.For(Color.White, 1, Blend.Normal));
        canvas.DrawPaint(WithinSprites);
        canvas.Restore();
        WithinSprites.Shader = null;
    }
}
