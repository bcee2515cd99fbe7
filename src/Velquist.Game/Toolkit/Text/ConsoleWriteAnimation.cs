using System.Text.RegularExpressions;

namespace Velquist.Game.Toolkit.Text;

/// <summary>Types a text before a cursor, one character or one whole colour run at a time. It can be run only once.</summary>
/// <param name="eraseText">Whether it starts on a cleared display, or adds to what is there.</param>
/// <param name="wrapWords">Whether a word that will not fit starts on a new line, in place of jumping there half typed.</param>
public sealed partial class ConsoleWriteAnimation(
    TextRenderer? textMesh, float interval, string text, bool eraseText, bool wrapWords)
    : ObjectAnimation<TextRenderer>(textMesh)
{
    public const string CURSOR = "_";

    private const string RUN_START = "<color";
    private const string RUN_END = "</color>";

    private readonly string text = wrapWords ? WhiteSpace().Replace(text, " ") : text;
    private int textIndex;
    private float elapsedTime;

    public override bool Start()
    {
        if (IsMissing)
        {
            return false;
        }

        if (eraseText)
        {
            obj.Text = CURSOR;
        }

        elapsedTime = 0;
        return true;
    }

    public override bool Update()
    {
        if (IsMissing || textIndex == text.Length)
        {
            return false;
        }

        elapsedTime += Clock.DeltaTime;
        if (elapsedTime > interval)
        {
            elapsedTime = 0;
            var shown = obj.Text.EndsWith(CURSOR, StringComparison.Ordinal) ? obj.Text.AsSpan(..^CURSOR.Length) : obj.Text;
            var piece = wrapWords && NextWordOverflows(obj, shown) ? TakeLineBreak() : TakePiece();
            obj.Text = string.Concat(shown, piece, CURSOR);
        }

        return true;
    }

    [GeneratedRegex(@"\s+")]
    private static partial Regex WhiteSpace();

    // Asked only at the space before a word, so a word wider than the box is cut by the layout and typing goes on.
    private bool NextWordOverflows(TextRenderer display, ReadOnlySpan<char> shown)
    {
        if (text[textIndex] != ' ' || shown.Length == 0)
        {
            return false;
        }

        var wordEnd = text.IndexOf(' ', textIndex + 1);
        var lineCount = display.LineCount;
        display.Text = string.Concat(shown, wordEnd < 0 ? text[textIndex..] : text[textIndex..wordEnd], CURSOR);
        return display.LineCount != lineCount;
    }

    private string TakeLineBreak()
    {
        textIndex++;
        return "\n";
    }

    private ReadOnlySpan<char> TakePiece()
    {
        var rest = text.AsSpan(textIndex);
        var runEnd = rest.StartsWith(RUN_START) ? rest.IndexOf(RUN_END) : -1;
        var length = runEnd < 0 ? 1 : runEnd + RUN_END.Length;
        textIndex += length;
        return rest[..length];
    }
}
