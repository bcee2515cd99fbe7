/*
 * Plays the brain's light races through a simulated player and checks what the lamps, lights,
 * clamps and saves do. Each test opens a save with BrainSave, either at a state of the whole brain
 * or straight in one race of the left lobe, then drives the player and reads the panels' own
 * fields. LightRaceSteps supplies the winning clamp positions and a solver, so the tests hold no
 * solutions themselves. Short-lived effects are sampled step by step or frame by frame, because a
 * single reading at the end would miss them.
 */
using Velquist.Game.Framework;
using Velquist.Game.Puzzles.Brain;
using Velquist.Game.Puzzles.Brain.LightRace;
using Velquist.Game.Scenes.Room;
using Velquist.Game.Scenes.Room.Repairs;
using Velquist.Game.Scenes.Room.Terminal;
using Velquist.Game.Toolkit.Effects.Layout;
using Velquist.Game.Toolkit.Geometry;
using Velquist.Rehearsal.Walkthroughs.Brain;
using Velquist.Rehearsal.Walkthroughs.Lab;

namespace Velquist.Tests.Game.Puzzles.Brain;

public class LightRaceTests
{
    [Fact]
    public void SeenWholeALobeLightsOnlyTheRaceThatComesNextUntilItStarts() => Fresh.Run(() =>
    {
        // One race already won makes the race at index 1 the next to start.
        var (player, brain) = BrainSave.Open(BrainPanel.State.PartLeft, leftRacesWon: 1);
        var lobe = brain.partConnectors[0].brainPart;
        var next = lobe.lightRaces[1];
        // Index 2 is not the next race, so its lamp gives the resting brightness to which the next
        // race's lamp is compared, both while it breathes and after it has started.
        var rest = lobe.lightRaces[2].statusLamp.IntensityMultiplier;
        player.WaitUntil(() => player.Handler!.ActiveVirtualCamera == lobe.camera);

        var peaks = new float[lobe.lightRaces.Length];
        var brightestLamp = 0f;
        // Fifteen steps of 0.1 seconds cover 1.5 seconds. Only the peaks are kept, since one
        // reading could fall in a trough of the breathing.
        for (var step = 0; step < 15; step++)
        {
            player.Wait(0.1f);
            foreach (var (index, race) in lobe.lightRaces.Index())
            {
                peaks[index] = Math.Max(peaks[index], race.Node.Art("Background").Alpha);
            }

            brightestLamp = Math.Max(brightestLamp, next.statusLamp.IntensityMultiplier);
        }

        Assert.True(peaks[1] > 0.8f, $"the next race's wash to breathe, at most {peaks[1]}");
        Assert.All(peaks.Where((_, index) => index != 1), peak => Assert.True(peak < 0.3f));
        Assert.True(brightestLamp > 2 * rest);

        player.WaitUntil(() => player.CurrentPanel == next);
        player.WaitForControl();
        Assert.Equal(rest, next.statusLamp.IntensityMultiplier);
    });

    [Fact]
    public void EveryRaceNeedsAllItsClampsAndOnlyTheExampleStartsWon() => Fresh.Run(() =>
    {
        var (_, brain) = BrainSave.Open(BrainPanel.State.PartSelection);
        var races = brain.Node.AllBelow<LightRacePanel>().ToList();
        Assert.Distinct(races.Select(race => race.StateKey));
        Assert.All(races, race =>
        {
            // The solver is asked about the clamps where they start, so only a race marked as the
            // example may already win. A race with two clamps must then have a solution with two
            // and none with one.
            var solver = LightRaceSteps.SolverOf(race);
            Assert.Equal(race.isExample, solver.Wins(race.lightClamps.Select(clamp => clamp.Node.LocalPosition)));
            Assert.NotNull(solver.Solve(race.lightClamps.Length));
            Assert.Null(solver.Solve(race.lightClamps.Length - 1));
        });
    });

    [Fact]
    public void TheExampleWinsUntouchedAndTheHandShowsAWinningMove() => Fresh.Run(() =>
    {
        var (player, brain) = BrainSave.Open(BrainPanel.State.PartLeft);
        // The clock has to be seen below half speed before the panel is awaited. Otherwise the
        // later check for a scale of 1 would also pass if time had never slowed.
        player.WaitUntil(() => Clock.Scale < 0.5f);
        var race = player.WaitForPanel<LightRacePanel>();
        Assert.True(race.isFirst);
        Assert.Equal(1, Clock.Scale);

        // Eight seconds without a touch leave the race incomplete. It is the drag along the hint's
        // own points that completes it, within six more.
        player.Wait(8);
        Assert.False(race.complete);
        player.Drag(race.cursorHint!.points);
        player.WaitUntil(() => race.complete, limit: 6);
        Assert.Equal(2, brain.partConnectors[0].brainPart.StateIndex);
    });

    [Fact]
    public void ALightThatStopsInAClampStartsAgainAtFullSpeed() => Fresh.Run(() =>
    {
        var (player, race) = BrainSave.OpenLeftRace(1);
        var (path, clamp) = (race.lightPaths[0], race.lightClamps[0]);
        // The clamp is dropped on the last child of the path's node, which puts it in the way of
        // the first light.
        player.Drag(clamp.Node.Position, path.Node.Children[^1].Position);
        // The clamp halves the speed from 10 to 5 in each run. Repeating this shows that the
        // slower speed does not carry over: if it did, the second run would start at 5 and fail.
        for (var run = 0; run < 4; run++)
        {
            player.WaitUntil(() => path.state == FollowPath.State.Normal);
            player.Wait(0.5f);
            Assert.Equal(10, path.cachedPointSpeed);
            player.WaitUntil(() => path.state == FollowPath.State.Resetting);
            Assert.Equal(5, path.cachedPointSpeed);
        }
    });

    [Fact]
    public void LightsComingInApartFlareTheRedLampAndAWinTurnsItToPower() => Fresh.Run(() =>
    {
        var (player, race) = BrainSave.OpenLeftRace(1);
        player.WaitForControl();
        var rest = race.statusLamp.IntensityMultiplier;
        var brightest = 0f;
        // The lamp is sampled on each step of the waits below, as the flare may already be fading
        // when a wait returns.
        player.Stepped += () => brightest = Math.Max(brightest, race.statusLamp.IntensityMultiplier);
        player.WaitUntil(() => race.lightPaths.Any(path => path.state == FollowPath.State.Resetting), limit: 20);
        player.Wait(1);
        Assert.True(brightest > 2 * rest, $"the lamp to flare, at most {brightest}");
        Assert.Equal(rest, race.statusLamp.IntensityMultiplier, 3);
        Assert.Equal(LightRacePanel.FAULTY, race.statusLamp.Color);

        // The lamp has just been checked at its faulty colour and resting brightness, so the
        // change to the power colour can come only from the win.
        LightRaceSteps.Win(player, race);
        player.Wait(1);
        Assert.Equal(LightLayout.POWER, race.statusLamp.Color);
        Assert.Equal(rest, race.statusLamp.IntensityMultiplier, 3);
    });

    [Fact]
    public void AWonRaceRunsOnThroughItsClampsWithoutTheRedOfAFault() => Fresh.Run(() =>
    {
        var (player, race) = BrainSave.OpenLeftRace(1);
        LightRaceSteps.Win(player, race);
        // The full speeds may be read only when all lights are running at the same moment; one
        // that is resetting could still hold its slowed speed.
        player.WaitUntil(() => Array.TrueForAll(race.lightPaths, path => path.state == FollowPath.State.Normal));
        var fullSpeeds = race.lightPaths.Select(path => path.cachedPointSpeed).ToList();
        var slowed = false;
        for (var frame = 0; frame < 8 * Clock.FRAMES_PER_SECOND; frame++)
        {
            player.Frames(1);
            // Each light is compared with its own full speed. Seeing at least one slow down proves
            // that the clamps were passed during these eight seconds, without which the absence of
            // red would show little.
            slowed |= race.lightPaths.Zip(fullSpeeds).Any(pair => pair.First.cachedPointSpeed < pair.Second);
            Assert.All(race.lightPaths, path =>
            {
                Assert.False(IsRed(path.lightTexture.Color), $"light {path.lightTexture.Color}");
                Assert.DoesNotContain(path.trailRenderers[0].Gradient.Keys, key => IsRed(key.Color));
            });
        }

        Assert.True(slowed);
        Assert.All(race.Node.AllBelow<LineRenderer>(), line => Assert.False(IsRed(line.StartColor) || IsRed(line.EndColor)));

        // Red must be more than double both other channels: (0.9, 0.4, 0.4) counts, as 0.9 exceeds
        // 0.8, while white and black do not.
        static bool IsRed(Color color) => color.R > 2 * color.G && color.R > 2 * color.B;
    });

    [Fact]
    public void APlateAtRestDrawsEachClampAsOnePictureAndItsLightsWithoutTrails() => Fresh.Run(() =>
    {
        var (player, race) = BrainSave.OpenLeftRace(1);
        // The neighbouring race is found by name under the shared parent. It is not the open one,
        // so its clamps should be drawn as single pictures from the start.
        var resting = race.Node.Parent!["Hare"].Require<LightRacePanel>();
        player.WaitForControl();
        Assert.All(race.lightClamps, clamp => Assert.False(IsWhole(clamp)));
        Assert.All(resting.lightClamps, clamp => Assert.True(IsWhole(clamp)));

        LightRaceSteps.Win(player, race);
        // Once another race is the current panel, the won one is at rest and can be watched from
        // outside.
        player.WaitUntil(() => player.CurrentPanel is LightRacePanel next && next != race);
        var (whole, flicking) = (0, 0);
        for (var frame = 0; frame < 10 * Clock.FRAMES_PER_SECOND; frame++)
        {
            player.Frames(1);
            var clamp = race.lightClamps[0];
            // A side that has left its local zero height shows that the clamp is flicking, and a
            // flicking clamp must be drawn in parts.
            var isFlicking = clamp.sideLeft.Node.LocalPosition.Y != 0;
            whole += IsWhole(clamp) ? 1 : 0;
            flicking += isFlicking ? 1 : 0;
            Assert.False(isFlicking && IsWhole(clamp));
        }

        // The bounds leave out both zero and the full number of frames, so the clamp must have
        // been seen in each of its two drawings.
        Assert.InRange(whole, 1, (10 * Clock.FRAMES_PER_SECOND) - 1);
        Assert.True(flicking > 0);
        Assert.All(race.lightPaths, path => Assert.Equal(0, path.trailRenderers[0].Alpha));
        Assert.Contains(race.lightPaths, path => path.state == FollowPath.State.Normal);

        // Exactly one of the two is drawn.
        static bool IsWhole(LightClamp clamp)
        {
            Assert.NotEqual(clamp.resting.IsLive, clamp.sideLeft.IsLive);
            return clamp.resting.IsLive;
        }
    });

    [Fact]
    public void ARaceLeftWithWinningClampsIsWonOnlyOnComingBack() => Fresh.Run(() =>
    {
        var (player, race) = BrainSave.OpenLeftRace(2);
        var room = player.WaitForScene<RoomHandler>();
        // The clamps are placed and the room's return button is tapped at once, before the lights
        // have run to a win.
        LightRaceSteps.PlaceClamps(player, race);
        player.Tap(room.returnButton);
        player.WaitForPanel<RoomConsolePanel>();
        player.Wait(10);
        Assert.False(race.complete);

        LabWalkthrough.OpenRepair(player, room, AndroidRepairComponent.Brain);
        player.WaitUntil(() => race.complete);
        Assert.Equal("Hare", player.WaitForPanel<LightRacePanel>().Node.Name);
    });

    [Fact]
    public void ARestartInMidLobeKeepsTheClampsAndLinesOfWonRaces() => Fresh.Run(() =>
    {
        var (player, race) = BrainSave.OpenLeftRace(2);
        LightRaceSteps.Win(player, race);
        // The position is copied before the reload, because the race it is read from is destroyed
        // by it.
        var placed = race.lightClamps[0].Node.LocalPosition;

        Scene.Load(Scene.Name);
        // Waiting for the old race to go keeps the next lookup from finding a panel of the scene
        // being replaced.
        player.WaitUntil(() => race.IsDestroyed);
        var next = player.WaitForPanel<LightRacePanel>();
        var won = next.Node.Parent!["Detour"].Require<LightRacePanel>();
        Assert.Equal("Hare", next.Node.Name);
        Assert.True(won.complete);
        Assert.InRange(Vector2.Distance(placed, won.lightClamps[0].Node.LocalPosition), 0, 0.01f);
        // The won race must have exactly one line, and that line must begin at the clamp. The
        // tolerance is ten times wider than for the clamp itself.
        Assert.InRange(Vector2.Distance(placed, Assert.Single(won.Node.AllBelow<LineRenderer>()).Points[0]), 0, 0.1f);
    });

    [Fact]
    public void AWonRaceLightsItsFinishInItsOwnCloseUpAndInItsLobeButNotUnderAnotherRacesShade() => Fresh.Run(() =>
    {
        var (player, race) = BrainSave.OpenLeftRace(2);
        var lobe = race.Node.GetAbove<BrainPartPanel>()!;
        player.WaitForControl();
        // Two alphas are told apart here: the finish's own says whether it is lit, and its view's
        // says whether it shows. The two races won earlier are lit, yet only the open race's view
        // is at 1.
        Assert.All(lobe.lightRaces[..2], won => Assert.Equal(1, won.finish.Alpha));
        Assert.All(lobe.lightRaces, each => Assert.Equal(each == race ? 1 : 0, View(each).Alpha));
        Assert.Equal(0, race.finish.Alpha);

        var seenLit = false;
        // Both alphas must be full in the same step. This is recorded on the way, since the view
        // is back at 0 once the next race has control.
        player.Stepped += () => seenLit |= race.finish.Alpha >= 1 && View(race).Alpha >= 1;
        LightRaceSteps.Win(player, race);
        var next = lobe.lightRaces[3];
        player.WaitUntil(() => player.CurrentPanel == next);
        player.WaitForControl();
        Assert.True(seenLit);
        Assert.Equal(0, View(race).Alpha);

        LightRaceSteps.Win(player, next);
        player.WaitUntil(() => next.finish.Alpha >= 1);
        player.Frames(1);
        Assert.Equal(lobe.camera, SceneHandler.SharedInstance.ActiveVirtualCamera);
        Assert.All(lobe.lightRaces, won => Assert.Equal(1, View(won).Alpha));

        static FinishView View(LightRacePanel race) => race.finish.Node.Require<FinishView>();
    });
}
