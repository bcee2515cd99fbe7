/*
 * Plays the film of the journey between the stars and checks its timing, its pause and what it
 * leaves behind. Two tests arrive through the travel walkthrough, which brings the mothership
 * along; the third starts the film's scene directly, without one. The kept nodes are the shared
 * concern: the mothership has to survive into the film, yet nothing of it may remain after the
 * film or a reset.
 */
using Velquist.Game;
using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Frontend.Dialogs;
using Velquist.Game.Scenes.Space.Interstellar;
using Velquist.Game.Scenes.Space.Interstellar.Sights;
using Velquist.Game.Scenes.Space.Vessel;
using Velquist.Game.Toolkit.Effects;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Walkthroughs.Space;
using Velquist.Rehearsal.Walkthroughs.Start;
using Ship = Velquist.Game.Scenes.Spaceship.Spaceship;

namespace Velquist.Tests.Game.Scenes.Space;

public class InterstellarTravelTests
{
    private const float FILM_LENGTH = 163.2f;

    [Fact]
    public void TheShipIsShotDownOnTimeAndNothingIsSavedOrLeftBehind() => Fresh.Run(() =>
    {
        var player = new Player();
        Walkthrough.Named("travel").Begin(player);
        var mothership = Scene.FindAll<Mothership>().Single();
        var film = player.WaitForScene<InterstellarTravelHandler>(limit: 56);
        // The very same mothership has to arrive, and no second one beside it.
        Assert.Same(mothership, Scene.FindAll<Mothership>().Single());

        // The tap and the back press must neither skip nor delay the film, which the times checked
        // below would show.
        player.TapScreen(Screen.Size / 2);
        player.PressBack();
        var ship = Scene.FindAll<Ship>(includeInactive: true).Single();
        player.WaitUntil(() => ship.state == Ship.State.HitByLaser, limit: FILM_LENGTH);
        // The hit comes about 9 seconds before the film ends at 163.2.
        Assert.Equal(154.2f, film.Elapsed, tolerance: 0.5f);
        Assert.InRange(Vector2.Distance(ship.Node.Position, mothership.Node.Position), 250, 450);
        // The save still names the scene before the film.
        Assert.Equal(GameScene.Satellites, PlayerData.SharedInstance.gameScene);

        TravelWalkthrough.Travel(player);
        Assert.Equal(FILM_LENGTH, film.Elapsed, tolerance: 0.5f);
        AssertNothingWasCarriedOver();
    });

    [Fact]
    public void TheMenuFreezesTheFilmAndAResetClearsItAway() => Fresh.Run(() =>
    {
        var player = new Player();
        Walkthrough.Named("travel").Begin(player);
        var film = player.WaitForScene<InterstellarTravelHandler>(limit: 56);
        player.Wait(5);
        var menu = MenuSteps.OpenOptions(player);
        // Time and camera position are noted together, and after ten seconds under the menu both
        // must be exactly the same.
        var frozen = (film.Elapsed, film.blackHole.camera!.Node.Position);
        player.Wait(10);
        Assert.Equal(frozen, (film.Elapsed, film.blackHole.camera.Node.Position));
        Assert.Equal(DisappearingSpaceObject.State.Appearing, film.blackHole.state);

        player.Tap(menu.resetGameButton);
        var reset = player.WaitForPanel<ResetGamePanel>();
        player.Wait(1);
        player.Tap(reset.yesButton);
        player.WaitUntil(() => Scene.Name == SceneCatalogue.FIRST_SCENE);
        AssertNothingWasCarriedOver();
    });

    [Fact]
    public void WithoutAMothershipEverySightStillCrossesTheFrame() => Fresh.Run(() =>
    {
        var player = new Player();
        Stage.Start(SceneCatalogue.Layouts, nameof(GameScene.InterstellarTravel), seed: 1);
        var film = player.WaitForScene<InterstellarTravelHandler>();
        // The order matters: the wait for a sight starts only after the one before it has been in
        // the middle, so one listed too late could be missed.
        DisappearingSpaceObject[] sights = [film.blackHole, film.spiralGalaxy, film.dissolvingPlanet, film.comets[0], film.sun];
        foreach (var sight in sights)
        {
            var middle = Rect.Around(new(0.5f), new(0.5f));
            player.WaitUntil(() => sight.IsLive && middle.Contains(sight.camera!.WorldToViewport(sight.Node.Position)));
        }

        // The sun's innermost planet has come round in front of it.
        Assert.True(film.sun.orbitingPlanets[0].Node.Art().SortingOrder > film.sun.cores[0].SortingOrder);

        TravelWalkthrough.Travel(player);
        // With no mothership to fire from, the laser is still waiting when the film is over.
        Assert.Equal(AlienLaser.State.Waiting, film.alienLaser.state);
    });

    /// <summary>
    /// Searches the whole tree from the root, so kept nodes that outlived their scene are found
    /// too. Call it only once the next scene has been reached.
    /// </summary>
    private static void AssertNothingWasCarriedOver() => Assert.DoesNotContain(
        Scene.Root.SelfAndDescendants(), node => node.Name is nameof(Mothership) or nameof(Spacescape) or "SkyboxCamera");
}
