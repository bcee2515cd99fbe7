using System.Runtime.InteropServices;
using SkiaSharp;
using Velquist.Engine.Rendering;

namespace Velquist.Engine.Text;

/// <summary>A text ready to draw: its glyphs in runs of one colour, at a font size of <see cref="Typefaces.EM"/>.</summary>
internal sealed class GlyphRuns
{
    /// <summary>How bright the empty half of a half block is drawn, when the text asks for whole blocks.</summary>
    private const float HALF_BLOCK_REST = 0.4f;

    private static readonly SKTextBlobBuilder Builder = new();
    private static readonly SKPaint Paint = new() { StrokeJoin = SKStrokeJoin.Round };
    private static readonly List<ushort> Glyphs = [];
    private static readonly List<SKPoint> Origins = [];

    private readonly List<(SKTextBlob Blob, Color? Color)> runs = [];
    private readonly List<(SKRect Area, float Shade, Color? Color)> blocks = [];

    /// <summary>The box around every cell.</summary>
    public SKRect Bounds { get; private set; }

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
            var corner = (character.Quad.Min + shift) * toEm;
            var cell = Rect.Between(corner, corner + (character.Quad.Size * toEm));
            Bounds = i == 0 ? cell.ToSkia() : SKRect.Union(Bounds, cell.ToSkia());
            if (Block(character.Symbol) is var (bottom, height, shade))
            {
                if (text.WholeBlocks && height < 1)
                {
                    blocks.Add((cell.ToSkia(), shade * HALF_BLOCK_REST, character.Color));
                }

                var block = cell with { Y = cell.Y + (bottom * cell.Height), Height = height * cell.Height };
                blocks.Add((block.ToSkia(), shade, character.Color));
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

    /// <summary>Untagged glyphs take the plain colour, and all are multiplied by the tint.</summary>
    public void Draw(SKCanvas canvas, Color plain, Color tint, Blend blend, float thickening = 0)
    {
        Paint.BlendMode = blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        Paint.Style = thickening > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        Paint.StrokeWidth = thickening;
        Paint.IsAntialias = true;
        foreach (var (blob, color) in runs)
        {
            Paint.Color = ((color ?? plain) * tint).ToSkia();
            canvas.DrawText(blob, 0, 0, Paint);
        }

        // Smoothed edges would leave hairlines between neighbouring blocks.
        Paint.IsAntialias = false;
        Paint.Style = SKPaintStyle.Fill;
        foreach (var (area, shade, color) in blocks)
        {
            Paint.Color = ((color ?? plain) * tint).ToSkia(shade);
            canvas.DrawRect(area, Paint);
        }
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
}
