using System.Globalization;
using System.Text.Json;

namespace Velquist.Engine.Assets;

/// <summary>The texts of one language: a flat table, merged from all the JSON files in that language's folder.</summary>
public static class Localization
{
    public const string DEFAULT_LANGUAGE = "en";

    private static Dictionary<string, string>? table;

    public static IReadOnlyList<string> Languages =>
        Directory.Exists(Folder) ? [.. new DirectoryInfo(Folder).GetDirectories().Select(folder => folder.Name).Order()] : [];

    public static string DeviceLanguage => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    /// <summary>The code of the current language. One that we do not ship falls back to the default.</summary>
    public static string Language
    {
        get;
        set
        {
            field = Languages.Contains(value) ? value : DEFAULT_LANGUAGE;
            table = null;
        }
    } = DEFAULT_LANGUAGE;

    private static string Folder => Path.Combine(Content.Root, "Localization");

    private static Dictionary<string, string> Table => table ??= Read(Language);

    /// <summary>The text of a key, or null if there is none.</summary>
    public static string? Find(string key) => Table.GetValueOrDefault(key);

    /// <summary>The text of a key that ought to have one. If it has none, that is reported and the key stands in.</summary>
    public static string Text(string key)
    {
        if (Find(key) is { } text)
        {
            return text;
        }

        Content.ReportMissing($"text \"{key}\"");
        return key;
    }

    /// <summary>The keys directly under a category, with numbered ones in their natural order.</summary>
    public static IReadOnlyList<string> KeysIn(string category) =>
    [
        .. Table.Keys
            .Where(key => key.LastIndexOf('.') == category.Length && key.StartsWith(category, StringComparison.Ordinal))
            .OrderBy(key => key.Length)
            .ThenBy(key => key, StringComparer.Ordinal),
    ];

    /// <summary>The whole table of a language. A key that stands in two files is an error.</summary>
    public static Dictionary<string, string> Read(string language)
    {
        var folder = Path.Combine(Folder, language);
        var texts = new Dictionary<string, string>();
        foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : [])
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                texts.Add(entry.Name, entry.Value.GetString() ?? "");
            }
        }

        return texts;
    }
}
