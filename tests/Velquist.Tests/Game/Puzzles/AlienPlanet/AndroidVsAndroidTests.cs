/*
 * Tests the grid puzzles fought against the temple android, from the level data to the closing
 * scene. Open resumes the planet at a chosen panel state and returns the player with the host
 * panel. From there the tests tap cells through Move and GridWalkthrough, or work a pad, and
 * compare cell states, marks, screens and lights. Cells are addressed as x, y, and a resumed state
 * stands for the levels before it having been won.
 */
using Velquist.Game.Framework.Saves;
using Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid;
using Velquist.Game.Scenes.AlienPlanet;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Solvers;
using Velquist.Rehearsal.Walkthroughs.AlienPlanet;
using Velquist.Tests.Game.Scenes.AlienPlanet;

namespace Velquist.Tests.Game.Puzzles.AlienPlanet;

public class AndroidVsAndroidTests
{
    [Fact]
    public void EveryLevelFitsThePoolsAndItsScreenAndHasNoShortCut() => Fresh.Run(() =>
    {
        var host = Open(Panel.State.Screen1).Host;
        var levels = LevelDataReader.Read(Content.SceneBundle);
        foreach (var (level, props) in levels.Zip(host.puzzlesProperties))
        {
            var cells = level.structure.Cast<GridSquareState>().ToList();
            Assert.InRange(cells.Count, 1, Panel.MAX_SQUARES);
            // The limits are those of the pools that supply the squares and their contents, so a
            // level beyond them could not be built in full.
            Assert.All(Panel.MAX_CONTENTS, limit => Assert.InRange(cells.Count(cell => cell == limit.Key), 0, limit.Value));
            // Each cell asks for 300 units of camera size, upwards directly and sideways through
            // the aspect. A level 5 cells high needs a size above 1500, and one 8 wide at an
            // aspect of 2 needs more than 1200.
            Assert.True(props.cameraSize > 300 * level.Height && props.cameraSize * props.camera.Aspect > 300 * level.Width);
        }

        var solvers = levels.ConvertAll(level => new GridSolver(level.structure));
        // The shortest solutions in level order. A level that cannot be solved gives null and
        // fails here, and so does an edit that opens a quicker way.
        Assert.Equal([4, 13, 10, 14, 17, 14, 16, 19, 24], solvers.Select(solver => solver.Solve()?.Length));
        // Only the fifth level may be won without pushing a block. Single fails if another level
        // allows it too.
        Assert.Same(solvers[4], Assert.Single(solvers, solver => solver.Solve(mayPush: false) is not null));
    });

    [Fact]
    public void TheRevealIgnoresTapsAndTheHandThenShowsTheWay() => Fresh.Run(() =>
    {
        var (player, host) = Open(Panel.State.Screen1);
        var level = host.levels[0];
        player.WaitUntil(() => level.Node.Active);
        player.Frames(1);
        // Tapped during the reveal, where the block at (1, 1) must stay put. The same block slides
        // to (3, 1) once the hand is followed.
        GridWalkthrough.Tap(player, level, new(1, 1));
        player.WaitForControl();
        Assert.Equal(GridSquareState.Block, level.gridSquares[1, 1].state);

        // The first move is shown as soon as play begins, not after the usual wait for an idle player.
        player.WaitUntil(() => host.cursorHint!.IsShowing, limit: 0.2f);

        FollowTheHand();
        Assert.Equal(GridSquareState.Block, level.gridSquares[3, 1].state);
        FollowTheHand();
        Assert.Same(level.gridSquares[2, 1], level.playerGridSquare);

        // Each round waits for the hand to come back, since it has to point out the next move from
        // the new position.
        void FollowTheHand()
        {
            player.WaitUntil(() => host.cursorHint!.IsShowing, limit: 5);
            player.Tap(host.cursorHint!.points[0]);
            player.WaitForControl();
        }
    });

    [Theory]
    [InlineData(Panel.State.Screen1, 1, 1, 2, 1)]
    [InlineData(Panel.State.Screen3, 3, 2, 2, 2)]
    public void OnlyTheBlocksThatCanSlideAreMarkedAndTheMarksPointTheWay(Panel.State state, int x, int y, int toX, int toY) =>
        Fresh.Run(() =>
        {
            var (player, _) = Open(state);
            var level = player.WaitForPanel<LevelPanel>();
            var (block, next) = (level.gridSquares[x, y], level.gridSquares[toX, toY]);

            // Blocks beside the player that something holds are left plain, as the walls they are.
            Assert.Equal([block], Marked(level));
            var mark = block.PushMarkNode;
            // The mark's own upward axis, turned into world space, is the direction in which it
            // points. It is compared with the line from the block to the cell that it slides
            // towards.
            var pointing = Vector2.Normalize(mark.ToWorld(Vector2.UnitY) - mark.Position);
            var way = Vector2.Normalize(next.Node.Position - block.Node.Position);
            // Both are unit vectors, so the distance is 0 when they agree and 2 when they are
            // opposed.
            Assert.True(Vector2.Distance(way, pointing) < 0.001f, $"{pointing} points away from {way}");

            // The block slides out from under its mark, so the marks go with the tap.
            GridWalkthrough.Tap(player, level, block.gridPoint);
            player.Frames(1);
            Assert.True(player.IsBusy);
            Assert.Empty(Marked(level));
        });

    [Fact]
    public void UndoTakesBackWholeMovesAndACaptureStartsAfresh() => Fresh.Run(() =>
    {
        var (player, host) = Open(Panel.State.Screen6);
        var level = player.WaitForPanel<LevelPanel>();
        var start = GridWalkthrough.Read(level);
        Move(player, level, (3, 3));
        // The walk to (3, 3) is one move and the push that follows another, so a single undo must
        // lead back exactly to here.
        var beforePush = GridWalkthrough.Read(level);

        // A push, then two taps that are no moves: a block out of reach, and the player itself.
        Move(player, level, (4, 3), (1, 1), (3, 3));
        Assert.Equal(GridSquareState.Block, level.gridSquares[5, 3].state);
        player.Tap(host.undoButton);
        Assert.Equal(beforePush, GridWalkthrough.Read(level));
        // The walk can still be undone, so the button stays.
        Assert.True(host.undoButtonVisible);

        // Straight for the exit, past the guard.
        Move(player, level, (0, 0));
        Assert.Equal(start, GridWalkthrough.Read(level));
        Assert.False(host.undoButtonVisible);

        // Nothing is left of the walk or of the moves before it.
        Move(player, level, (3, 3), (4, 3));
        Assert.Same(level.gridSquares[3, 3], level.playerGridSquare);
        // Two moves since the capture, two undos. That brings back the start and empties the
        // history, which shows that the capture had cleared the older moves.
        player.Tap(host.undoButton);
        player.Tap(host.undoButton);
        Assert.Equal(start, GridWalkthrough.Read(level));
        Assert.False(host.undoButtonVisible);
    });

    [Fact]
    public void APadPushesWalksAndUndoesButNeverLeavesTheBoard() => Fresh.Run(() =>
    {
        OptionsData.SharedInstance.controlType = ControlType.Gamepad;
        var (player, host) = Open(Panel.State.Screen1);
        var level = player.WaitForPanel<LevelPanel>();
        Nudge((-1, 0), (1, 0));
        Assert.Equal(GridSquareState.Block, level.gridSquares[3, 1].state);
        // With a pad in use, a plain press undoes the push and puts the block back at (1, 1).
        player.Press();
        player.Release();
        Assert.Equal(GridSquareState.Block, level.gridSquares[1, 1].state);

        Nudge((1, 0), (1, 0), (1, 0), (0, -1), (0, 1));
        player.WaitUntil(() => host.state == Panel.State.Screen2, limit: 5);

        void Nudge(params (int X, int Y)[] ways)
        {
            // Each direction is followed by a return to the centre, so that the same way twice in
            // a row counts as two presses. Every step is held for 0.7 seconds, long enough for a
            // move to finish.
            foreach (var (x, y) in ways.SelectMany(way => new[] { way, default }))
            {
                InputQueue.SetPadAxis(Pad.DPAD_X, x);
                InputQueue.SetPadAxis(Pad.DPAD_Y, y);
                player.Wait(0.7f);
            }
        }
    });

    [Fact]
    public void TheTempleTurnsDownRoundALevelAndAWonScreenDiesInSightOfTheWholeSharpWall() => Fresh.Run(() =>
    {
        var (player, host) = Open(Panel.State.Screen1);
        var screens = host.templeAndroid.temple.screens;
        var lights = host.templeAndroid.temple.HostileLights.ToList();
        // Copied before the level panel comes up, because the lights are dimmed by then. The same
        // values must be back at the end.
        var brightness = lights.ConvertAll(light => light.maxIntensity);
        var watched = player.WaitForPanel<LevelPanel>().puzzleProperties.screen;
        // Only the screen being played is drawn in full detail. The rest get it back as soon as
        // the level is won and the camera turns to the wall.
        Assert.All(screens, screen => Assert.Equal(screen.Node == watched, screen.Detail == 1));
        Assert.True(host.staticCover.Node.Active);
        Assert.All(lights.Zip(brightness), pair => Assert.True(pair.First.maxIntensity < pair.Second / 2));

        GridWalkthrough.SolveOne(player, host);
        player.Frames(1);
        Assert.Same(host.puzzleTransitionCamera, player.Handler!.ActiveVirtualCamera);
        Assert.All(screens, screen => Assert.Equal(1, screen.Detail));

        // The wall is itself again by the time the temple android speaks.
        player.WaitUntil(() => host.templeAndroid.textConsole.Writing);
        Assert.False(host.staticCover.Node.Active);
        Assert.Equal(brightness, lights.ConvertAll(light => light.maxIntensity));
    });

    [Fact]
    public void EachNearerViewOfTheWallHoldsTheWholeScreenThatWasJustWon() => Fresh.Run(() =>
    {
        var host = Open(Panel.State.Screen1).Host;
        Assert.NotEmpty(host.closerWallViews);
        Assert.All(host.closerWallViews, pair =>
        {
            // The view belongs to the state that comes next, so the screen that was just won is
            // one index lower.
            var won = host.puzzlesProperties[(int)pair.Key - 1].screen;
            var half = won.Require<TextureRenderer>().Size / 2;
            var reach = new Vector2(Screen.ASPECT, 1) * pair.Value.Size;
            // The distance between the centres plus half the screen gives its farthest edge. A
            // screen 2 wide whose centre lies 3 to the side reaches 4, so the view must extend
            // beyond 4 from its own centre.
            var far = Vector2.Abs(won.Position - pair.Value.At) + half;
            Assert.True(far.X < reach.X && far.Y < reach.Y, $"Before {pair.Key} the won screen reaches {far}, beyond {reach}.");
        });
    });

    [Fact]
    public void AResumedFightKeepsItsBrokenScreens() => Fresh.Run(() =>
    {
        var (player, host) = Open(Panel.State.Screen6);
        Assert.Same(host.levels[5], player.WaitForPanel<LevelPanel>());
        var temple = host.templeAndroid.temple;
        // At the sixth screen the first five are broken: they are dark, and their scars are on
        // show instead.
        Assert.Equal("00000111111", Lit(temple.screens.Select(screen => screen.Node)));
        Assert.Equal("11111000000", Lit(temple.scars));
    });

    /// <summary>
    /// A resumed ending plays once. While the temple android is cornered, the screen that it will flee to is as dark as the
    /// broken ones round it, and it lights as it flees.
    /// </summary>
    [Fact]
    public void AResumedEndingPlaysOnceAndInputReturnsWithTheAlienCarried() => Fresh.Run(() =>
    {
        var (player, host) = Open(Panel.State.Complete);
        var reports = 0;
        host.onStateChanged += _ => reports++;
        // A lazy query, so each call to Lit sees the screens as they are at that moment.
        var screens = host.templeAndroid.temple.screens.Select(screen => screen.Node);
        // The front view narrowing to under half its width marks the android as cornered. Three
        // seconds later only the tenth screen may be lit, and the eleventh lights when it flees
        // there.
        player.WaitUntil(() => host.templeAndroid.frontView.Node.LocalScale.X < 0.5f);
        player.Wait(3);
        Assert.Equal("00000000010", Lit(screens));
        player.WaitUntil(() => host.templeAndroid.textConsole.lines.Contains("AlienPlanet.TempleAndroid.Death"));
        Assert.Equal("00000000001", Lit(screens));
        player.WaitUntil(() => !player.IsBusy, limit: 200);

        Assert.Equal(1, reports);
        Assert.IsType<CarryingAlienPanel>(player.CurrentPanel);
        Assert.Equal("11111111111", Lit(host.templeAndroid.temple.scars));
    });

    [Theory]
    [InlineData(Panel.State.Screen1)]
    [InlineData(Panel.State.Complete)]
    public void TheScreensSeeTheLevelsAndTheTempleAndroidAndNothingOfThePlanet(Panel.State state) => Fresh.Run(() =>
    {
        var (player, host) = Open(state);
        player.Wait(3);
        var shown = new[] { host.Node, host.templeAndroid.Node }.SelectMany(root => root.SelfAndDescendants()).ToHashSet();
        var seen = host.templeAndroid.temple.screenCameras[0].Mask;
        // Works both ways: what belongs to the puzzle must be on a layer that the screen camera
        // sees, and any other renderer in the scene must not be.
        Assert.All(Scene.Root.AllBelow<Renderer>(), renderer =>
            Assert.True(shown.Contains(renderer.Node) == seen.Contains(renderer.Node.Layer), renderer.Node.ToString()));
    });

    private static List<GridSquare> Marked(LevelPanel level) =>
        [.. level.gridSquares.Cast<GridSquare>().Where(square => square.PushMarkNode.Active)];

    /// <summary>
    /// One digit for each node in order, 1 for active, so a failure shows at a glance which screen
    /// is wrong.
    /// </summary>
    private static string Lit(IEnumerable<Node> nodes) => string.Concat(nodes.Select(node => node.Active ? 1 : 0));

    /// <summary>
    /// Starts from a save, with the panel's state stored as its number, so the fight is resumed and
    /// not played up to that point.
    /// </summary>
    private static (Player Player, Panel Host) Open(Panel.State state)
    {
        var (player, planet) = PlanetSave.Open(AlienPlanetHandler.State.AndroidVsAndroid, "AndroidVsAndroid.Panel", (int)state);
        return (player, planet.androidVsAndroidPanel);
    }

    private static void Move(Player player, LevelPanel level, params (int X, int Y)[] cells)
    {
        foreach (var (x, y) in cells)
        {
            // Control has to return after each tap, since a tap made while a block slides or the
            // player walks could be lost.
            GridWalkthrough.Tap(player, level, new(x, y));
            player.WaitForControl();
        }
    }
}
