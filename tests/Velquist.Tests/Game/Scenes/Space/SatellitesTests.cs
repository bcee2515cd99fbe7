/*
 * Checks the satellite puzzles in two ways. The first three tests work on the planetary systems as
 * data, using the solver's shots and planet positions without opening a scene. The others start a
 * scripted player inside Fresh.Run, drive the real scene through the walkthrough helpers, and read
 * the panel, the beam and the saved state index between waits. That index is the thread through
 * the play tests: it is 2 at the first puzzle and goes up by one with a win, so nine wins end at
 * 11 and the departure at 12.
 */
using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Scenes.Beacon;
using Velquist.Game.Scenes.Room.Protagonist;
using Velquist.Game.Scenes.Space.Satellites;
using Velquist.Game.Scenes.Space.Satellites.Beam;
using Velquist.Game.Scenes.Space.Satellites.Layout;
using Velquist.Game.Toolkit.Animation;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Solvers;
using Velquist.Rehearsal.Walkthroughs.Space;

namespace Velquist.Tests.Game.Scenes.Space;

public class SatellitesTests
{
    /// <summary>
    /// Looked up afresh on each read, so it follows the save as play goes on and across scene
    /// loads.
    /// </summary>
    private static int SavedState => PlayerData.SharedInstance.gameState[GameScene.Satellites].stateIndex;

    [Fact]
    public void EverySystemHasAFairWindowAndMostShotsMiss() => Assert.All(PlanetarySystems.All, system =>
    {
        var shot = BeamSolver.Solve(system);
        Assert.True(shot is { Degrees: >= 5, Seconds: > 0.45f, WinningShare: < 0.2f }, $"{system.Name}: {shot}");
    });

    /// <summary>
    /// Skipping first.Index + 1 planets compares each pair once and no planet with itself. The two
    /// position lists may differ in length, so the modulo starts the shorter one again: with 3 and
    /// 5 positions, step 4 compares a[1] with b[4].
    /// </summary>
    [Fact]
    public void NoTwoPlanetsEverOverlap() => Assert.All(PlanetarySystems.All, system => Assert.Empty(
        from first in system.Planets.Index()
        from second in system.Planets.Skip(first.Index + 1)
        let a = BeamSolver.Places(first.Item)
        let b = BeamSolver.Places(second)
        where Enumerable.Range(0, Math.Max(a.Length, b.Length))
            .Any(step => Vector2.Distance(a[step % a.Length], b[step % b.Length]) < first.Item.Radius + second.Radius)
        select $"{system.Name}: {first.Item.Look} and {second.Look}"));

    [Fact]
    public void NoPlanetPassesUnderTheReadoutWhileItShows()
    {
        // The readout fades in over 1 s, counts up to the progress, holds 1.5 s and fades out over 1 s. A planet's
        // brackets reach 1.4 of its radius.
        const float BRACKETS = 1.4f;
        // One character cell wide and two lines high, because the readout is a header above a
        // progress line. The width is multiplied by the character count further down.
        var size = new Vector2(TextLayout.CELL_WIDTH, 2 * 1.2f) * PlanetarySystem.READOUT_SIZE;
        Assert.All(PlanetarySystems.All.Index(), entry =>
        {
            var (number, system) = entry;
            // The progress shown is the share of systems before this one, cut to a whole number.
            // With nine systems, index 2 gives 22, and the readout then shows for 1 + 23 * 0.04 +
            // 1.5 + 1 = 4.42 s.
            var progress = (int)(number * 100f / PlanetarySystems.All.Count);
            var shown = 1 + ((progress + 1) * 0.04f) + 1.5f + 1;
            var header = $"{Localization.Text("Satellites.Puzzle.Header")} {system.Name}";
            // The longer of the two lines sets the width. 88% stands for the widest progress: the
            // last of nine systems gives 8 * 100 / 9 = 88, and no earlier one has more digits.
            var width = size.X * Math.Max(header.Length, $"{Localization.Text("Satellites.Puzzle.AlignmentProgress")} 88%".Length);
            // TextAt is the top right corner for right-aligned text and the top left one
            // otherwise. The box extends down from it in both cases.
            var left = system.TextAlignment == TextAlignment.TopRight ? system.TextAt.X - width : system.TextAt.X;
            var box = Rect.Between(new(left, system.TextAt.Y - size.Y), new(left + width, system.TextAt.Y));
            // Positions are one physics step apart, so dividing the time by the step gives how
            // many to check. If a planet's list is shorter, Take yields the whole of it. Clamp
            // finds the box's nearest point to the planet; a centre inside the box is its own
            // nearest point, at distance 0, and fails.
            Assert.All(system.Planets, planet => Assert.All(
                BeamSolver.Places(planet).Take((int)(shown / Clock.PHYSICS_STEP)),
                place => Assert.True(
                    Vector2.Distance(place, box.Clamp(place)) > BRACKETS * planet.Radius,
                    $"{system.Name}: {planet.Look} at {place}")));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NineWinsAreSavedInTurnAndLeadBackToTheBeaconTop(bool byPad) => Fresh.Run(() =>
    {
        if (byPad)
        {
            OptionsData.SharedInstance.controlType = ControlType.Gamepad;
        }

        var player = Begin();
        // A set keeps each index once however many steps it lasts, in ascending order. The handler
        // is attached before the scene is awaited, so the index of the first puzzle is caught too.
        var saved = new SortedSet<int>();
        player.Stepped += () => saved.Add(SavedState);
        var scene = player.WaitForScene<SatellitesHandler>();
        SatellitesWalkthrough.Align(player);

        // The second argument is a count, so this expects 2 to 11: the starting index and one more
        // for each of the nine wins.
        Assert.Equal(Enumerable.Range(2, 10), saved);
        Assert.All(scene.satellites, satellite => Assert.True(satellite.alignedLight.IntensityMultiplier > 0));
        Assert.Equal((int)BeaconHandler.State.BeaconTop, PlayerData.SharedInstance.gameState[GameScene.Beacon].stateIndex);
    });

    /// <summary>
    /// Fires three shots at one puzzle: one that the planet stops, one straight into the sun, and
    /// one that wins. Each miss must raise the label of what was hit, and leave the puzzle
    /// playable.
    /// </summary>
    [Fact]
    public void AMissShowsItsCauseAndTheNextShotCanWin() => Fresh.Run(() =>
    {
        var player = Begin();
        var panel = SatellitesWalkthrough.WaitForScreen(player);
        var (beam, orbit) = (panel.beam, panel.beam.orbits[0]);
        var sun = panel.puzzleTransform.AllBelow<SatelliteSun>().Single();

        var wanted = orbit.target.Color;
        Fire(player, panel, angle: 2);
        player.WaitUntil(() => orbit.label.Alpha > 0.9f, limit: 4);
        Assert.True(orbit.stopped);
        Assert.Equal(0, sun.label.Alpha);
        Assert.Equal(wanted, orbit.target.Color);
        Assert.False(beam.trace.path.Enabled);

        // The direction from the arrow to the sun's centre is a certain miss. Firing must also
        // release the orbit that the previous miss stopped, which is checked at once, before this
        // beam lands.
        Fire(player, panel, (sun.Node.Position - beam.aim.GetArrowPosition()).Angle());
        Assert.False(orbit.stopped);
        player.WaitUntil(() => sun.label.Alpha > 0.9f, limit: 4);
        Assert.Equal(SatelliteBeam.State.Resetting, beam.state);
        // Counts the sequences directly on the aim, not those nested in others, so a second miss
        // that stacked another reset on top of a running one would show as 2.
        Assert.Equal(1, beam.aim.GetAnimationCountOfType(typeof(SequenceAnimation), recursive: false));

        player.WaitUntil(() => !orbit.stopped, limit: 2);
        SatellitesWalkthrough.FireWinningShot(player, panel);

        // Only a win locks the planet: its brackets close on it in another colour, well before the screen shuts.
        player.WaitUntil(() => beam.state == SatelliteBeam.State.PuzzleComplete, limit: 10);
        player.Wait(1);
        Assert.NotEqual(wanted, orbit.target.Color);
        Assert.True(orbit.target.Node.LocalScale.X < 1);
        Assert.Equal(SatellitePanel.ScreenState.Normal, panel.screenState);

        // The chain is gone and the planet has circled on, but the path stays: from the arrow, through the planet where
        // it is now, to where the beam left.
        var flown = beam.lineRenderer.Points.ToArray();
        player.WaitUntil(() => beam.IsIdle, limit: 1);
        var path = beam.trace.path;
        Assert.True(path.Enabled);

        // It passes behind the sun, which no light crosses, and over the orbits.
        var sunOrder = sun.Node[SatelliteBeam.SUN].Art().SortingOrder;
        // InRange includes its ends, so the + 1 and - 1 demand an order strictly above the orbit
        // and strictly below the sun.
        Assert.InRange(path.SortingOrder, orbit.Node.Require<LineRenderer>().SortingOrder + 1, sunOrder - 1);
        Assert.Equal((flown[0], flown[^1]), (path.Points[0], path.Points[^1]));
        // The flown line now misses the planet by more than 0.5 while the path has a point within
        // 0.1 of it. Together these prove that the path follows the planet and is not a copy of
        // the flight.
        Assert.True(flown.Min(point => Vector2.Distance(point, orbit.planet.Position)) > 0.5f);
        Assert.Contains(path.Points, point => Vector2.Distance(point, orbit.planet.Position) < 0.1f);
        Assert.Equal(SatellitePanel.ScreenState.Normal, panel.screenState);
        player.WaitUntil(() => SavedState == 3, limit: 12);
    });

    [Fact]
    public void TheFlightInShowsTheAndroidBesideTheLampAsItFirstFlashes() => Fresh.Run(() =>
    {
        var player = Begin();
        var scene = player.WaitForScene<SatellitesHandler>();
        player.WaitUntil(() => scene.beacon.active);
        var android = Scene.Root.AllBelow<Android>().Single();
        Vector2 OnScreen(Node node) => scene.kit.MainCamera.WorldToScreen(node.Position);
        // The absolute value makes the height independent of whether screen Y runs up or down.
        var height = OnScreen(android.side.head).Y - OnScreen(android.side.leftFoot).Y;
        Assert.True(MathF.Abs(height) > 100, $"{height} pixels tall");
        Assert.True(Rect.Between(Vector2.Zero, Screen.Size).Contains(OnScreen(scene.beacon.Node)));

        // The flash lights the lamp's surroundings, not the whole close view; and the walkway shows its light.
        var glow = scene.beacon.light;
        // Half the sprite's width, brought to world size by the node's scale. Projecting a point
        // that far to the side and measuring from the projected centre turns the radius into
        // pixels at the current zoom.
        var glowRadius = glow.spriteRenderer.Bounds.Width / 2 * glow.Node.WorldScale.X;
        var glowPixels = (scene.kit.MainCamera.WorldToScreen(glow.Node.Position + new Vector2(glowRadius, 0))
            - OnScreen(glow.Node)).Length();
        Assert.InRange(glowPixels, 60, Screen.Size.Y / 2);
        var walkwayLight = Scene.Root.Descendant("Spill").Require<PictureRenderer>();
        Assert.True(walkwayLight.Enabled);

        // From the overview it would be a speck, and it is not drawn there; the flash has its whole width again.
        SatellitesWalkthrough.WaitForScreen(player);
        Assert.False(android.Node.ActiveInScene);
        Assert.False(walkwayLight.Enabled);
        Assert.Equal(1, glow.Node.LocalScale.X, precision: 3);
    });

    [Fact]
    public void TheHandSwingsTheArrowNearTheEmitterUntilThePlayerMovesThePointer() => Fresh.Run(() =>
    {
        var player = Begin();
        var panel = SatellitesWalkthrough.WaitForScreen(player);
        var (hand, aim) = (panel.cursorHint!, panel.beam.aim);
        var rings = SceneHandler.SharedInstance.kit.CursorHint;
        var (pressRing, releaseRing) = (rings["HighlightStart"].Art(), rings["HighlightEnd"].Art());
        var pressRingShown = 0f;
        // Keeps the highest alpha of any step, so even a brief flash of the press ring fails the
        // check for 0 below.
        player.Stepped += () => pressRingShown = MathF.Max(pressRingShown, pressRing.Alpha);
        player.WaitUntil(() => hand.IsShowing, limit: 10);

        // It shows the aiming, by the emitter, and keeps off the planets: they are not what the player moves.
        Vector2 OnScreen(Vector2 inScene) => panel.screenCamera.ScreenToWorld(panel.mainCamera.WorldToScreen(inScene));
        var planet = panel.beam.orbits[0].planet.Position;
        Assert.All(hand.points, point =>
            Assert.InRange(Vector2.Distance(OnScreen(point), aim.GetArrowPosition()), 1, 3));
        // The signed turn from the hand's first point to its last, as seen from the arrow. Its
        // size is what counts, so the swing may go either way.
        var swing = Angles.Delta((OnScreen(hand.points[0]) - aim.GetArrowPosition()).Angle(),
            (OnScreen(hand.points[^1]) - aim.GetArrowPosition()).Angle());
        Assert.True(MathF.Abs(swing) >= 30, $"a swing of {swing} degrees");

        // Let go, the hand lingers where it released the arrow, which points at it. Only the release is ringed: a ring
        // where it pressed would be left framing nothing once the arrow swung away.
        player.Wait(1.5f);
        var fingertip = OnScreen(hand.Fingertip!.Value);
        Assert.InRange(Angles.Delta(aim.GetArrowRotation(), (fingertip - aim.GetArrowPosition()).Angle()), -1, 1);
        Assert.True(Vector2.Distance(fingertip, planet) > 1);
        Assert.Equal(0, pressRingShown);
        Assert.True(releaseRing.Alpha > 0.5f);
        Assert.True(Vector2.Distance(releaseRing.Node.Position, SceneHandler.SharedInstance.WorldToOverlay(hand.points[^1])) < 1);

        var wanted = 20f;
        // The pointer goes 3 units out from the arrow at 20 degrees, so a hand that has given way
        // leaves the arrow within a degree of that angle.
        player.GlideOnScreen(panel.screenCamera.WorldToScreen(aim.GetArrowPosition() + (Angles.Direction(wanted) * 3)));
        player.Frames(2);
        Assert.False(hand.IsShowing);
        Assert.InRange(Angles.Delta(aim.GetArrowRotation(), wanted), -1, 1);
    });

    [Fact]
    public void TheBeamHoldsItsFireWhileTheScreenOpens() => Fresh.Run(() =>
    {
        var player = Begin();
        // Taps as soon as the panel is current and the player is free, without WaitForScreen, to
        // catch the screen while it is still opening.
        player.WaitUntil(() => player.CurrentPanel is SatellitePanel && !player.IsBusy);
        player.TapScreen(Screen.Size / 2);
        Assert.Empty(((SatellitePanel)player.CurrentPanel!).beam.lineRenderer.Points);
    });

    [Fact]
    public void LeavingDropsAShotInFlightAndKeepsTheProgress() => Fresh.Run(() =>
    {
        var player = Begin();
        for (var solved = 0; solved < 2; solved++)
        {
            SatellitesWalkthrough.FireWinningShot(player, SatellitesWalkthrough.WaitForScreen(player));
            // Waits for the win to take effect before the loop asks for a screen again, so that
            // the next call does not get the puzzle just solved.
            player.WaitUntil(() => player.IsBusy);
        }

        var panel = SatellitesWalkthrough.WaitForScreen(player);
        // The shot fired next would win if left alone. Going back two seconds into its flight must
        // cancel it, and this handler fails the test if it does not.
        panel.beam.onPuzzleComplete += () => Assert.Fail("The abandoned shot won.");
        SatellitesWalkthrough.FireWinningShot(player, panel);
        player.Wait(2);
        player.PressBack();
        Assert.Empty(panel.beam.lineRenderer.Points);
        player.WaitUntil(() => Scene.Requested == nameof(GameScene.Beacon), limit: 7.5f);
        // Two wins took the index from 2 to 4. The abandoned shot would have made it 5.
        Assert.Equal(4, SavedState);

        Scene.Load(nameof(GameScene.Satellites));
        player.Frames(1);

        // The two aligned before are lit from the start, though their dishes do not turn again.
        var satellites = player.WaitForScene<SatellitesHandler>().satellites;
        var lit = satellites.Select(satellite => satellite.alignedLight.IntensityMultiplier > 0);
        Assert.Equal([true, true, false, false, false, false, false, false, false], lit);
        var text = SatellitesWalkthrough.WaitForScreen(player).puzzleTransform["Text"].Require<TextRenderer>();
        player.Wait(3);
        // Two of nine solved gives 2 * 100 / 9 = 22. The count ends after about 1.92 s, so the
        // wait of 3 s reads its final value. The leading space rules out a longer number ending in
        // 22.
        Assert.EndsWith(" 22%", text.Text, StringComparison.Ordinal);
    });

    [Fact]
    public void TheDepartureIgnoresInputAndHandsOverTheLoadedMothership() => Fresh.Run(() =>
    {
        // Read before the scene exists, so that the last assertion can tell whether leaving it
        // brings the physics settings back.
        var solver = (PhysicsWorld.VelocityIterations, PhysicsWorld.PositionIterations);
        var player = new Player();
        Walkthrough.Named("satellites-departure").Begin(player);
        var scene = player.WaitForScene<SatellitesHandler>();
        // Neither the tap nor the back press may shorten the departure, which the narrow range of
        // the clock below confirms.
        player.TapScreen(Screen.Size / 2);
        player.PressBack();
        DepartureWalkthrough.Depart(player);

        Assert.InRange(Clock.Time, 55.2f, 55.8f);
        Assert.Equal(12, SavedState);

        // It must outlive this scene and its bundle, whichever scene comes next.
        Scene.Load("Controls");
        player.Frames(2);
        Assert.Same(scene.mothership.Node, Scene.Find("Mothership"));
        Assert.Same(scene.spaceship.Node, scene.mothership.platform1["Spaceship"]);

        // The scene's cheap solver must not outlive it.
        Assert.Equal(solver, (PhysicsWorld.VelocityIterations, PhysicsWorld.PositionIterations));
    });

    /// <summary>
    /// Starts the satellites walkthrough from its beginning. Call it inside Fresh.Run, as the play
    /// tests do, and subscribe to Stepped right after it to miss nothing.
    /// </summary>
    private static Player Begin()
    {
        var player = new Player();
        Walkthrough.Named("satellites").Begin(player);
        return player;
    }

    /// <summary>
    /// Pressing aims and letting go fires. No time passes after the release here, so a caller has
    /// to wait for the beam to reach anything.
    /// </summary>
    private static void Fire(Player player, SatellitePanel panel, float angle)
    {
        SatellitesWalkthrough.AimAndPress(player, panel, angle);
        player.Release();
    }
}
