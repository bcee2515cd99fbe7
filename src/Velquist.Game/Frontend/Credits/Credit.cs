/*
 * Carries one page from CreditsDataReader to the Credits sequence, which shows it for its
 * duration; a null title means names alone.
 */
namespace Velquist.Game.Frontend.Credits;

/// <summary>One page of the credits.</summary>
public sealed class Credit(string? title, List<string> names, float duration, float fontSize)
{
    /// <summary>Already translated.</summary>
    public readonly string? title = title;
    /// <summary>
    /// When empty, the title is shown in the names' place and size.
    /// </summary>
    public readonly List<string> names = names;
    public readonly float duration = duration;
    public readonly float namesFontSize = fontSize;
}
