/*
 * Plays the closing film and then the credits, following the scene's own state and taking pictures
 * on the way. Play first clears the planet if that is where the player stands, then hands over to
 * PlayChapter, which can also be called alone. WatchFilm ends once the room's handler is there,
 * and WatchCredits then looks for the Credits object.
 */
using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Frontend.Credits;
using Velquist.Game.Frontend.End;
using Velquist.Game.Scenes.AlienPlanet;
using Velquist.Game.Scenes.Room;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Walkthroughs.AlienPlanet;

namespace Velquist.Rehearsal.Walkthroughs.Ending;

/// <summary>The closing film and the credits, to the logo.</summary>
public sealed class EndingWalkthrough : Walkthrough
{
    public override string Name => "ending";

    protected override string FirstScene => nameof(GameScene.End);

    /// <summary>From the moment when the ending is asked for. A finished game, relaunched, has none to play.</summary>
    public static void PlayChapter(Player player)
    {
        if (player.Handler is EndHandler or AlienPlanetHandler)
        {
            WatchFilm(player);
        }

        // Read after the film rather than before it, so a save marked as finished while the film
        // runs still leads on to the credits.
        if (PlayerData.SharedInstance.finishedGame)
        {
            WatchCredits(player);
        }
    }

    public static void WatchFilm(Player player)
    {
        var end = player.WaitForScene<EndHandler>();
        // The film is tied to the scene three times: to this state, to the android becoming active
        // and to the top door. Timing drift in one run of shots is therefore not carried into the
        // next.
        player.WaitUntil(() => end.state == EndHandler.State.RestartingStopped);
        player.Watch(
            (2, "ending-frozen"), (7, "ending-cable"), (7, "ending-plug"),
            (1.4f, "ending-unplugged"), (9.5f, "ending-dragged"), (11.5f, "ending-touch"));
        player.WaitUntil(() => end.android3D.Node.Active);
        player.Watch(
            (4, "ending-cocoon"), (10, "ending-asleep"), (8, "ending-awake"),
            (8.5f, "ending-falling"), (2.7f, "ending-palm"), (5.5f, "ending-set-down"));
        player.WaitUntil(() => end.topDoor.Active);
        player.Watch((5, "ending-stairs"), (6.8f, "ending-door"));
        player.Expect(end.kit.OptionsButton.Node.Require<CanvasGroup>().Alpha < 1, "The gear to stay dim to the film's end");
        player.WaitForScene<RoomHandler>();
    }

    public static void WatchCredits(Player player)
    {
        player.WaitUntil(() => Scene.FindAll<Credits>().Any());
        var credits = Scene.FindAll<Credits>().Single();
        // The number of pages isn't written down anywhere here. With two pages the loop takes
        // ending-credits-1 and ending-credits-2, and the third WaitForPage returns false at the
        // logo.
        for (var page = 1; WaitForPage(player, credits); page++)
        {
            player.Checkpoint($"ending-credits-{page}");

            // In a new game this tap would start the quake.
            player.TapScreen(Screen.Size / 2);
            // Without this wait the next WaitForPage could still find the old title at full alpha
            // and count the same page twice.
            player.WaitUntil(() => credits.title.Alpha == 0);
        }

        player.WaitForControl();
        player.Watch((1.5f, "ending-logo"));
        player.Expect(credits.gameLogo.text.Alpha == 1);
        player.WaitUntil(credits.themeCredits.IsPlaying);
    }

    protected override void Prepare(PlayerData data) =>
        PlanetWalkthrough.StartAt(data, AlienPlanetHandler.State.RedirectingPower);

    protected override void Play(Player player)
    {
        // The ending saves nothing, so a relaunch finds the planet.
        if (player.Handler is AlienPlanetHandler)
        {
            PlanetWalkthrough.PlayChapter(player);
        }

        PlayChapter(player);
    }

    private static bool WaitForPage(Player player, Credits credits)
    {
        player.WaitUntil(() => credits.title.Alpha == 1 || credits.gameLogoCamera.Node.Active);
        // The logo camera decides the answer, so the loop ends even if a title is opaque at the
        // same moment.
        return !credits.gameLogoCamera.Node.Active;
    }
}
