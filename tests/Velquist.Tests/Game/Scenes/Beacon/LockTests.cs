/*
 * Plays the constellation lock on top of the beacon by dragging lines between stars. `AtLock`
 * writes how many constellations are solved, `OpenPuzzle` opens the lock at that level, and
 * `DrawAll` draws the lines that `LockLegs.Lines` lists for it. Dragging along a line that is
 * already there removes it, so a test must not draw the same line twice unless it wants it gone.
 */
using Velquist.Game.Framework.Saves;
using Velquist.Game.Scenes.Beacon.Constellations;
using Velquist.Game.Scenes.Beacon.Top;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Walkthroughs.Beacon;
using Velquist.Tests.Game.Framework;

namespace Velquist.Tests.Game.Scenes.Beacon;

public class LockTests
{
    [Fact]
    public void TheConsoleIsRefusedWhileTheLockIsShutAndTheLampsSurviveARestart() => Fresh.Run(() =>
    {
        var (player, beacon) = BeaconSave.Open(data => AtLock(data, 2, BeaconTopPanel.State.Standing));
        ValleyLegs.Visit(player, "Console");
        Assert.Equal(["Beacon.Console.Locked"], beacon.androidTextConsole.lines);
        Assert.False(player.IsBusy);

        var lamps = beacon.beaconTopPanel.constellationLockPanel.lockConstellationLights;
        // Two constellations are solved in the save, so the first two lamps must carry the
        // completed colour and the other two must not.
        Assert.Equal([true, true, false, false], lamps.Select(lamp => lamp.Color == ConstellationLockPanel.completedColor));
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryLineCanBeDraggedFromEitherEnd(int level) => Fresh.Run(() =>
    {
        var (player, puzzle) = OpenPuzzle(level);
        foreach (var (from, to) in LockLegs.Lines(puzzle))
        {
            player.Drag(from.Node, to.Node);
            Assert.Same(to, Assert.Single(puzzle.Links).linkedStar);
            // Dragging back from the far end must remove the link and not add a second one. That
            // also leaves the puzzle empty for the next line, on which `Assert.Single` relies.
            player.Drag(to.Node, from.Node);
            Assert.Empty(puzzle.Links);
        }
    });

    [Fact]
    public void AnExtraLinkBlocksItsFigureUntilItIsDraggedAway() => Fresh.Run(() =>
    {
        var (player, puzzle) = OpenPuzzle(0);
        var stars = puzzle.LockStars.ToArray();
        // Stars 1 and 3 must not be a line of the figure, or `DrawAll` would remove this link
        // instead of drawing around it.
        player.Drag(stars[1].Node, stars[3].Node);
        DrawAll(player, puzzle);
        Assert.Equal(ConstellationLockPuzzlePanel.State.Normal, puzzle.state);

        // Removing the link from its other end has to complete the puzzle at once, with no further
        // line drawn.
        player.Drag(stars[3].Node, stars[1].Node);
        Assert.Equal(ConstellationLockPuzzlePanel.State.Completed, puzzle.state);
    });

    [Fact]
    public void CrossLinksBlockEveryFigureThatTheyTouchUntilATapClearsThem() => Fresh.Run(() =>
    {
        var (player, puzzle) = OpenPuzzle(3);
        var figures = puzzle.lockConstellations;
        // One star of the first figure is tied to both other figures, so a single wrong hub holds
        // up all three.
        var hub = figures[0].lockStars[2];
        player.Drag(hub.Node, figures[1].lockStars[0].Node);
        player.Drag(hub.Node, figures[2].lockStars[2].Node);
        DrawAll(player, puzzle);
        Assert.DoesNotContain(figures, figure => figure.complete);

        player.Tap(hub);
        // The tap takes the hub's links within its own figure as well. The first figure is
        // therefore open again, while the other two, rid of their cross links, are complete.
        Assert.Equal([false, true, true], figures.Select(figure => figure.complete));
    });

    [Fact]
    public void TheSkyMarksTheFigureBeingDrawnAndFadesEachOneDrawn() => Fresh.Run(() =>
    {
        var (player, puzzle) = OpenPuzzle(3);
        var figures = puzzle.lockConstellations;
        var first = LockLegs.Lines(puzzle).Where(line => line.From.Figure == figures[0]).ToArray();
        player.Wait(1);
        // `MaxBy` returns the first of equal values, so the last figure wins only if it outshines
        // both others.
        Assert.Equal(2, Brightest());

        player.Drag(first[0].From.Node, first[0].To.Node);
        player.Wait(1);
        Assert.Equal(0, Brightest());

        // Starts at the second line, since dragging the first again would remove it.
        foreach (var (from, to) in first[1..])
        {
            player.Drag(from.Node, to.Node);
        }

        player.Wait(1);
        Assert.True(figures[0].complete);
        Assert.Equal(2, Brightest());
        Assert.True(Shine(0) < Shine(1));

        float Shine(int figure) => figures[figure].constellation.stars[0].renderer.Tint.A;
        int Brightest() => Enumerable.Range(0, figures.Length).MaxBy(Shine);
    });

    [Fact]
    public void ALongHoldAndAnInterruptedDragLeaveItSolvable() => Fresh.Run(() =>
    {
        var (player, puzzle) = OpenPuzzle(0);
        var star = puzzle.LockStars.First();
        player.PressAt(star.Node.Position);
        player.Wait(5);
        // The game is minimised while the star is still held, and the release comes only
        // afterwards. If that brought up the menu, it has to be closed before the panel can be
        // reached.
        player.Minimise();
        player.Release();
        player.Wait(1);
        if (player.Handler!.InMenu)
        {
            player.PressBack();
        }

        player.WaitForPanel<ConstellationLockPuzzlePanel>();
        player.Wait(5);
        Assert.True(puzzle.cursorHint!.IsShowing);

        DrawAll(player, puzzle);
        Assert.Equal(ConstellationLockPuzzlePanel.State.Completed, puzzle.state);
        // The held star must not stay at the size it had while pressed.
        Assert.Equal(Vector2.One, star.Node.LocalScale);
    });

    [Fact]
    public void APadDrawsEveryLine() => Fresh.Run(() =>
    {
        PadSteps.PlugIn();
        var (player, puzzle) = OpenPuzzle(3);
        DrawAll(player, puzzle);
        Assert.Equal(ConstellationLockPuzzlePanel.State.Completed, puzzle.state);
    });

    [Fact]
    public void TheSkyStarsKeepTheirSizeHoweverOftenTheLockIsOpened() => Fresh.Run(() =>
    {
        var (player, puzzle) = OpenPuzzle(0);
        var star = puzzle.LockStars.First().star.Node;
        player.Wait(3);
        var first = star.LocalScale.X;
        for (var visit = 0; visit < 3; visit++)
        {
            ValleyLegs.StepBack(player);
            ValleyLegs.Visit(player, "ConstellationLockPanel");
            player.WaitForPanel<ConstellationLockPuzzlePanel>();
            player.Wait(3);
        }

        // A change that built up with each visit would leave this range: growing by 1.3 three
        // times gives about 2.2.
        Assert.InRange(star.LocalScale.X / first, 0.5f, 2);
    });

    private static void AtLock(PlayerData data, int solved, BeaconTopPanel.State state)
    {
        // The number of solved constellations is stored as the lock panel's own progress, apart
        // from the console's, which stays at 0 repaired drives.
        data.OnTop(0, state);
        data.WithBeaconPanel(nameof(ConstellationLockPanel), solved);
    }

    private static (Player, ConstellationLockPuzzlePanel) OpenPuzzle(int level)
    {
        var (player, _) = BeaconSave.Open(data => AtLock(data, level, BeaconTopPanel.State.ConstellationLock));
        return (player, player.WaitForPanel<ConstellationLockPuzzlePanel>());
    }

    private static void DrawAll(Player player, ConstellationLockPuzzlePanel puzzle)
    {
        foreach (var (from, to) in LockLegs.Lines(puzzle))
        {
            player.Drag(from.Node, to.Node);
        }
    }
}
