/*
 * Turns the Credits.xml asset into a list of pages in document order, one for each child of the
 * root. Failures surface as FormatException, which Credits catches to log the message and skip the
 * show.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Velquist.Game.Frontend.Credits;

/// <summary>Reads the pages of the credits. A missing or malformed number is a <see cref="FormatException"/>.</summary>
public static class CreditsDataReader
{
    private const float USUAL_FONT_SIZE = 24;

    public static List<Credit> Read(AssetBundle? assetBundle) =>
        Read(assetBundle?.Find("Credits.xml", XElement.Load) ?? throw new FormatException("There are no credits to read."));

    public static List<Credit> Read(XElement root) =>
    [
        .. root.Elements().Select(page => new Credit(
            page.Element("Title")?.Value is { } key ? Localization.Find(key) ?? key : null,
            [.. page.Elements("Names").Elements().Select(name => name.Value)],
            Number(page.Element("Duration")) ?? throw new FormatException("A page of the credits has no duration."),
            Number(page.Element("NamesFontSize")) ?? USUAL_FONT_SIZE)),
    ];

    /// <summary>
    /// Returns null only for a missing element, so each caller decides: a missing duration throws,
    /// a missing font size becomes 24. The invariant culture reads "2.5" alike on every system.
    /// </summary>
    private static float? Number(XElement? element) =>
        element is null ? null : float.Parse(element.Value, NumberStyles.Float, CultureInfo.InvariantCulture);
}
