/*
 * Plays the game from start to credits by looking up, for the current scene, the leg that gets
 * through it, then waiting for the scene to change and looking again. Beacon and Satellites come
 * up more than once, so the saved state indexes decide which of their legs is due. The cases in
 * LegFor are tried from the top, so the guarded ones must stay above the plain ones for the same
 * scene.
 */
using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Scenes.Beacon;
using Velquist.Game.Scenes.Space.Satellites;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Walkthroughs.AlienPlanet;
using Velquist.Rehearsal.Walkthroughs.Auditorium;
using Velquist.Rehearsal.Walkthroughs.Beacon;
using Velquist.Rehearsal.Walkthroughs.Ending;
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

    private static bool IsNewGame => SavedState(GameScene.Beacon) == (int)BeaconHandler.State.ColdIntro;

    /// <summary>
    /// Counts Complete and every state numbered after it, so the order of that enum matters here.
    /// </summary>
    private static bool SatellitesAligned => SavedState(GameScene.Satellites) >= (int)SatellitesHandler.State.Complete;

    protected override void Play(Player player)
    {
        while (Scene.Name != nameof(GameScene.End))
        {
            var scene = Scene.Name;
            LegFor(scene)?.Invoke(player);
            // The name was taken before the leg ran, so a leg that has already changed the scene
            // passes straight through; one that ends early waits here for the change.
            player.WaitUntil(() => Scene.Name != scene, awaited: $"the scene after \"{scene}\"");
        }

        EndingWalkthrough.PlayChapter(player);
    }

    private static int SavedState(GameScene scene) => PlayerData.SharedInstance.gameState[scene].stateIndex;

    /// <summary>Null for a scene that moves on by itself.</summary>
    private static Action<Player>? LegFor(string scene) => scene switch
    {
        nameof(GameScene.Controls) => MenuSteps.ConfirmFirstSettings,
        nameof(GameScene.Beacon) when IsNewGame => FilmLegs.WatchColdIntro,
        nameof(GameScene.Room) => LabWalkthrough.PlayChapter,
        nameof(GameScene.Beacon) when !SatellitesAligned => BeaconWalkthrough.PlayToSatellites,
        nameof(GameScene.Satellites) when !SatellitesAligned => SatellitesWalkthrough.Align,
        nameof(GameScene.Beacon) => LeaveEarth,
        nameof(GameScene.Satellites) => DepartureWalkthrough.Depart,
        nameof(GameScene.InterstellarTravel) => TravelWalkthrough.Travel,
        nameof(GameScene.AlienPlanet) => PlanetWalkthrough.PlayChapter,
        _ => null,
    };

    /// <summary>
    /// Reached at the beacon once the game is no longer new and the satellites are aligned.
    /// </summary>
    private static void LeaveEarth(Player player)
    {
        TerminalLegs.ReturnFromSatellites(player);
        AuditoriumWalkthrough.PlayChapter(player);
        // At the top of the beacon the ship's console is skipped, and play goes straight on to the
        // takeoff.
        if (player.WaitForScene<BeaconHandler>().state != BeaconHandler.State.BeaconTop)
        {
            SpaceshipLegs.ReadyShip(player);
        }

        BeaconAnswerWalkthrough.PlayToTakeoff(player);
    }
}
