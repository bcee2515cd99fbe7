using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Scenes.Space.Satellites;
using Velquist.Rehearsal.Playing;

namespace Velquist.Rehearsal.Walkthroughs.Space;

/// <summary>The second visit to orbit, which is only watched: the ship docks, and the mothership leaves.</summary>
public sealed class DepartureWalkthrough : Walkthrough
{
    private static readonly (float Time, string Name)[] VIEWS =
    [
        (2, "ascent"), (11, "approach"), (20, "door"), (25.5f, "landing"),
        (35, "deck"), (39.8f, "stowed"), (46, "energized"), (50, "under-way"),
    ];

    public override string Name => "satellites-departure";

    /// <summary>Watches until the scene asks for the journey.</summary>
    public static void Depart(Player player)
    {
        var film = player.WaitForScene<SatellitesHandler>().timelineMothership;
        player.Watch(() => film.Time, "satellites-departure", VIEWS);
        player.WaitUntil(() => Scene.Requested == nameof(GameScene.InterstellarTravel));
    }

    protected override void Prepare(PlayerData data)
    {
        data.gameScene = GameScene.Satellites;
        data.gameState[GameScene.Satellites].stateIndex = (int)SatellitesHandler.State.Mothership;
    }

    protected override void Play(Player player) => Depart(player);
}
