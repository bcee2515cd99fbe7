/*
 * Turns marked-up text into characters paired with colours. Read walks the tags in order, adding
 * the run before each in the current colour, then changing that colour. A stack holds the colours
 * that closing tags restore, and null means that no tag sets one. Anything the pattern rejects,
 * such as a three-digit hex colour, stays in the text.
 */
using System.Text.RegularExpressions;

namespace Velquist.Engine.Text;

/// <summary>Reads <c>&lt;color=red&gt;</c>, <c>&lt;color=#ff8800&gt;</c> and <c>&lt;/color&gt;</c>, which nest.</summary>
public static partial class ColorTags
{
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = Color.Hex("#ff4d5e"),
        ["orange"] = Color.Hex("#ffb454"),
        ["yellow"] = Color.Hex("#ffe680"),
        ["green"] = Color.Hex("#7dffa8"),
        ["cyan"] = Color.Hex("#5fe9ff"),
        ["blue"] = Color.Hex("#6fa8ff"),
        ["purple"] = Color.Hex("#b58cff"),
        ["grey"] = Color.Hex("#8f9ea3"),
        ["white"] = Color.White,
        ["black"] = Color.Black,
    };

    /// <summary>Adds the text's characters, without the tags, each with the colour in force.</summary>
    internal static void Read(ReadOnlySpan<char> text, List<(char Symbol, Color? Color)> into)
    {
        // Made at the first opening tag, so plain text allocates no stack.
        Stack<Color?>? outer = null;
        Color? color = null;
        var next = 0;
        foreach (var tag in Tag().EnumerateMatches(text))
        {
            Add(text[next..tag.Index]);
            next = tag.Index + tag.Length;
            var markup = text[tag.Index..next];
            if (markup[1] == '/')
            {
                // A closing tag with nothing open is dropped and leaves the colour null.
                color = outer is { Count: > 0 } ? outer.Pop() : null;
            }
            else
            {
                (outer ??= []).Push(color);
                // An unknown name keeps the current colour, but the push above still pairs it with
                // its closing tag: in <color=red>a<color=pink>b</color>c</color>, all three
                // letters are red.
                color = Parse(markup["<color=".Length..^1].Trim('"').ToString()) ?? color;
            }
        }

        Add(text[next..]);

        void Add(ReadOnlySpan<char> run)
        {
            foreach (var symbol in run)
            {
                // Windows line ends thus shrink to a single newline character.
                if (symbol != '\r')
                {
                    into.Add((symbol, color));
                }
            }
        }
    }

    private static Color? Parse(string value) =>
        value.StartsWith('#') ? Color.Hex(value) : Named.TryGetValue(value, out var named) ? named : null;

    [GeneratedRegex("""<color="?([a-zA-Z]+|#[0-9a-fA-F]{6}|#[0-9a-fA-F]{8})"?>|</color>""")]
    private static partial Regex Tag();
}
