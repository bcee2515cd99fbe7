/*
 * Plays the whole heart repair from the melody lock to the return to the console, watching it at
 * each step through a `Stepped` handler. The handler records the order of saved states and checks
 * that the opened shell's picture and the separate plates are never shown together. Positions
 * noted before the run are compared at the end, when tray, heart, plates and chains must be back
 * as they began.
 */
using Velquist.Game.Puzzles.Heart.Layout;
using Velquist.Game.Scenes.Room;
using Velquist.Rehearsal.Walkthroughs.Heart;
using State = Velquist.Game.Puzzles.Heart.HeartPanel.State;

namespace Velquist.Tests.Game.Puzzles.Heart;

public sealed class HeartRepairTests
{
    [Fact]
    public void AFullRunSavesEachStepAndPutsEveryLayerBackBeforeTheConsole() => Fresh.Run(() =>
    {
        var bench = new HeartBench(State.LockMusic);
        var (player, heart) = (bench.Player, bench.Heart);
        var sliders = heart.coverPanel.covers.SelectMany(cover => cover.sliders).ToList();
        // Taken before the first move, as the final comparison needs the places of the shut
        // plates.
        var shut = sliders.ConvertAll(slider => slider.Node.LocalPosition);
        List<int> saves = [];
        var openedFrames = 0;
        player.Stepped += () =>
        {
            // Only changes are recorded, so a state that was entered twice would appear twice and
            // fail the comparison below.
            if (saves.Count == 0 || saves[^1] != heart.StateIndex)
            {
                saves.Add(heart.StateIndex);
            }

            // The open shell's one picture stands in for its plates only while every plate rests where it is folded away.
            // Stowed back in the chest, the heart draws neither.
            if (!heart.trayTransform.ActiveInScene)
            {
                return;
            }

            var opened = heart.coverPanel.opened.IsLive;
            Assert.All(sliders, slider => Assert.NotEqual(opened, slider.Node.Art().IsLive));
            Assert.True(!opened || sliders.TrueForAll(slider => slider.Node.LocalPosition == slider.closedPosition));
            openedFrames += opened ? 1 : 0;
        };

        HeartRepair.Play(player, heart);
        player.WaitUntil(() => player.WaitForScene<RoomHandler>().state == RoomHandler.State.UsingConsole);
        player.WaitForControl();

        Assert.Equal([0, 1, 2, 3, 4, 5, -1], saves);
        // Without at least one opened frame, the check of the shell's picture would have passed
        // with nothing to look at.
        Assert.InRange(openedFrames, 1, int.MaxValue);
        Assert.Empty(player.Handler!.WorkingTags);
        Assert.Equal((heart.trayClosedPosition, heart.closedPosition), (heart.trayTransform.LocalPosition, heart.Node.LocalPosition));
        Assert.Equal(shut, sliders.Select(slider => slider.Node.LocalPosition));
        // A full count of nodes left means that the chains are unfolded again, though the run had
        // to fold them.
        Assert.Equal(ChainLevel.ALL.Select(level => level.Points.Length), heart.lockNodePanel.locks.Select(chain => chain.NodesLeft));
    });
}
