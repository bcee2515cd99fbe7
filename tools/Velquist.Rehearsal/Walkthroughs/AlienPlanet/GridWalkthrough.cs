using Velquist.Game.Scenes.AlienPlanet;
using Velquist.Rehearsal.Playing;
using Grid = Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid.Panel;

namespace Velquist.Rehearsal.Walkthroughs.AlienPlanet;

/// <summary>The levels on the temple's screens.</summary>
public static class GridWalkthrough
{
    /// <summary>Wins whichever levels are left, and returns when the temple android has died.</summary>
    public static void Solve(Player player, AlienPlanetHandler planet) =>
        player.WaitUntil(() => planet.androidVsAndroidPanel.state == Grid.State.Complete);
}
