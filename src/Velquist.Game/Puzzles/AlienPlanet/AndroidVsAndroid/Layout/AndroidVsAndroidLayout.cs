using Velquist.Game.Scenes.AlienPlanet.Figures;

namespace Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid.Layout;

/// <summary>The levels that are played on the temple's screens.</summary>
public static class AndroidVsAndroidLayout
{
    public static Panel Build(Node root, SceneKit kit, TempleAndroid templeAndroid) =>
        root.Add("AndroidVsAndroidPanel", new(-50000, 0)).Attach(new Panel());
}
