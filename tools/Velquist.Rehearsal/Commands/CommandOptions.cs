/*
 * Turns the words after a command into one record by recursion: Parse takes an option off the
 * front, parses the rest first, then lays its own value over that result. For an option given
 * twice the leftmost therefore wins: --seed 3 --seed 5 gives 3. A single word that is not
 * understood, or a value that fails its test, makes the whole result null.
 */
namespace Velquist.Rehearsal.Commands;

/// <summary>The options that follow a command and its walkthrough's name.</summary>
public sealed record CommandOptions
{
    public string? Shots { get; init; }
    /// <summary>
    /// Parse accepts only a number above zero, so null means that the option was not given.
    /// </summary>
    public float? Every { get; init; }
    public string Only { get; init; } = "";
    public string? Until { get; init; }
    public string? Saves { get; init; }
    public bool Window { get; init; }
    public bool Sample { get; init; }
    public int Seed { get; init; } = 1;
    public float Seconds { get; init; } = 20;

    /// <summary>Null if a word is not understood.</summary>
    public static CommandOptions? Parse(string[] words) => words switch
    {
        [] => new(),
        ["--window", .. var rest] when Parse(rest) is { } options => options with { Window = true },
        ["--sample", .. var rest] when Parse(rest) is { } options => options with { Sample = true },
        [var option, var value, .. var rest] when Parse(rest) is { } options => option switch
        {
            "--shots" => options with { Shots = value },
            "--only" => options with { Only = value },
            "--until" => options with { Until = value },
            "--saves" => options with { Saves = value },
            "--every" when float.TryParse(value, out var every) && every > 0 => options with { Every = every },
            "--seconds" when float.TryParse(value, out var seconds) => options with { Seconds = seconds },
            "--seed" when int.TryParse(value, out var seed) => options with { Seed = seed },
            _ => null,
        },
        _ => null,
    };
}
