using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Scenes.Space.Satellites;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Walkthroughs.AlienPlanet;
using Velquist.Rehearsal.Walkthroughs.Auditorium;
using Velquist.Rehearsal.Walkthroughs.Beacon;
using Velquist.Rehearsal.Walkthroughs.Lab;
using Velquist.Rehearsal.Walkthroughs.Space;
using Velquist.Rehearsal.Walkthroughs.Spaceship;
using Velquist.Rehearsal.Walkthroughs.Start;

namespace Velquist.Rehearsal.Walkthroughs;

/// <summary>The whole game in one sitting, from an empty data folder to the end of the credits.</summary>
public sealed class StoryWalkthrough : Walkthrough
{
    public override string Name => "story";

    protected override bool StartsFromSave => false;

    private static bool SatellitesAligned =>
        PlayerData.SharedInstance.gameState[GameScene.Satellites].stateIndex >= (int)SatellitesHandler.State.Complete;

    protected override void Play(Player player)
    {
        while (Scene.Name != nameof(GameScene.End) && Scene.Name != "InterstellarTravel")
        {
            var scene = Scene.Name;
            PlayScene(player, scene);
            player.WaitUntil(() => Scene.Name != scene || Scene.Requested == "InterstellarTravel", awaited: $"the scene after \"{scene}\"");
            if (Scene.Requested == "InterstellarTravel") return;
        }
    }

    private static void PlayScene(Player player, string scene)
    {
        Action<Player>? chapter = scene switch
        {
            nameof(GameScene.Controls) => MenuSteps.ConfirmFirstSettings,
            nameof(GameScene.Room) => LabWalkthrough.PlayChapter,
            nameof(GameScene.Beacon) when IsNewGame => FilmLegs.WatchColdIntro,
            nameof(GameScene.Beacon) when !SatellitesAligned => BeaconWalkthrough.PlayToSatellites,
            nameof(GameScene.Beacon) => LeaveEarth,
            nameof(GameScene.Satellites) when !SatellitesAligned => SatellitesWalkthrough.Align,
            nameof(GameScene.Satellites) => DepartureWalkthrough.Depart,
            nameof(GameScene.AlienPlanet) => PlanetWalkthrough.PlayChapter,
            _ => null,
        };
        chapter?.Invoke(player);
    }

    private static bool IsNewGame => PlayerData.SharedInstance.gameState[GameScene.Beacon].stateIndex == 0;

    private static void LeaveEarth(Player player)
    {
        TerminalLegs.ReturnFromSatellites(player);
        AuditoriumWalkthrough.PlayChapter(player);
        SpaceshipLegs.ReadyShip(player);
        BeaconAnswerWalkthrough.PlayToTakeoff(player);
    }
}
