/*
 * Plays the power puzzle's panes in a running scene and checks the rules that keep them solvable,
 * the handling of drags, the lights of a solved pane and what a save brings back. Open starts the
 * planet from a save at a given pane, and PowerDrag leads one colour along a route of junction
 * letters, where a channel is named by its two ends, as in AB. PowerWalkthrough solves a whole
 * pane. Lay takes a snapshot of the line points, so that a restart can be compared with the
 * opening position. Most tests wait for the pane, and those that press points themselves also wait
 * for control, because earlier input would not count.
 */
using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;
using Velquist.Game.Scenes.AlienPlanet;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Geometry;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Solvers;
using Velquist.Rehearsal.Walkthroughs.AlienPlanet;
using Velquist.Tests.Game.Scenes.AlienPlanet;
using static Velquist.Game.Puzzles.AlienPlanet.RedirectingPower.LineColor;

namespace Velquist.Tests.Game.Puzzles.AlienPlanet;

public class RedirectingPowerTests
{
    [Fact]
    public void EveryLevelKeepsTheRulesThatTheWinCountReliesOn() => Fresh.Run(() =>
    {
        foreach (var puzzle in Open(Panel.State.Puzzle1).Host.panels)
        {
            Assert.False(puzzle.IsSolved);
            Assert.All(puzzle.Lines, line => Assert.NotNull(line.Anchor));
            // Each colour's total length must end in 5, give or take 0.2: 35.1 passes, while 34.7
            // leaves 4.7 and fails.
            Assert.All(puzzle.initialTotalLengths.Values, length => Assert.Equal(5, length % 10, 0.2));
            foreach (var connection in puzzle.connections)
            {
                // A channel's last point index is a multiple of 8, at least 8, and leaves room for
                // two more points below the line's limit.
                Assert.InRange(connection.LastIndex, 8, Line.MAX_LINE_POSITION_COUNT - 3);
                Assert.Equal(0, connection.LastIndex % 8);
                Assert.NotSame(connection.controlPoint1, connection.controlPoint2);
                Assert.False(connection.edge1.isFinal && connection.edge2.isFinal);
                // A goal end must be a dead end with a single channel, and no line that starts in
                // that channel may have the goal's colour. Otherwise a goal could count as reached
                // before the player moves, or be reached by two ways.
                foreach (var atStart in new[] { true, false }.Where(atStart => connection.GetEdge(atStart).isFinal))
                {
                    Assert.Single(connection.GetControlPoint(atStart).connections);
                    Assert.DoesNotContain(connection.lines, line => connection.GetEdge(atStart).IsGoalOf(line.lineColor));
                }
            }
        }
    });

    [Theory]
    [InlineData(Panel.State.Puzzle2, "BCE")]
    [InlineData(Panel.State.Puzzle3, "AB")]
    public void PowerStopsShortOfALongerChannelAndRestartPutsItBack(Panel.State level, string route) => Fresh.Run(() =>
    {
        var (player, host) = Open(level);
        var puzzle = player.WaitForPanel<PuzzlePanel>();
        var start = Lay(puzzle);
        new PowerDrag(player, puzzle, Yellow).Lead(route);
        Assert.NotEqual(start, Lay(puzzle));
        // The last letter of the route names the junction that the power cannot reach. Each line
        // in a channel touching it must still have a loose end, which shows that it ran out of
        // length on the way.
        Assert.DoesNotContain(puzzle.Lines, line => line.connection.Node.Name.Contains(route[^1]) && !line.HasLooseEnd);

        player.Tap(host.restartButton);
        // The restart must bring back the exact points, not merely the same channels, and then
        // hide its own button because there is nothing left to undo.
        Assert.Equal(start, Lay(puzzle));
        Assert.False(host.restartButtonVisible);
        PowerWalkthrough.SolveOne(player, host);
        // The state saved by the solve must fit the pane's connections, since a resumed game draws
        // its lines from it.
        Assert.True(((PuzzleState)puzzle.PanelState).Fits(puzzle.connections));
    });

    [Theory]
    [InlineData(Panel.State.Puzzle7, "AB")]
    [InlineData(Panel.State.Puzzle10, "QU")]
    public void APadRestartsAndPicksEitherColourAtAJunction(Panel.State level, string falseStart) => Fresh.Run(() =>
    {
        OptionsData.SharedInstance.controlType = ControlType.Gamepad;
        var (player, host) = Open(level);
        var puzzle = player.WaitForPanel<PuzzlePanel>();
        var start = Lay(puzzle);
        // A false start moves power off its opening lay, so the restart below has something to put
        // back. The solve then has to pick between colours where they meet, with the pad.
        new PowerDrag(player, puzzle, Yellow).Lead(falseStart);
        Assert.NotEqual(start, Lay(puzzle));
        player.Tap(host.restartButton);
        Assert.Equal(start, Lay(puzzle));

        PowerWalkthrough.SolveOne(player, host);
        Assert.Equal(level + 1, host.state);
    });

    /// <summary>
    /// A step along an arrow stays in its channel and, at a line's tip, leaves the line behind. A drag from a junction
    /// shows both the tip that it grows and the tip of the line that feeds it; the tenth pane opens with fed tips that lie
    /// exactly on points of their paths.
    /// </summary>
    [Theory]
    [InlineData(Panel.State.Puzzle1, 8, 2)]
    [InlineData(Panel.State.Puzzle1, 21, 2)]
    [InlineData(Panel.State.Puzzle6, 0, 0)]
    [InlineData(Panel.State.Puzzle10, 0, 2)]
    public void EveryArrowPointsOnAlongItsChannel(Panel.State level, int dragIntoBC, int tips) => Fresh.Run(() =>
    {
        const float STEP = 1;
        const float OFF_THE_PATH = 0.25f;
        var (player, _) = Open(level);
        var puzzle = player.WaitForPanel<PuzzlePanel>();
        player.WaitForControl();
        if (dragIntoBC > 0)
        {
            // Index 0 of BC is the junction B. Gliding in a single frame makes a fast drag, which
            // ends at index 8 or 21 so that the tips rest at different places on the channel.
            player.PressAt(PointOf(puzzle, "BC", 0));
            player.GlideTo(PointOf(puzzle, "BC", dragIntoBC), frames: 1);
            player.Wait(2);
            player.Release();
        }

        var arrows = puzzle.connections.SelectMany(ArrowsOf).ToList();
        // Only arrows at line tips carry a line, those at channel ends carry null. A drag out of a
        // junction must show two tips, and an untouched pane only the tips it opens with.
        Assert.Equal(tips, arrows.Count(arrow => arrow.Line is not null));
        foreach (var (edge, connection, line) in arrows)
        {
            // An arrow with angle 0 points upwards, hence the 90 degrees. The probe lies one unit
            // ahead of the arrow in the pane's own space, where the channel's points are measured.
            var ahead = puzzle.Node.ToLocal(edge.Node.Position) + (Angles.Direction(edge.Node.LocalAngle + 90) * STEP);
            Assert.InRange(connection.GetClosestPoint(ahead).Distance, 0, OFF_THE_PATH);
            if (line is not null)
            {
                line.lineRenderer.GetClosestPoint(ahead, out _, out var fromLine, out _);
                // A step forward from a tip lands about 1 unit off the line and a step back lands
                // on it, at about 0, so half a step tells the two apart.
                Assert.True(fromLine > STEP / 2, $"The arrow of a line in {connection.Node.Name} points back along it.");
            }
        }
    });

    [Fact]
    public void TwoColoursNeverPassInOneChannel() => Fresh.Run(() =>
    {
        var (player, _) = Open(Panel.State.Puzzle7);
        var puzzle = player.WaitForPanel<PuzzlePanel>();
        player.WaitForControl();
        // This pulls the purple power back along the bridge from index 32 to 20, which makes room
        // for yellow to enter from the other side.
        player.PressAt(PointOf(puzzle, "AB", 32));
        player.GlideTo(PointOf(puzzle, "AB", 20));
        player.Wait(1);
        player.Release();
        new PowerDrag(player, puzzle, Yellow).Lead("AB");
        var bridge = puzzle.Node["AB"].Require<Connection>().lines;
        Assert.Equal([Purple, Yellow], bridge.Select(line => line.lineColor));
        // The two lines share the bridge end to end. If they overlapped, the sum would rise past
        // the upper bound, and if one were pushed back too far it would fall below the lower.
        Assert.InRange(bridge.Sum(line => line.Length()), 38, 39.2f);
    });

    [Fact]
    public void AQuickDragKeepsItsColourThroughAMixedJunction() => Fresh.Run(() =>
    {
        var (player, _) = Open(Panel.State.Puzzle7);
        var puzzle = player.WaitForPanel<PuzzlePanel>();
        player.WaitForControl();
        player.PressAt(PointOf(puzzle, "AB", 0));
        // Four frames per leg makes the pointer jump many path points at once, so the drag crosses
        // junction B between two frames. It must still carry purple on into BT, leaving one
        // unbroken purple line and one reached goal.
        player.GlideTo(PointOf(puzzle, "AB", 16), frames: 4);
        player.GlideTo(PointOf(puzzle, "BT", 24), frames: 4);
        player.Wait(4);
        Assert.Equal(1, puzzle.hitFinalEdgeCount);
        Assert.Single(puzzle.Lines, line => line.lineColor == Purple);
    });

    [Fact]
    public void TheDragFallsSilentWhicheverFrameItEndsIn() => Fresh.Run(() =>
    {
        var (player, host) = Open(Panel.State.Puzzle1);
        var puzzle = player.WaitForPanel<PuzzlePanel>();
        player.WaitForControl();
        // An odd and an even number of held frames are both tried, so a stop that depends on which
        // frame the release falls in would show up.
        foreach (var frames in new[] { 60, 61 })
        {
            // The drag followed by a restart gives both rounds the same opening position.
            player.Drag(PointOf(puzzle, "BC", 0));
            player.Tap(host.restartButton);
            player.PressAt(PointOf(puzzle, "BC", 0));
            player.GlideTo(PointOf(puzzle, "BC", 8), frames: 1);
            player.Frames(frames);
            Assert.True(host.moveLineFXManager.IsPlaying());
            player.Release();
            // The sound may fade after the release, but must have ended within 3.2 seconds.
            player.Wait(3.2f);
            Assert.False(host.moveLineFXManager.IsPlaying());
        }
    });

    [Fact]
    public void WildDragsKeepEachColoursLengthAndTheGoalCount() => Fresh.Run(() =>
    {
        var (player, host) = Open(Panel.State.Puzzle10);
        var puzzle = player.WaitForPanel<PuzzlePanel>();
        player.WaitForControl();
        // The fixed seed repeats the choice of junctions and timings from run to run. The small
        // scatter around each junction comes from Dice instead.
        var random = new Random(7);
        for (var drag = 0; drag < 150; drag++)
        {
            player.PressAt(Somewhere());
            for (var leg = 0; leg < 3; leg++)
            {
                player.GlideTo(Somewhere(), random.Next(1, 40));
                player.Frames(random.Next(50));
            }

            player.Release();
            // The running count must match a fresh count of lines whose far end is attached and
            // sits at a goal of their own colour. A drag that enters or leaves a goal without
            // adjusting the count would break the win check.
            Assert.Equal(puzzle.hitFinalEdgeCount, puzzle.Lines.Count(line =>
                line.controlPoint2 is not null && line.connection.edge2.IsGoalOf(line.lineColor)));
            // Power is moved, not made or lost: each colour's line lengths must still add up to
            // the opening total, within 4 units.
            Assert.All(puzzle.initialTotalLengths, total => Assert.Equal(
                total.Value, puzzle.Lines.Where(line => line.lineColor == total.Key).Sum(line => line.Length()), 4f));
        }

        // After all that dragging, a restart must still leave a pane that can be solved.
        player.Tap(host.restartButton);
        PowerWalkthrough.SolveOne(player, host);

        // Picks a point within 6 units of a random junction, so that presses land on or near the
        // channels, and some miss.
        Vector2 Somewhere() =>
            puzzle.Node.ToWorld(puzzle.controlPoints[random.Next(puzzle.controlPoints.Count)].Position + (Dice.InUnitCircle * 6));
    });

    /// <summary>
    /// A dead end that feeds a channel wears the colour of the power in it; its glow joins the rim's circuit without
    /// taking the place of the rim's own lights, and lights with them once the pane is solved.
    /// </summary>
    [Theory]
    [InlineData(Panel.State.Puzzle1, 1)]
    [InlineData(Panel.State.Puzzle6, 2)]
    public void ASolveLightsTheSourcesWithTheRim(Panel.State level, int sources) => Fresh.Run(() =>
    {
        var (player, host) = Open(level);
        var puzzle = player.WaitForPanel<PuzzlePanel>();
        var sockets = puzzle.Node.Children.Where(node => node.Name == "Source").ToList();
        Assert.Equal(sources, sockets.Count);
        foreach (var socket in sockets)
        {
            // A source socket is matched to its junction by position. That junction must feed one
            // channel holding one line, which is the power whose colour the socket wears.
            var end = Assert.Single(puzzle.controlPoints, point => point.Position == socket.LocalPosition);
            var line = Assert.Single(Assert.Single(end.connections).lines);
            Assert.Equal(line.GetColor(), socket.Art().Color);
            Assert.NotSame(end.deadEnd, end.Node.Art().Picture);
            Assert.NotEqual(Color.White, end.Node.Art().Color);
        }

        // The first circuit is the rim. Its light at index 0 must remain one of its own, so the
        // source glows have to be added behind it.
        var rim = puzzle.finalLightCircuits[0];
        var glows = rim.Node.Children.Where(node => node.Name == "Source").Select(node => node.Require<LightTexture>()).ToList();
        Assert.Equal(sources, glows.Count);
        Assert.DoesNotContain(rim.GetLightTexture(0), glows);
        Assert.All(glows, glow => Assert.False(glow.Enabled));

        PowerWalkthrough.SolveOne(player, host);
        // The rim's first light is checked along with the glows, so they are shown to be lit
        // together.
        Assert.All(glows.Prepend(rim.GetLightTexture(0)), light => Assert.True(light.Enabled && light.IntensityMultiplier > 0));
    });

    /// <summary>
    /// A solve lights every channel that the power ran through since the last restart, source and reserves too, and leaves
    /// the rest dark: a false start into the direct way, taken back by the restart, leaves no trace.
    /// </summary>
    [Fact]
    public void ASolveLightsTheRouteThatThePowerTookSinceTheRestart() => Fresh.Run(() =>
    {
        var (player, host) = Open(Panel.State.Puzzle3);
        var puzzle = player.WaitForPanel<PuzzlePanel>();
        // The false start runs power through AB, and the restart must wipe that record. AB is
        // therefore missing from the lit channels expected below, while the reserves' channels are
        // present.
        new PowerDrag(player, puzzle, Yellow).Lead("AB");
        player.Tap(host.restartButton);
        Assert.All(puzzle.connections, connection => Assert.Equal(Color.White, connection.lineRenderer.Tint));

        PowerWalkthrough.SolveOne(player, host);
        var lit = puzzle.connections.Where(connection => connection.lineRenderer.Tint != Color.White);
        Assert.Equal(["AC", "BF", "CM", "FG", "GT", "MB", "SA"], lit.Select(connection => connection.Node.Name).Order());
        Assert.All(lit, connection =>
        {
            Assert.Equal(Line.colors[(int)Yellow], connection.lineRenderer.Tint, ColorsMatch);
            Assert.Equal(Line.INTENSITY, connection.lineRenderer.Intensity);
            // The channel itself now carries the light, so the line lying in it must start fully
            // transparent.
            Assert.Equal(0, connection.lineRenderer.StartColor.A);
        });
    });

    /// <summary>
    /// Where both colours crossed one channel, the solved pane shows all such channels in one colour and then all in the
    /// other, so that each route lights whole from its source; a siding where power was only parked stays dark, and no
    /// arrow is left standing to say that there is more to do.
    /// </summary>
    [Fact]
    public void ASolvedPaneShowsEachColoursRouteInTurnAndNoArrows() => Fresh.Run(() =>
    {
        var (player, _) = Open(Panel.State.Puzzle7);
        var puzzle = player.WaitForPanel<PuzzlePanel>();
        player.WaitForControl();
        // The route is played step by step from the stored solution rather than through SolveOne,
        // so that the clock starts right at the solve and the turns of the colours can be timed.
        foreach (var (color, route) in PowerSolutions.ByPane[puzzle.Node.Name])
        {
            new PowerDrag(player, puzzle, color).Lead(route);
        }

        Assert.True(puzzle.IsSolved);
        var channels = puzzle.connections.ToDictionary(connection => connection.Node.Name, connection => connection.lineRenderer);
        var (yellow, purple) = (Line.colors[(int)Yellow], Line.colors[(int)Purple]);
        player.Wait(0.6f);
        // An arrow counts as hidden when either its alpha or its tint's alpha is zero.
        Assert.All(puzzle.connections.SelectMany(connection => new[] { connection.edge1, connection.edge2 }), edge =>
            Assert.True(edge.Node.Art().Alpha == 0 || edge.Node.Art().Tint.A == 0, $"{edge.Node.Parent?.Name} still shows an arrow"));
        // BN only served to park power, so it stays white. SA and UB each carried one colour and
        // keep it, while AB was crossed by both and shows yellow in the first turn.
        Assert.Equal(Color.White, channels["BN"].Tint);
        Assert.Equal(yellow, channels["SA"].Tint, ColorsMatch);
        Assert.Equal(purple, channels["UB"].Tint, ColorsMatch);
        Assert.Equal(yellow, channels["AB"].Tint, ColorsMatch);
        // Another 0.6 seconds brings the second turn: AB changes to purple, and SA must not lose
        // its yellow meanwhile.
        player.Wait(0.6f);
        Assert.Equal(purple, channels["AB"].Tint, ColorsMatch);
        Assert.Equal(yellow, channels["SA"].Tint, ColorsMatch);
    });

    /// <summary>
    /// The last touch lies long before the first pane comes into view, but the hand waits until the player has had the
    /// pane for as long as it would wait after a touch.
    /// </summary>
    [Fact]
    public void TheHandWaitsUntilThePlayerHasHadThePane() => Fresh.Run(() =>
    {
        var (player, planet) = PlanetSave.Open(AlienPlanetHandler.State.RedirectingPower, "RedirectingPower.Panel", 0);
        var puzzle = player.WaitForPanel<PuzzlePanel>();
        player.WaitForControl();
        // Counted from the last touch, the hint would already be due here. That makes the next two
        // checks meaningful: still hidden half a second before the delay is up, and showing half a
        // second after.
        Assert.True(planet.GetTimeSinceLastInput() > SceneHandlerPanel.TIME_BEFORE_CURSOR_HINT);
        player.Wait(SceneHandlerPanel.TIME_BEFORE_CURSOR_HINT - 0.5f);
        Assert.False(puzzle.cursorHint!.IsShowing);
        player.Wait(1);
        Assert.True(puzzle.cursorHint.IsShowing);
    });

    /// <summary>
    /// The saved line is used only when the pane lies behind the player, the number of connections
    /// matches and the end index fits the channel. Each of the last three cases breaks one of
    /// these.
    /// </summary>
    [Theory]
    [InlineData(Panel.State.Puzzle2, 3, 30, true)]
    [InlineData(Panel.State.Puzzle1, 3, 30, false)]
    [InlineData(Panel.State.Puzzle2, 2, 30, false)]
    [InlineData(Panel.State.Puzzle2, 3, 99, false)]
    public void SavedLinesShowOnlyIfTheyFitASolvedPuzzle(Panel.State level, int connections, int endIndex, bool shown) =>
        Fresh.Run(() =>
        {
            // Only the first connection holds a line and the others are empty, but they still
            // count towards the fit.
            var saved = Enumerable.Range(0, connections)
                .Select(index => new ConnectionState { lineStates = index == 0 ? [new() { endIndex = endIndex }] : [] });
            // The state has to be stored before the scene opens, because the pane decides what to
            // draw while it is being set up.
            PlayerData.SharedInstance.gameState[GameScene.AlienPlanet]
                .SetState("RedirectingPower.PuzzlePanel.Sun", new PuzzleState { connectionStates = [.. saved] });
            var (player, host) = Open(level);
            player.WaitForPanel<PuzzlePanel>();

            // Being solved depends on the level alone. A pane whose saved lines do not fit falls
            // back to its opening line in AB, yet still gets its dimmed line, revealed picture and
            // lit circuits.
            var (sun, solved) = (host.panels[0], level > Panel.State.Puzzle1);
            var line = Assert.Single(sun.Lines);
            Assert.Equal(shown ? "CD" : "AB", line.connection.Node.Name);
            Assert.Equal(1, line.lineRenderer.StartColor.A);
            // CD is the first connection, and the goal at its far end glows only when the saved
            // line has been laid there.
            Assert.Equal(shown, sun.connections[0].edge2.finalEdgeParticleSystem!.IsEmitting);
            Assert.Equal(solved, line.lineRenderer.Alpha < 1);
            Assert.Equal(solved, sun.finalTexture.RevealRadius > 0);
            Assert.All(sun.finalLightCircuits, circuit => Assert.Equal(solved, circuit.on));
        });

    [Fact]
    public void AResumedRestartShowsTheWindowWithItsHeartStillDark() => Fresh.Run(() =>
    {
        var (player, host) = Open(Panel.State.Complete);
        // The wait lets the opening fade finish, so that the foreground has cleared before the
        // panes are judged.
        player.Wait(4);
        var last = host.panels[^1];
        Assert.Equal(0, host.foreground.Alpha);
        Assert.All(host.panels, puzzle => Assert.True(puzzle.Node.ActiveInScene));
        // All panes but the last are revealed. The last keeps its channels at full alpha and its
        // goal unlit.
        Assert.All(host.panels, puzzle => Assert.Equal(puzzle != last, puzzle.finalTexture.RevealRadius > 0));
        Assert.All(last.connections, connection => Assert.Equal(1, connection.lineRenderer.StartColor.A));
        Assert.False(last.connections[2].edge1.finalEdgeParticleSystem!.IsEmitting);
    });

    private static (Player Player, Panel Host) Open(Panel.State level)
    {
        var (player, planet) = PlanetSave.Open(AlienPlanetHandler.State.RedirectingPower, "RedirectingPower.Panel", (int)level);
        return (player, planet.redirectingPowerPanel);
    }

    /// <summary>
    /// Turns a point index along a named channel into the world position that the player's pointer
    /// needs.
    /// </summary>
    private static Vector2 PointOf(PuzzlePanel puzzle, string connection, int index) =>
        puzzle.Node.ToWorld(puzzle.Node[connection].Require<Connection>().GetPosition(index));

    /// <summary>The arrows on show in a connection: at its ends, and at the tips of its lines.</summary>
    private static IEnumerable<(ControlEdge Edge, Connection Connection, Line? Line)> ArrowsOf(Connection connection) =>
        connection.lines
            .SelectMany(line => new[] { (line.edge1, (Line?)line), (line.edge2, line) })
            .Prepend((connection.edge2, null))
            .Prepend((connection.edge1, null))
            .Where(arrow => arrow.Item1.directionParticleSystem.IsEmitting)
            .Select(arrow => (arrow.Item1, connection, arrow.Item2));

    /// <summary>
    /// The red, green and blue differences are added up, so 0.003 in each passes at 0.009 and 0.004
    /// in each fails at 0.012. Alpha has a limit of its own.
    /// </summary>
    private static bool ColorsMatch(Color expected, Color actual) =>
        Math.Abs(expected.R - actual.R) + Math.Abs(expected.G - actual.G) + Math.Abs(expected.B - actual.B) < 0.01f
        && Math.Abs(expected.A - actual.A) < 0.01f;

    /// <summary>
    /// Copies the points of all lines into one new array, so later drags do not alter an earlier
    /// snapshot. It compares positions only, not which line a point belongs to.
    /// </summary>
    private static Vector2[] Lay(PuzzlePanel puzzle) => [.. puzzle.Lines.SelectMany(line => line.lineRenderer.Points)];
}
