/*
 * Follows the top of the beacon through the late story: replacing the message, aligning the
 * satellites, and the wait for an answer. Each test starts from a save with the console at a given
 * progress, lets the walkthrough legs play the part, and compares the console's `StateIndex` or
 * the saved panel state. One test stands apart and checks `LightMonitor` on nodes of its own.
 */
using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Scenes.Beacon;
using Velquist.Game.Scenes.Beacon.Terminal;
using Velquist.Game.Scenes.Beacon.Top;
using Velquist.Game.Scenes.Room.Protagonist;
using Velquist.Game.Toolkit.Effects.Layout;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Walkthroughs.Beacon;

namespace Velquist.Tests.Game.Scenes.Beacon;

public class TopTests
{
    [Fact]
    public void ReplicationDivesWithoutAJumpAndLeavesNothingBehind() => Fresh.Run(() =>
    {
        var (player, beacon) = BeaconSave.Open(data => data.OnTop(BeaconConsolePanel.DRIVES_REPAIRED));
        var camera = beacon.mainCamera;
        var shown = Shown();
        var (zooms, lastSize, lastHeight) = (0, float.MaxValue, 0f);
        // Subscribed before the leg begins so that the whole dive is observed, frame by frame.
        player.Stepped += () =>
        {
            // The camera's size shrinks during a dive and springs back when a copy takes the place
            // of the figure, so a rise by more than half a step marks that frame. `lastSize`
            // starts at the largest float so that the first frame cannot count.
            if (camera.Size > lastSize * BeaconTopPanel.SCALE_STEP / 2)
            {
                // The copy that has just been dived into is as large on the screen as it was a frame ago, and in its middle.
                var copy = Scene.FindAll<AndroidSide>().Where(side => side.Node.Name.StartsWith("SideCopy"))
                    .Single(side => Math.Abs(Math.Abs(side.Node.WorldScale.Y) / camera.Size / lastHeight - 1) < 0.05f);
                Assert.InRange(Vector2.Distance(camera.WorldToViewport(copy.torso.Position), new(0.5f)), 0, 0.02f);
                zooms++;
            }

            (lastSize, lastHeight) = (camera.Size, BeaconHandler.ANDROID_SCALE_IN_VALLEY / BeaconTopPanel.SCALE_STEP / camera.Size);
        };
        TerminalLegs.ReplaceMessage(player);

        Assert.Equal(8, zooms);
        Assert.Equal(BeaconConsolePanel.DATA_REPLACED, beacon.beaconTopPanel.consolePanel.StateIndex);
        // The same active children as before, a single android and its old scale together show
        // that no copy was left in the scene.
        Assert.Equal(shown, Shown());
        Assert.Same(beacon.android.side, Assert.Single(Scene.FindAll<AndroidSide>()));
        Assert.Equal(BeaconHandler.ANDROID_SCALE_IN_VALLEY, beacon.android.side.Node.WorldScale.Y, 3);

        string[] Shown() => [.. beacon.scene.Children.Where(child => child.Active).Select(child => child.Name)];
    });

    [Fact]
    public void AMonitoredLightFollowsAllButTheSmallestChangesOfScale() => Fresh.Run(() =>
    {
        var (player, beacon) = BeaconSave.Open(data => data.OnTop(0));
        var (watched, light) = (beacon.scene.Add("Watched"), beacon.scene.AddGlow(10, LightLayout.POWER));
        var size = light.Node.LocalScale.X;
        watched.Attach(new LightMonitor { light = light });
        // A change of half a percent must leave the light alone. At -3 it must be three times its
        // first size, so a mirrored node counts by its magnitude.
        foreach (var (scale, expected) in new[] { (1, 1), (1.005f, 1), (-3f, 3) })
        {
            watched.LocalScale = new(scale, 1);
            player.Frames(3);
            Assert.Equal(size * expected, light.Node.LocalScale.X, 3);
        }
    });

    [Fact]
    public void AligningLeavesForTheSatellitesReadyToComeBack() => Fresh.Run(() =>
    {
        var (player, beacon) = BeaconSave.Open(data => data.OnTop(BeaconConsolePanel.DATA_REPLACED));
        // Fetched before the scene changes, because the state is read after the beacon has been
        // left. It is the same state from which the next test begins.
        var top = beacon.beaconTopPanel.PanelState;
        TerminalLegs.Align(player);
        player.WaitUntil(() => Scene.Name == nameof(GameScene.Satellites));
        Assert.Equal((int)BeaconTopPanel.State.SatelliteTransitionIn, top.stateIndex);
    });

    [Fact]
    public void WithTheFilmSeenLastTheWaitRunsOnceAndSurvivesTheMenu() => Fresh.Run(() =>
    {
        var (player, beacon) = BeaconSave.Open(data =>
        {
            data.OnTop(BeaconConsolePanel.DATA_REPLACED, BeaconTopPanel.State.SatelliteTransitionIn);
            data.WithSatellitesAligned();
        });
        var top = beacon.beaconTopPanel;
        TerminalLegs.ReturnFromSatellites(player);
        Assert.False(player.IsBusy);
        ValleyLegs.RideDown(player);
        // Set only after the ride down, so that the film is the last condition to be met before
        // the elevator is used.
        PlayerData.SharedInstance.watchedAuditoriumMovie = true;

        ValleyLegs.Visit(player, "Elevator");
        // The wait runs with the clock sped up. The menu is opened in the middle of it and must
        // still be open after a pause.
        player.WaitUntil(() => Clock.Scale > 10);
        player.Tap(beacon.kit.OptionsButton);
        player.Wait(3);
        Assert.True(beacon.InOptions());
        player.PressBack();
        ValleyLegs.Settle(player);
        // The progress must have moved on to the response, and the clock must be back at normal
        // speed despite the interruption.
        Assert.Equal((BeaconConsolePanel.RESPONSE_RECEIVED, 1f), (top.consolePanel.StateIndex, Clock.Scale));

        TerminalLegs.ReadAnswer(player);
        player.WaitForPanel<BeaconTopPanel>();
        Assert.Equal(BeaconConsolePanel.SHUT_DOWN, top.consolePanel.StateIndex);
    });
}
