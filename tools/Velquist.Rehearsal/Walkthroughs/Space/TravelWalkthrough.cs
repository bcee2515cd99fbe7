using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Scenes.Space.Interstellar;
using Velquist.Game.Scenes.Space.Satellites;
using Velquist.Rehearsal.Playing;

namespace Velquist.Rehearsal.Walkthroughs.Space;

/// <summary>The journey between the stars, which is only watched. It is never saved, so it starts with the departure.</summary>
public sealed class TravelWalkthrough : Walkthrough
{
    private const float DEPARTURE_PATIENCE = 60;

    private static readonly (float Time, string Name)[] VIEWS =
    [
        (13, "black-hole"), (30, "galaxy"), (50, "cracking-planet"), (60, "dissolving-planet"), (71, "comets"),
        (85, "sun"), (94, "red-sun"), (111, "cable"), (122, "last-planet"), (128, "orbit"), (136, "deck"),
        (147, "descent"), (153.8f, "laser"), (155, "hit"), (160, "fall"),
    ];

    public override string Name => "travel";

    /// <summary>Watches, from anywhere in the departure or the journey, until the scene asks for the alien planet.</summary>
    public static void Travel(Player player)
    {
        var film = player.WaitForScene<InterstellarTravelHandler>(DEPARTURE_PATIENCE);
        player.Watch(() => film.Elapsed, "travel", VIEWS);
        player.WaitUntil(() => Scene.Requested == nameof(GameScene.AlienPlanet));
    }

    protected override void Prepare(PlayerData data)
    {
        data.gameScene = GameScene.Satellites;
        data.gameState[GameScene.Satellites].stateIndex = (int)SatellitesHandler.State.Mothership;
    }

    protected override void Play(Player player)
    {
        if (Scene.Name != nameof(GameScene.AlienPlanet))
        {
            Travel(player);
        }
    }
}
