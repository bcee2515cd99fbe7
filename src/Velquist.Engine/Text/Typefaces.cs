using SkiaSharp;

namespace Velquist.Engine.Text;

/// <summary>The system's monospace face, fitted to the cell grid.</summary>
public static class Typefaces
{
    /// <summary>The size at which glyphs are set; the canvas scales them from there.</summary>
    internal const float EM = 64;

    private static readonly string[] Preferred = ["DejaVu Sans Mono", "Menlo", "Consolas"];

    /// <summary>Whether this machine has any face to write with.</summary>
    public static bool AreAvailable => Regular.ContainsGlyph('A');

    internal static SKFont Regular => field ??= Load(SKFontStyle.Normal);

    internal static SKFont Bold => field ??= Load(SKFontStyle.Bold);

    private static SKFont Load(SKFontStyle style)
    {
        var installed = SKFontManager.Default.GetFontFamilies();
        var family = Preferred.FirstOrDefault(installed.Contains)
            ?? installed.FirstOrDefault(name => name.Contains("Mono", StringComparison.Ordinal));
        var font = new SKFont(SKTypeface.FromFamilyName(family, style), EM)
        {
            Subpixel = true,
            BaselineSnap = false,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
        font.ScaleX = TextLayout.CELL_WIDTH * EM / Math.Max(font.MeasureText("M"), 1);
        return font;
    }
}
