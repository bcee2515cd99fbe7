/*
 * Exercises the projector's seven film boxes: winding film round the rollers, going wrong, winding
 * back, leaving half done and moving on to the next box. Tests open a box through `OpenBox`, which
 * saves the projector at that box's number, then drag by hand-made points or by a solver's path.
 * The helpers `Loaded`, `Marked` and `Unshaded` turn the state of all boxes into a string with one
 * sign for each, so a whole row is compared at once.
 */
using Velquist.Game.Framework.Saves;
using Velquist.Game.Scenes.Auditorium;
using Velquist.Game.Scenes.Auditorium.Projector;
using Velquist.Game.Toolkit.Text;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Solvers;
using Velquist.Rehearsal.Walkthroughs.Auditorium;

namespace Velquist.Tests.Game.Scenes.Auditorium;

public sealed class ThreadingTests
{
    [Theory]
    // Over the spinning roller, which wants the film underneath.
    [InlineData(3, new float[] { -10, 4, 0, 6, 4, 6, 4, 2, 2, 1.5f, -5, 1.5f, -8, 0, -8, -3, -5, -3.5f, 0, -1, 3, -1, 9, -8 })]
    // Round the second roller and back through the stretch that leads to it.
    [InlineData(1, new float[] { -8, -1, -4, -4.5f, 0, -3, 5, -1, 6.5f, 2, 4, 4, 1, 2, 2, -5, 13, -1 })]
    public void FilmThatIsWronglyWoundOrCrossedTurnsRedAndDoesNotWin(int box, float[] path) => Fresh.Run(() =>
    {
        var (player, puzzle) = OpenBox(box);
        var sound = puzzle.reelLineRenderer.Color;

        // The flat list holds X and Y in turn, relative to the puzzle: -10, 4, 0, 6 becomes the
        // points (-10, 4) and (0, 6).
        player.Drag([.. path.Chunk(2).Select(point => puzzle.Node.Position + new Vector2(point))]);

        // All rollers are linked, so it can only be the winding or the crossing that turns the
        // film red and keeps the box from being won.
        Assert.Equal(puzzle.nodes.Count, puzzle.linkedNodes.Count);
        Assert.NotEqual(sound, puzzle.reelLineRenderer.Color);
        Assert.Equal(PuzzlePanel.State.Normal, puzzle.state);
    });

    [Fact]
    public void AMissedRollerTurnsRedAndHoldingTheStartReelWindsAllBack() => Fresh.Run(() =>
    {
        var (player, puzzle) = OpenBox(1);
        var (threaded, missed) = (puzzle.nodes[0], puzzle.nodes[1]);
        // Goes from the start reel past the first roller, 2.5 off its centre, and straight on to
        // the end reel, so the second roller is left out.
        player.Drag(puzzle.start.Center + new Vector2(3, -2), threaded.Center - new Vector2(0, 2.5f), puzzle.end.Center);

        Assert.Equal([threaded], puzzle.linkedNodes);
        Assert.Equal(Color.White, threaded.Node.Art().Color);
        Assert.NotEqual(Color.White, missed.Node.Art().Color);

        player.PressAt(puzzle.start.Center);
        // The reel must be held, not tapped: the four seconds give the film time to wind all the
        // way back.
        player.Wait(4);
        player.Release();

        Assert.Empty(puzzle.linkedNodes);
        Assert.Equal(Color.White, missed.Node.Art().Color);
        // Threading the box now shows that winding back left it fit to be solved.
        StationLegs.Thread(player, puzzle);
    });

    [Fact]
    public void AHalfThreadedFilmIsStillThereAfterSteppingAway() => Fresh.Run(() =>
    {
        var (player, puzzle) = OpenBox(4);
        var path = new ThreadingSolver(puzzle).Solve()!;
        // The same index ends this half and starts the next: of 9 points, 4 are dragged now and 5
        // after the return, with none lost or repeated.
        player.Drag(path.AsSpan(..(path.Length / 2)));
        // Copied into an array of its own, so the comparison below cannot be with the same list.
        Vector2[] film = [.. puzzle.reelLineRenderer.Points];

        player.PressBack();
        HallLegs.Visit(player, "Projector");
        StationLegs.OpenBox(player);

        Assert.Equal(film, puzzle.reelLineRenderer.Points);
        player.Drag(path.AsSpan((path.Length / 2)..));
        Assert.Equal(PuzzlePanel.State.Complete, puzzle.state);
    });

    [Fact]
    public void ARestoredFilmRunsUnbrokenThroughTheSolvedBoxes() => Fresh.Run(() =>
    {
        var (player, _) = OpenBox(4);
        var projector = HallLegs.Hall(player).projectorPanel;
        var films = projector.puzzlePanels[..4].Select(box => box.reelLineRenderer.Points).ToList();

        // Pairs each film with the next, three pairs for four boxes, and asks that the last point
        // of one meets the first of the other.
        Assert.All(films.Zip(films.Skip(1)), pair => Assert.True(Vector2.Distance(pair.First[^1], pair.Second[0]) < 0.01f));

        // The three solved films are drawn once, as one line, and the open box's on its own.
        Assert.Equal(films[..3].SelectMany(film => film), projector.solvedFilm.Points);
        Assert.Equal([false, false, false, true], projector.puzzlePanels[..4].Select(box => box.reelLineRenderer.Enabled));
    });

    [Fact]
    public void OnlyTheOpenBoxItsTwoReelsAndItsOwnFilmAreLeftUnshaded() => Fresh.Run(() =>
    {
        var (player, puzzle) = OpenBox(5);
        var projector = HallLegs.Hall(player).projectorPanel;
        // Box 5 lights the fifth sign. Its reels are the fifth and sixth, as the reel where its
        // film ends is also where the next box starts.
        Assert.Equal(("----#--", "----##--"), Unshaded(projector));
        Assert.NotEqual(Color.White, projector.solvedFilm.Tint);

        // Threading it moves the light on to the next box, and stepping away takes the shade off them all.
        StationLegs.Thread(player, puzzle);
        StationLegs.OpenBox(player);
        Assert.Equal(("-----#-", "-----##-"), Unshaded(projector));

        player.PressBack();
        player.WaitForPanel<AuditoriumPanel>();
        // With the station left, all seven boxes and eight reels must be back in their own
        // colours.
        Assert.Equal(("#######", "########"), Unshaded(projector));
        Assert.Equal(Color.White, projector.solvedFilm.Tint);
    });

    [Fact]
    public void OnlyTheNextBoxIsMarkedAndOnlyUntilItsCoverComesOff() => Fresh.Run(() =>
    {
        var (player, _) = HallSave.Open(AuditoriumPanel.State.Projector, ProjectorPanel.State.Puzzle2);
        var projector = HallLegs.Hall(player).projectorPanel;
        // Waited for, as the mark may take a moment to reach full strength after the save opens.
        player.WaitUntil(() => Marked(projector) == "-#-----");

        var puzzle = StationLegs.OpenBox(player);
        Assert.Equal("-------", Marked(projector));

        // Threading it moves the mark on, even while the shade still lies on the next box.
        StationLegs.Thread(player, puzzle);
        player.Wait(1);
        Assert.Equal("--#----", Marked(projector));
    });

    [Fact]
    public void AThreadedBoxShutsOnItsFilmWhichShowsThroughTheGlassAndItsLampComesOn() => Fresh.Run(() =>
    {
        var (player, puzzle) = OpenBox(2);
        var projector = HallLegs.Hall(player).projectorPanel;
        // Opening box 2 means that box 1 is solved, so only its lamp glows.
        Assert.Equal("#------", Loaded(projector));

        StationLegs.Thread(player, puzzle);
        // The lamp must not come on with the last roller, but only once the cover has fully closed
        // over the film.
        Assert.Equal("#------", Loaded(projector));
        player.WaitUntil(() => puzzle.Node.Parent!.Art("Cover").Alpha == 1);
        Assert.Equal("##-----", Loaded(projector));

        // Under the glass of every box, yet over the dark backing that hides the rollers.
        var film = projector.solvedFilm.SortingOrder;
        // The added and subtracted 1 keep the film strictly between the two: with a backing at 10
        // and a cover at 20 it may lie from 11 to 19.
        Assert.All(projector.puzzlePanels.Select(box => box.Node.Parent!["Cover"]), cover =>
            Assert.InRange(film, cover["Back"].Art().SortingOrder + 1, cover.Art().SortingOrder - 1));
        Assert.Contains(puzzle.reelLineRenderer.Points[^1], projector.solvedFilm.Points);
    });

    /// <summary>Which boxes' lamps glow, as the sign that their film is threaded.</summary>
    [Fact]
    public void TheFirstBoxWithSpinningRollersOffersAHintThatPointsToTheirArrows() => Fresh.Run(() =>
    {
        // Switched on before the box opens, since the hint under test is one of the text hints
        // that this option governs.
        OptionsData.SharedInstance.textHintsOn = true;
        var (player, puzzle) = OpenBox(3);
        // Makes sure that this box does have a spinning roller, or the hint about arrows would
        // have nothing to point to.
        Assert.Contains(puzzle.nodes, roller => roller.rotating != Winding.None);

        var hints = HintTextConsole.SharedInstance!;
        player.WaitUntil(() => hints.Active);
        player.Tap(hints.hintButton);
        player.Wait(4);
        Assert.Contains("arrows", hints.textMesh.Text);
    });

    /// <summary>
    /// Sorted by number, so the place of a sign tells its box whatever order the lamps are found
    /// in. A lamp counts as glowing above half alpha.
    /// </summary>
    private static string Loaded(ProjectorPanel projector) => string.Concat(projector.Node.AllBelow<LoadedLamp>()
        .OrderBy(lamp => lamp.number)
        .Select(lamp => lamp.lamp.Alpha > 0.5f ? '#' : '-'));

    /// <summary>Which boxes show the mark of the next to open, in its full colour.</summary>
    private static string Marked(ProjectorPanel projector) => string.Concat(projector.Node.AllBelow<NextBoxMark>()
        .OrderBy(next => next.number)
        .Select(next => next.mark is { Alpha: > 0 } mark && mark.Tint == Color.White ? '#' : '-'));

    /// <summary>Which boxes' covers, and which reels, are drawn in their own colours.</summary>
    private static (string Boxes, string Reels) Unshaded(ProjectorPanel projector)
    {
        // Each box gives its start reel and the last box its end reel too, so seven boxes make
        // eight signs.
        var reels = projector.puzzlePanels.Select(box => box.start).Append(projector.puzzlePanels[^1].end);
        var covers = projector.puzzlePanels.Select(box => box.Node.Parent!.Art("Cover"));
        return (Marks(covers), Marks(reels.Select(reel => reel.Node.Art())));

        // White is the tint of a part drawn unshaded, so any other tint counts as shaded.
        static string Marks(IEnumerable<Renderer> parts) =>
            string.Concat(parts.Select(part => part.Tint == Color.White ? '#' : '-'));
    }

    /// <summary>
    /// Boxes count from 1 here, though `puzzlePanels` counts from 0: `OpenBox(4)` leaves three
    /// boxes solved and opens `puzzlePanels[3]`.
    /// </summary>
    private static (Player Player, PuzzlePanel Puzzle) OpenBox(int number)
    {
        var (player, _) = HallSave.Open(AuditoriumPanel.State.Projector, (ProjectorPanel.State)number);
        return (player, StationLegs.OpenBox(player));
    }
}
