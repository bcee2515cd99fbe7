namespace Velquist.Engine.Text;

/// <summary>Sets text on a grid of equal cells. It needs no font, and is the same on every machine.</summary>
internal sealed class TextLayout
{
    /// <summary>As shares of the font size: a cell's width, and how far the baseline lies below the cell's middle.</summary>
    public const float CELL_WIDTH = 0.6f;
    private const float BASELINE_DROP = 0.36f;

    /// <summary>Keeps a box of exactly so many cells from losing one to rounding.</summary>
    private const float FIT_TOLERANCE = 1e-3f;

    private readonly List<(char Symbol, Color? Color)> symbols = [];
    private readonly List<(int Start, int End)> lines = [];

    public List<TextCharacter> Characters { get; } = [];

    public int LineCount => lines.Count;

    public Vector2 Size { get; private set; }

    public void Arrange(in TextSettings settings)
    {
        symbols.Clear();
        Characters.Clear();
        ColorTags.Read(settings.Text, symbols);
        var cell = settings.Cell;
        BreakLines(settings.Wraps ? Math.Max(1, (int)((settings.Box.X / cell.X) + FIT_TOLERANCE)) : int.MaxValue);

        var lean = new Vector2((int)settings.Alignment % 3, (int)settings.Alignment / 3) / 2;
        var top = (settings.Box.Y / 2) - ((settings.Box.Y - (lines.Count * cell.Y)) * lean.Y);
        var widest = 0;
        for (var line = 0; line < lines.Count; line++)
        {
            var (start, end) = lines[line];
            var left = (-settings.Box.X / 2) + ((settings.Box.X - ((end - start) * cell.X)) * lean.X);
            widest = Math.Max(widest, end - start);
            for (var i = start; i < end; i++)
            {
                var (symbol, color) = symbols[i];
                var quad = new Rect(left + ((i - start) * cell.X), top - ((line + 1) * cell.Y), cell.X, cell.Y);
                if (!char.IsWhiteSpace(symbol))
                {
                    Characters.Add(new(symbol, line, quad, quad.Center.Y - (BASELINE_DROP * settings.FontSize), color));
                }
            }
        }

        Size = new Vector2(widest, lines.Count) * cell;
    }

    // Spaces never cause a break, they hang past the edge; a word longer than a line is cut where the line ends.
    private void BreakLines(int columns)
    {
        lines.Clear();
        var start = 0;
        var wordStart = 0;
        for (var i = 0; i < symbols.Count; i++)
        {
            if (symbols[i].Symbol == '\n')
            {
                lines.Add((start, i));
                start = wordStart = i + 1;
            }
            else if (symbols[i].Symbol == ' ')
            {
                wordStart = i + 1;
            }
            else if (i - start >= columns)
            {
                var next = wordStart > start ? wordStart : i;
                lines.Add((start, WithoutTrailingSpaces(start, next)));
                start = wordStart = next;
            }
        }

        if (symbols.Count > 0)
        {
            lines.Add((start, symbols.Count));
        }
    }

    private int WithoutTrailingSpaces(int start, int end)
    {
        while (end > start && symbols[end - 1].Symbol == ' ')
        {
            end--;
        }

        return end;
    }
}
