/*
 * Plays the auditorium's film from a save in which the projector is already threaded. The tests
 * skip the title, follow the scientist's ten lines and check what skipping, replaying and
 * reloading leave on the screen and in the hall. `SkipTitle` has to run before the lines are
 * awaited, and what a replay must restore is noted before the first showing.
 */
using Velquist.Game.Framework.Saves;
using Velquist.Game.Scenes.Auditorium;
using Velquist.Game.Scenes.Auditorium.Projector;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Walkthroughs.Auditorium;

namespace Velquist.Tests.Game.Scenes.Auditorium;

public sealed class FilmTests
{
    /// <summary>
    /// How many of the scientist's lines are awaited, numbered from 1.
    /// </summary>
    private const int LINES = 10;

    [Fact]
    public void TapsSkipTheTitleAndEveryLineAndTheFilmCountsAsSeenAtOnce() => Fresh.Run(() =>
    {
        var (player, hall) = HallSave.Open(AuditoriumPanel.State.Projector, ProjectorPanel.State.Complete);
        SkipTitle(player, hall);
        // Started after the title, so only the lines are timed. Ten lines in 5 to 8 seconds leaves
        // each at most 0.8 on average, which shows that the taps cut them short.
        var start = Clock.Time;
        for (var line = 1; line <= LINES; line++)
        {
            FilmLegs.AwaitLine(player, hall.film.scientist, line);
            player.TapScreen(Screen.Size / 2);
        }

        Assert.InRange(Clock.Time - start, 5, 8);
        Assert.True(PlayerData.SharedInstance.watchedAuditoriumMovie);
        HallLegs.Leave(player);
    });

    [Fact]
    public void AReplayWithItsTitleSkippedIsTheWholeFilmAgain() => Fresh.Run(() =>
    {
        var (player, hall) = HallSave.Open(AuditoriumPanel.State.Projector, ProjectorPanel.State.Complete);
        var scientist = hall.film.scientist;
        // Noted before the first showing, so a brow left raised by either showing differs from it.
        var brow = scientist.eyebrowLeft.LocalPosition;
        var theatre = hall.theatre;
        var (seatsShownTwiceOrNot, rowsParted) = (0, false);
        player.Stepped += () =>
        {
            var parted = theatre.theatreRows[0].Node.Active;
            // Whole seats and parted rows must take turns. Equal flags mean that both or neither
            // are shown, and one such step is enough to spoil the count.
            seatsShownTwiceOrNot += theatre.seats.Active == parted ? 1 : 0;
            rowsParted |= parted;
        };
        FilmLegs.WatchFilm(player);
        // Shows that the rows did part during the film and that the whole seats are back, without
        // which a count of zero would prove little.
        Assert.True(rowsParted && theatre.seats.Active);

        HallLegs.Visit(player, "Projector");
        SkipTitle(player, hall);
        Assert.Equal(0, seatsShownTwiceOrNot);

        Assert.Equal(Color.White, hall.film.populationMap.Color);
        Assert.Equal(brow, scientist.eyebrowLeft.LocalPosition);
        HashSet<PictureRenderer> faces = [];
        // Attached only for the replay, so faces from the first showing cannot fill gaps in the
        // second.
        player.Stepped += () => faces.Add(scientist.currentFace);
        for (var line = 1; line <= LINES; line++)
        {
            FilmLegs.AwaitLine(player, scientist, line);
        }

        // xUnit takes the expected subset first: all the open faces and the resting one must have
        // been seen, and further faces are allowed.
        Assert.Superset(scientist.facesOpen.Append(scientist.faceRest).ToHashSet(), faces);
    });

    [Fact]
    public void TheLeaderRollsOnlyAheadOfTheFilmAndOnceItHasRunOutTheScreenStaysBlank() => Fresh.Run(() =>
    {
        var (player, hall) = HallSave.Open(AuditoriumPanel.State.Projector, ProjectorPanel.State.Complete);
        var leader = hall.theatre.beam.leader;
        player.WaitUntil(() => leader.Alpha == 1, awaited: "the leader before the film");
        SkipTitle(player, hall);
        // Read straight after the tap, so the leader has to be gone at once and not fade out under
        // the film.
        Assert.Equal(0, leader.Alpha);
        for (var line = 1; line <= LINES; line++)
        {
            FilmLegs.AwaitLine(player, hall.film.scientist, line);
            player.TapScreen(Screen.Size / 2);
        }

        player.WaitUntil(() => hall.state == AuditoriumPanel.State.Standing);
        player.WaitForControl();
        Assert.Equal(0, leader.Alpha);

        // The lamp that a reload lights again leaves the screen blank too, until the film is asked for again.
        hall = HallSave.Reload(player);
        player.WaitForControl();
        player.Wait(2);
        Assert.Equal(0, hall.theatre.beam.leader.Alpha);
        HallLegs.Visit(player, "Projector");
        player.WaitUntil(() => hall.theatre.beam.leader.Alpha == 1, awaited: "the leader before the replay");
    });

    private static void SkipTitle(Player player, AuditoriumPanel hall)
    {
        // The title counts as begun once its logo has an animation, and only then does the tap in
        // the middle of the screen skip it.
        player.WaitUntil(() => hall.film.escapeLogo.GetAnimationsCount() > 0);
        player.TapScreen(Screen.Size / 2);
    }
}
