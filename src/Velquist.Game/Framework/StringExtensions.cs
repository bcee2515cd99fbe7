namespace Velquist.Game.Framework;

/// <summary>Localisation in one word.</summary>
public static class StringExtensions
{
    public static string Localize(this string key) => Localization.Text(key);
}
