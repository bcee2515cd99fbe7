using System.Runtime.InteropServices;
using SkiaSharp;
using Velquist.Engine.Rendering;
using Velquist.Engine.Rendering.Drawing;

namespace Velquist.Engine.Text;

/// <summary>A text ready to draw: its glyphs in runs of one colour, in units where the font size is <see cref="Typefaces.EM"/>.</summary>
internal sealed class GlyphRuns
{
    private const int GLOW_LEVELS = 16;
    private const float GLOW_REACH = 0.36f * Typefaces.EM;
    private const float GLOW_THICKENING = 0.25f * Typefaces.EM;

    private static readonly SKTextBlobBuilder Builder = new();
    private static readonly SKPaint Paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private static readonly SKMaskFilter?[] Blurs = new SKMaskFilter?[GLOW_LEVELS + 1];
    private static readonly List<ushort> Glyphs = [];
    private static readonly List<SKPoint> Origins = [];

    private readonly List<(SKTextBlob Blob, Color? Color)> runs = [];
    private readonly List<(SKRect Area, float Shade, Color? Color)> blocks = [];

    public void Build(TextRenderer text)
    {
        Clear();
        var font = text.Bold ? Typefaces.Bold : Typefaces.Regular;
        var toEm = Typefaces.EM / text.FontSize;
        var characters = text.Characters;
        for (var i = 0; i < characters.Count; i++)
        {
            var character = characters[i];
            var shift = text.Warp?.Invoke(character) ?? Vector2.Zero;
            if (Block(character.Symbol) is var (bottom, height, shade))
            {
                var size = character.Quad.Size * toEm;
                var corner = (character.Quad.Min + shift) * toEm;
                blocks.Add((new Rect(corner.X, corner.Y + (bottom * size.Y), size.X, height * size.Y).ToSkia(), shade, character.Color));
            }
            else
            {
                var origin = (new Vector2(character.Quad.Center.X, character.Baseline) + shift) * toEm;
                Glyphs.Add(font.GetGlyph(character.Symbol));
                Origins.Add(new SKPoint(origin.X - (TextLayout.CELL_WIDTH * Typefaces.EM / 2), -origin.Y));
            }

            if (i + 1 == characters.Count || characters[i + 1].Color != character.Color)
            {
                EndRun(font, character.Color);
            }
        }
    }

    public void Draw(DrawPass pass, TextRenderer text, float alpha)
    {
        alpha *= Math.Min(text.Alpha * text.Tint.A, 1);
        var plain = text.Color * text.Tint;
        if (text.Glow is { Power: > 0, Color.A: > 0 } glow)
        {
            // Rounded, so that a tweened glow keeps meeting glyphs that are already blurred.
            var level = Math.Clamp((int)MathF.Round(glow.Outer * GLOW_LEVELS), 1, GLOW_LEVELS);
            Paint.MaskFilter = Blurs[level] ??= SKMaskFilter.CreateBlur(SKBlurStyle.Normal, GLOW_REACH * level / GLOW_LEVELS);
            Paint.StrokeWidth = MathF.Round(Math.Clamp(glow.Offset, 0, 1) * GLOW_THICKENING);
            Paint.Style = SKPaintStyle.StrokeAndFill;
            Paint.BlendMode = SKBlendMode.Plus;
            DrawRuns(pass.Canvas, plain, glow.Color, alpha * Math.Min(glow.Power, 1));
        }

        Paint.MaskFilter = null;
        Paint.Style = SKPaintStyle.Fill;
        Paint.BlendMode = text.Blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        DrawRuns(pass.Canvas, plain, Color.White * MathF.Sqrt(text.Intensity), alpha);
    }

    public void Clear()
    {
        runs.ForEach(static run => run.Blob.Dispose());
        runs.Clear();
        blocks.Clear();
    }

    /// <summary>Block characters are drawn as shares of their cell, so that they join up in any face.</summary>
    private static (float Bottom, float Height, float Shade)? Block(char symbol) => symbol switch
    {
        '█' => (0, 1, 1),
        '▀' => (0.5f, 0.5f, 1),
        '▄' => (0, 0.5f, 1),
        '▓' => (0, 1, 0.75f),
        '▒' => (0, 1, 0.5f),
        '░' => (0, 1, 0.25f),
        _ => null,
    };

    private void EndRun(SKFont font, Color? color)
    {
        if (Glyphs.Count > 0)
        {
            Builder.AddPositionedRun(CollectionsMarshal.AsSpan(Glyphs), font, CollectionsMarshal.AsSpan(Origins));
            runs.Add((Builder.Build()!, color));
            Glyphs.Clear();
            Origins.Clear();
        }
    }

    private void DrawRuns(SKCanvas canvas, Color plain, Color tint, float alpha)
    {
        plain = plain.WithAlpha(1);
        Paint.IsAntialias = true;
        foreach (var (blob, color) in runs)
        {
            Paint.Color = ((color ?? plain) * tint).ToSkia(alpha);
            canvas.DrawText(blob, 0, 0, Paint);
        }

        // Smoothed edges would leave hairlines between neighbouring blocks.
        Paint.IsAntialias = false;
        Paint.Style = SKPaintStyle.Fill;
        foreach (var (area, shade, color) in blocks)
        {
            Paint.Color = ((color ?? plain) * tint).ToSkia(alpha * shade);
            canvas.DrawRect(area, Paint);
        }
    }
}
