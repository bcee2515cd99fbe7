using Velquist.Game.Scenes.AlienPlanet;
using Velquist.Rehearsal.Playing;
using Power = Velquist.Game.Puzzles.AlienPlanet.RedirectingPower.Panel;

namespace Velquist.Rehearsal.Walkthroughs.AlienPlanet;

/// <summary>The circuits inside the temple.</summary>
public static class PowerWalkthrough
{
    /// <summary>Solves whichever puzzles are left, and returns as the last is saved.</summary>
    public static void Solve(Player player, AlienPlanetHandler planet) =>
        player.WaitUntil(() => planet.redirectingPowerPanel.state == Power.State.Complete);
}
