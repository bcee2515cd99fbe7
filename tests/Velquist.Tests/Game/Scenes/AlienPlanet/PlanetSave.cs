/*
 * Writes the wanted scene state, and if asked one panel's progress, into the shared player data
 * and then starts the stage on it. The fixed seed keeps runs alike.
 */
using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Scenes.AlienPlanet;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Walkthroughs.AlienPlanet;

namespace Velquist.Tests.Game.Scenes.AlienPlanet;

/// <summary>Opens the alien planet from a save.</summary>
internal static class PlanetSave
{
    public static (Player Player, AlienPlanetHandler Planet) Open(
        AlienPlanetHandler.State state, string? panel = null, int progress = 0)
    {
        var data = PlayerData.SharedInstance;
        // Must come before the panel's entry, which is added to the planet's state that this
        // prepares.
        PlanetWalkthrough.StartAt(data, state);
        if (panel is not null)
        {
            data.gameState[GameScene.AlienPlanet].SetState(panel, new PanelState { stateIndex = progress });
        }

        Stage.Start(Velquist.Game.SceneCatalogue.Layouts, nameof(GameScene.AlienPlanet), seed: 1);
        var player = new Player();
        var planet = player.WaitForScene<AlienPlanetHandler>();
        // Callers get the scene two frames after its handler is found, not in its very first
        // frame.
        player.Frames(2);
        return (player, planet);
    }
}
