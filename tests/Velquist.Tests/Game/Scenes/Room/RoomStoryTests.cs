/*
 * Follows the story of the lab from the intro through the console and the repairs to the freed
 * android, and checks at each stop what is saved, shown and lit. Every test opens the lab on a
 * save of its own through Lab.Open and then acts as the player would, by taps, choices and the
 * back button. Lab.SavedState is compared besides the room's live state, since a resumed game
 * depends on the former. LitPlugs and RunningCurrents reduce the android's lights to counts that
 * can be compared before and after a step.
 */
using Velquist.Game.Framework.Saves;
using Velquist.Game.Scenes.Room;
using Velquist.Game.Scenes.Room.Cables;
using Velquist.Game.Scenes.Room.Protagonist.Layout;
using Velquist.Game.Scenes.Room.Repairs;
using Velquist.Game.Scenes.Room.Terminal;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Geometry;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Walkthroughs.Lab;
using State = Velquist.Game.Scenes.Room.RoomHandler.State;

namespace Velquist.Tests.Game.Scenes.Room;

public class RoomStoryTests
{
    [Fact]
    public void OneTapPlaysTheIntroAndTheBonesLandWhereAResumedGamePutsThem() => Fresh.Run(() =>
    {
        var (player, room) = Lab.Open(State.Starting);
        // Twenty seconds without a tap must leave the intro waiting, with its hint showing and the
        // android dark.
        player.Wait(20);
        Assert.Equal((State.Starting, true), (room.state, room.startCursorHint.IsShowing));
        Assert.Equal((0, 0), (RunningCurrents(room), LitPlugs(room)));
        Assert.True(room.androidIrises.All(static iris => iris.Tint.R < 0.5f));

        LabWalkthrough.WatchIntro(player, room);
        player.WaitForPanel<ConsolePowerButtonPanel>();
        Assert.Equal(State.ConsolePowerButton, Lab.SavedState);
        Assert.Equal((false, 0), (room.startCursorHint.IsShowing, room.startPulse.Alpha));
        Assert.Equal((1, 4), (RunningCurrents(room), LitPlugs(room)));
        Assert.All(room.androidIrises, static iris => Assert.Equal(Color.White, iris.Tint));

        // The positions are noted before RestoreStateFallen moves the bones to where a resumed
        // game puts them. Each bone may differ by up to 30 units, so that the switch from played
        // to resumed is small.
        var landed = room.skeleton.Node.Children.ToDictionary(bone => bone, bone => bone.Position);
        room.skeleton.RestoreStateFallen();
        Assert.All(landed, bone => Assert.InRange(Vector2.Distance(bone.Value, bone.Key.Position), 0, 30));
    });

    [Fact]
    public void AfterTheEndingATapStartsNoIntro() => Fresh.Run(() =>
    {
        // Has to be set before the lab opens, so that the room starts out with the game already
        // finished.
        PlayerData.SharedInstance.finishedGame = true;
        var (player, room) = Lab.Open(State.Starting);
        player.WaitForControl();
        player.Tap(room.startingCamera);
        Assert.Equal((State.Starting, false), (room.state, player.IsBusy));

        // The gear keeps out of the credits, and comes back once they have rolled.
        player.WaitUntil(() => room.kit.OptionsButton.Node.ActiveInScene, limit: 300);
        player.Tap(room.kit.OptionsButton);
        player.WaitUntil(room.InOptions, limit: 2);
    });

    /// <summary>
    /// The saved numbers are spelled out because they are what a save file holds: renumbering the
    /// states would break old saves, and this test with them. 1 and -7 have no view of their own
    /// and fall back to the starting camera without a panel, while 9 and 10 both resume at the
    /// vault door.
    /// </summary>
    [Theory]
    [InlineData(2, "ConsoleCamera", "ConsolePowerButtonPanel")]
    [InlineData(3, "ConsoleCamera", "RoomConsolePanel")]
    [InlineData(7, "ReleasingCablesCamera", "AndroidCablePanel")]
    [InlineData(8, "WalkingCamera", "AndroidWalkingPanel")]
    [InlineData(9, "VaultDoorCamera", "VaultDoorPanel")]
    [InlineData(10, "VaultDoorCamera", "VaultDoorPanel")]
    [InlineData(1, "StartingCamera", null)]
    [InlineData(-7, "StartingCamera", null)]
    public void ASaveResumesWithItsCameraAndPanel(int saved, string camera, string? panel) => Fresh.Run(() =>
    {
        var (player, room) = Lab.Open((State)saved);
        player.WaitForControl();
        Assert.Equal((camera, panel), (room.ActiveVirtualCamera?.Node.Name, player.CurrentPanel?.GetType().Name));
        // The power button is lit only when the console itself is resumed; at 2 it still waits to
        // be pressed.
        Assert.Equal(saved == 3 ? 1 : 0, room.consolePowerButtonPanel.powerButton.onRenderer.Alpha);

        // The dark screen says that it waits for the press only while it does.
        var standby = room.consolePowerButtonPanel.standbyText;
        Assert.Equal(saved == 2, standby.Node.ActiveInScene && standby.Text.StartsWith("MAINS", StringComparison.Ordinal));
        if (saved == 2)
        {
            player.Tap(room.consolePowerButtonPanel.powerButton);
            Assert.False(standby.Node.ActiveInScene);
        }
    });

    [Fact]
    public void TheConsoleListsWhatIsLeftAndIgnoresDarkButtonsAndDoublePresses() => Fresh.Run(() =>
    {
        var (player, room) = Lab.Open(State.UsingConsole, "HeartPanel");
        var console = room.consolePanel;
        player.Read(console);
        Assert.Contains("100%", console.screenText.Text);

        // The first repair button is dark on this screen, so the tap must do nothing.
        player.Tap(console.Node[RoomConsolePanel.REPAIR_BUTTON + 1]);
        player.Choose(console, RoomConsolePanel.LEFT_BUTTON);
        // This second press follows at once on the one that opened About. If it counted, the
        // console would already have left that screen again.
        player.Tap(console.Node[RoomConsolePanel.LEFT_BUTTON]);
        Assert.Equal(RoomConsolePanel.Screen.About, console.screen);

        player.Choose(console, RoomConsolePanel.LEFT_BUTTON);
        player.Choose(console, RoomConsolePanel.RIGHT_BUTTON);
        player.Read(console);
        // The option (?s) lets the dot run across line breaks, so this proves the order of eye and
        // brain but not that the heart is gone. The button list below does that: ButtonRepair2 is
        // missing.
        Assert.Matches(@"(?s)\nI\.   EYE.*\nIII\. BRAIN", console.screenText.Text);
        Assert.Equal(
            ["ButtonLeft", "ButtonRepair1", "ButtonRepair3"], console.GetConsoleButtons().Select(button => button.Node.Name));
    });

    [Fact]
    public void ARepairLeftForAnotherIsTakenUpInItsOwnView() => Fresh.Run(() =>
    {
        var (player, room) = Lab.Open(State.UsingConsole);
        var views = new List<(VirtualCamera?, object?)>();
        // The eye comes twice with the heart in between, so that the third visit shows whether the
        // eye's own camera and panel return rather than those last used.
        AndroidRepairComponent[] visits = [AndroidRepairComponent.Eye, AndroidRepairComponent.Heart, AndroidRepairComponent.Eye];
        foreach (var component in visits)
        {
            LabWalkthrough.OpenRepair(player, room, component);
            player.WaitUntil(() => room.returnButton.visible && !player.IsBusy);
            player.WaitForControl();
            views.Add((room.ActiveVirtualCamera, player.CurrentPanel));
            player.PressBack();
            player.Read(room.consolePanel);
            // Leaving a repair unfinished must bring back both the console's camera and its saved
            // state.
            Assert.Equal((State.UsingConsole, room.consolePanel.camera), (Lab.SavedState, room.ActiveVirtualCamera));
        }

        Assert.Equal(views[0], views[2]);
        Assert.NotEqual(views[0].Item1, views[1].Item1);
    });

    [Fact]
    public void TheTorsoPlugHoldsUntilTheHeadIsFreeAndThenTheAndroidSpeaks() => Fresh.Run(() =>
    {
        var (player, room) = Lab.Open(State.UsingConsole, "EyePanel", "HeartPanel", "BrainPanel");
        LabWalkthrough.Reboot(player, room);
        Assert.Equal(State.ReleasingCables, Lab.SavedState);

        var panel = player.WaitForPanel<AndroidCablePanel>();
        var plugs = panel.AttachedPlugs.ToArray();
        // Each pair is the plug to tap and the number still attached afterwards. Plug 0 holds at 4
        // and again at 2, the second tap on plug 2 changes nothing, and 2, 1 and 3 come off one by
        // one. Only then does the last tap on plug 0 free it. The array was copied beforehand, so
        // its indices stay put as plugs leave.
        foreach (var (plug, left) in new[] { (0, 4), (2, 3), (2, 3), (1, 2), (0, 2), (3, 1) })
        {
            player.Tap(plugs[plug]);
            player.WaitForControl();
            Assert.Equal(left, panel.AttachedPlugs.Count());
        }

        player.Tap(plugs[0]);
        // The glow of the teeth is the sign that the android speaks.
        player.WaitUntil(() => room.android.side.teeth.Any(tooth => tooth.IntensityMultiplier > 4), limit: 5);
        Assert.Equal((State.AndroidWalking, 5), (Lab.SavedState, RunningCurrents(room)));
    });

    private static int LitPlugs(RoomHandler room) =>
        room.androidCablePanel.AttachedPlugs.Count(static plug => plug.Node.Require<CircuitTexture>().on);

    /// <summary>
    /// Going by node name as well keeps other path followers on the android out of the count.
    /// </summary>
    private static int RunningCurrents(RoomHandler room) => room.android.Node.AllBelow<FollowPath>()
        .Count(path => path.Node.Name == AndroidLayout.CURRENT && path.state != FollowPath.State.Off);
}
