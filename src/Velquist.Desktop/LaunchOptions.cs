/*
 * Turns the command line into an immutable record, which Program acts on before it opens anything.
 * TryParse takes words from a queue, replaces the record with a changed copy for each valid
 * option, and stops at the first problem. When an option is repeated, the last one wins.
 */
using System.Diagnostics.CodeAnalysis;
using Velquist.Game;

namespace Velquist.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string FirstScene, string? DataFolder = null, bool ShowHelp = false)
{
    public static string Help => $"""
        Velquist [--data-dir DIR] [--scene NAME] [--help]

          --data-dir DIR  keep the saves and the log in DIR
          --scene NAME    open this scene first: {SceneNames}
          --help          show this text
        """;

    private static string SceneNames => string.Join(", ", SceneCatalogue.Layouts.Keys);

    public static bool TryParse(
        IEnumerable<string> arguments, out LaunchOptions options, [NotNullWhen(false)] out string? problem)
    {
        (options, problem) = (new(SceneCatalogue.FIRST_SCENE), null);
        var words = new Queue<string>(arguments);
        while (problem is null && words.TryDequeue(out var word))
        {
            switch (word)
            {
                case "--help":
                    options = options with { ShowHelp = true };
                    break;
                // Must stay ahead of the cases below, which take the next word without checking
                // that there is one. Peeking leaves the value in the queue for them.
                case "--data-dir" or "--scene" when !words.TryPeek(out var value) || value.Length == 0:
                    problem = $"{word} needs a value. Try --help.";
                    break;
                case "--data-dir":
                    // Made absolute now, so a later change of working directory cannot move the
                    // folder.
                    options = options with { DataFolder = Path.GetFullPath(words.Dequeue()) };
                    break;
                case "--scene" when !SceneCatalogue.Layouts.ContainsKey(words.Peek()):
                    problem = $"There is no scene \"{words.Peek()}\". The scenes are {SceneNames}.";
                    break;
                case "--scene":
                    options = options with { FirstScene = words.Dequeue() };
                    break;
                default:
                    problem = $"Unknown option \"{word}\". Try --help.";
                    break;
            }
        }

        // After a problem, options still holds what was read before it.
        return problem is null;
    }
}
