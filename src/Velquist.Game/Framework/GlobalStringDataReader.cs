namespace Velquist.Game.Framework;

/// <summary>Reads the texts that are never translated, such as the consoles' About pages.</summary>
public static class GlobalStringDataReader
{
    public static Dictionary<string, string> Read()
    {
        var texts = new Dictionary<string, string>();
        foreach (var entry in Content.Xml("GlobalTexts").Elements("data"))
        {
            texts[entry.Attribute("name")!.Value] = entry.Element("value")!.Value;
        }

        return texts;
    }
}
