using Velquist.Engine.Rendering;
using Velquist.Engine.Rendering.Drawing;

namespace Velquist.Engine.Text;

/// <summary>Monospace text with <see cref="ColorTags"/>. Tagged letters keep their colour but share the text's alpha.</summary>
public sealed class TextRenderer : Renderer
{
    private readonly TextLayout layout = new();
    private readonly GlowImage halo = new();
    private TextSettings arranged;
    private GlyphRuns? runs;
    private bool runsAreStale;

    public string Text { get; set; } = "";

    /// <summary>In the node's units. A capital is about 0.73 of it high, and a cell 0.6 of it wide.</summary>
    public float FontSize { get; set; } = 24;

    /// <summary>The height of a line, as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1.2f;

    /// <summary>Extra width for each cell, as a share of the font size.</summary>
    public float LetterSpacing { get; set; }

    /// <summary>The box, centred on the node, that aligns and wraps the text. With none, the node is its anchor.</summary>
    public Vector2 Box { get; set; }

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Whether lines break at the sides of the box, if there is one.</summary>
    public bool Wraps { get; set; } = true;

    public bool Bold { get; init; }

    /// <summary>
    /// Whether half blocks fill their whole cell, the other half dimmer: a board's cells then read as whole pieces,
    /// and the halves still tell the glyphs apart where the colours alone would not.
    /// </summary>
    public bool WholeBlocks
    {
        get;
        set
        {
            field = value;
            runsAreStale = true;
        }
    }

    public TextGlow? Glow { get; set; }

    /// <summary>Says how far to move each character from its cell. It is asked again whenever the layout changes.</summary>
    public Func<TextCharacter, Vector2>? Warp
    {
        get;
        set
        {
            field = value;
            runsAreStale = true;
        }
    }

    public Vector2 CellSize => new Vector2(TextLayout.CELL_WIDTH + LetterSpacing, LineSpacing) * FontSize;

    /// <summary>The lines after wrapping; 0 for no text.</summary>
    public int LineCount => Layout.LineCount;

    /// <summary>The width of the longest line and the height of them all.</summary>
    public Vector2 PreferredSize => Layout.Size;

    public IReadOnlyList<TextCharacter> Characters => Layout.Characters;

    private TextLayout Layout
    {
        get
        {
            var settings = new TextSettings(Text, FontSize, CellSize, Box, Alignment, Wraps && Box.X > 0);
            if (settings != arranged)
            {
                layout.Arrange(arranged = settings);
                runsAreStale = true;
            }

            return layout;
        }
    }

    internal override bool Prepare(DrawPass pass, ref Placement placement)
    {
        // However it is aligned, the text lies within this reach of the node.
        var reach = Rect.Around(Vector2.Zero, Box + (2 * (PreferredSize + CellSize))).ToSkia();
        return Characters.Count > 0
            && placement.ToScreen.HasArea
            && placement.ToScreen.Apply(reach).IntersectsWith(placement.View);
    }

    internal override void Draw(DrawPass pass, in Placement placement)
    {
        runs ??= new GlyphRuns();
        if (runsAreStale)
        {
            runs.Build(this);
            halo.Invalidate();
            runsAreStale = false;
        }

        var unit = FontSize / Typefaces.EM;
        pass.Push(placement.ToScreen * Projection.Scaling(unit, -unit));
        var plain = (Color * Tint).WithAlpha(1);
        var alpha = placement.Alpha * Math.Min(Alpha * Tint.A, 1);
        if (Glow is { Power: > 0, Color.A: > 0 })
        {
            halo.Draw(pass, runs, Glow, plain, alpha);
        }

        runs.Draw(pass.Canvas, plain, (Color.White * MathF.Sqrt(Intensity)).WithAlpha(alpha), Blend);
        pass.Pop();
    }

    protected override void OnDestroyed()
    {
        runs?.Clear();
        halo.Clear();
    }
}
