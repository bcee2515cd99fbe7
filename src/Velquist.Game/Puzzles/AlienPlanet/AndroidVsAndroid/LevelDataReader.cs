using System.Xml.Linq;

namespace Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid;

/// <summary>Reads the levels, in the order in which they are played.</summary>
public static class LevelDataReader
{
    public static List<LevelData> Read(AssetBundle? assetBundle)
    {
        var root = assetBundle?.Find("AndroidVsAndroidLevels.xml", XElement.Load)
            ?? throw new FileNotFoundException("The temple's levels are missing.");
        return [.. root.Elements().Select(level => new LevelData(level.Value))];
    }
}
