/*
 * Follows both showings of the film, waiting for something the game shows and then marking
 * checkpoints after set delays. AwaitLine ties the delays to the scientist's lines, so they count
 * from a line's appearance and don't drift over the length of the film. WatchColdIntro ends when
 * another scene is loaded, while WatchFilm starts in the hall and ends there with the film
 * recorded as seen.
 */
using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Scenes.Auditorium;
using Velquist.Game.Scenes.Auditorium.Theatre;
using Velquist.Game.Scenes.Beacon;
using Velquist.Rehearsal.Playing;

namespace Velquist.Rehearsal.Walkthroughs.Auditorium;

/// <summary>Watching the scientist's film, in its short form and its long.</summary>
public static class FilmLegs
{
    /// <summary>From the launch of a new game until the beacon scene is left. It does nothing in any other game.</summary>
    public static void WatchColdIntro(Player player)
    {
        var data = PlayerData.SharedInstance;
        // The saved index is read before the hall is asked for, so any other game returns without
        // waiting for the beacon scene.
        if (data.gameState[GameScene.Beacon].stateIndex != (int)BeaconHandler.State.ColdIntro)
        {
            return;
        }

        var scientist = HallLegs.Hall(player).film.scientist;
        player.Watch((3.4f, "cold-intro-necklace"), (8.6f, "cold-intro-pull-back"));
        AwaitLine(player, scientist, 2);
        player.TapScreen(Screen.Size / 2);
        player.Watch((1.25f, "cold-intro-ghost"), (3, "cold-intro-scientist"));
        // The tap came during the scientist's speech; sound still playing after both checkpoints
        // shows that it did not cut the film short.
        player.Expect(scientist.audioSource.IsPlaying, "the tap to be ignored");
        // The loaded scene and the saved one differ here: Halvorine is on show while the save
        // already says Room.
        player.WaitUntil(() => Scene.Name == nameof(GameScene.Halvorine));
        player.Expect(data.gameScene == GameScene.Room);
        player.Expect(data.gameState[GameScene.Beacon].stateIndex == (int)BeaconHandler.State.Intro);
    }

    /// <summary>From a threaded projector until the android can walk again.</summary>
    public static void WatchFilm(Player player)
    {
        var hall = HallLegs.Hall(player);
        // Either the theatre's timeline is running or the player is free. In the second case
        // nothing has started it, and the projector must be visited.
        player.WaitUntil(() => hall.theatre.enterTheatreTimeline.IsPlaying || !player.IsBusy);
        if (!player.IsBusy)
        {
            HallLegs.Visit(player, "Projector");
        }

        player.Watch((5.5f, "auditorium-theatre"), (6, "auditorium-rows"));
        player.WaitUntil(() => hall.state == AuditoriumPanel.State.Theatre);
        player.Watch((2, "auditorium-film-title"), (4.2f, "auditorium-film-emblem"));
        (int Line, float Delay, string Name)[] scenes =
        [
            (1, 1.2f, "greeting"), (3, 3, "sun"), (4, 1.4f, "map"), (5, 3, "dark-map"),
            (7, 1, "heart"), (8, 2, "mind"), (10, 0.72f, "startled"),
        ];
        // The lines must stay in rising order, because a line that has gone by would never be
        // matched. For "sun" the third line is awaited, then a delay of 3 runs before the
        // checkpoint.
        foreach (var (line, delay, name) in scenes)
        {
            AwaitLine(player, hall.film.scientist, line);
            player.Watch((delay, $"auditorium-film-{name}"));
        }

        player.WaitUntil(() => hall.state == AuditoriumPanel.State.Standing);
        player.WaitForControl();
        player.Expect(PlayerData.SharedInstance.watchedAuditoriumMovie);
        player.Checkpoint("auditorium-after-film");
    }

    public static void AwaitLine(Player player, Scientist scientist, int number)
    {
        // The text is compared in its localized form, so the wait works in whichever language the
        // game runs. Number 2 looks up "Beacon.Auditorium.Theatre.2".
        var line = $"Beacon.Auditorium.Theatre.{number}".Localize();
        player.WaitUntil(() => scientist.text.Text == line, awaited: $"line {number} of the film");
    }
}
