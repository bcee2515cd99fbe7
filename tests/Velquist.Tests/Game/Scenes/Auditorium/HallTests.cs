/*
 * Covers the hall around the film: tuning the screen, threading the projector, the switch that
 * turns on the power and the drawing order of the second chair. The tests walk between stations
 * with `HallLegs`, solve them with `StationLegs`, and reload or leave the hall where a state has
 * to survive that.
 */
using Velquist.Game.Framework.Saves;
using Velquist.Game.Scenes.Auditorium;
using Velquist.Game.Scenes.Auditorium.Projector;
using Velquist.Game.Scenes.Auditorium.ScreenTest;
using Velquist.Rehearsal.Walkthroughs.Auditorium;

namespace Velquist.Tests.Game.Scenes.Auditorium;

public sealed class HallTests
{
    /// <summary>
    /// Quits at two moments after the solution, one second and six, as the hall may have got
    /// further by the second.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void QuittingJustAfterTheScreenIsTunedStillLeadsToTheFirstBox(float seconds) => Fresh.Run(() =>
    {
        var (player, _) = HallSave.Open(AuditoriumPanel.State.ScreenTest, ProjectorPanel.State.Inactive);
        StationLegs.SolveScreenTest(player, player.WaitForPanel<AuditoriumScreenTestPanel>());
        player.Wait(seconds);

        var hall = HallSave.Reload(player);
        HallLegs.Visit(player, "Projector");

        // Compared with the reloaded hall's first box, since the panels of the earlier scene are
        // no longer the ones in play.
        Assert.Same(hall.projectorPanel.puzzlePanels[0], player.WaitForPanel<PuzzlePanel>());
    });

    [Fact]
    public void APadTunesTheScreenAndThreadsTheProjector() => Fresh.Run(() =>
    {
        OptionsData.SharedInstance.controlType = ControlType.Gamepad;
        var (player, hall) = HallSave.Open(AuditoriumPanel.State.Standing, ProjectorPanel.State.Inactive);

        StationLegs.TuneScreen(player);
        StationLegs.ThreadProjector(player);

        // One check covers both stations, as the projector started out `Inactive` and is threaded
        // only after the screen is tuned.
        Assert.Equal(ProjectorPanel.State.Complete, hall.projectorPanel.state);
    });

    [Fact]
    public void TheSecondChairIsRaisedOnceWhileTheAndroidIsInTheHall() => Fresh.Run(() =>
    {
        var (player, hall) = HallSave.Open(AuditoriumPanel.State.Standing, ProjectorPanel.State.Inactive);
        // The order while the android is inside, and so the raised one. Coming back from a station
        // must not add the difference again.
        var raised = hall.chair2.Art().SortingOrder;

        HallLegs.Visit(player, "ScreenTest");
        player.WaitForPanel<AuditoriumScreenTestPanel>();
        player.PressBack();
        player.WaitForPanel<AuditoriumPanel>();
        Assert.Equal(raised, hall.chair2.Art().SortingOrder);

        HallLegs.Leave(player);
        // Leaving takes off exactly one difference. Had the order been raised twice, it would
        // still be too high here.
        Assert.Equal(raised - AuditoriumPanel.CHAIR2_KICKED_ORDER_DIFF, hall.chair2.Art().SortingOrder);

        HallLegs.Enter(player);
        Assert.Equal(raised, hall.chair2.Art().SortingOrder);
    });

    [Fact]
    public void TheSwitchGripIsRedAndOutlinedOnlyWhileTheHallIsDark() => Fresh.Run(() =>
    {
        var (player, hall) = HallSave.Open(AuditoriumPanel.State.FuseBox, ProjectorPanel.State.Inactive);
        var mended = hall.mainSwitch["Mended"].Art();
        // The mended grip and the cue on the lever are opposites: hidden and shown in the dark,
        // then the reverse once the power is on.
        Assert.Equal((0f, 1f), (mended.Alpha, hall.leverCue.Alpha));

        HallLegs.TurnOnPower(player);
        Assert.Equal((1f, 0f), (mended.Alpha, hall.leverCue.Alpha));

        // The reload shows that the look is rebuilt from the save and not only set by throwing the
        // switch.
        var restored = HallSave.Reload(player);
        Assert.Equal((1f, 0f), (restored.mainSwitch["Mended"].Art().Alpha, restored.leverCue.Alpha));
    });
}
