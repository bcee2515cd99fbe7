/*
 * Plays the beacon's console through a simulated player on a prepared save, then reads the
 * console's state, texts and sounds. `BeaconSave.Open` has to come first, and the console's
 * buttons take presses only once a leg such as `TerminalLegs.AwaitButton` has waited for them.
 * `OpenRepairPage` is the shared way in for the tests that slide drives about by button. The
 * garble test needs no scene and so runs outside `Fresh.Run`.
 */
using Velquist.Game.Framework.Saves;
using Velquist.Game.Scenes.Beacon;
using Velquist.Game.Scenes.Beacon.Terminal;
using Velquist.Game.Scenes.Beacon.Terminal.Drives;
using Velquist.Game.Scenes.Beacon.Terminal.Hidden;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Solvers;
using Velquist.Rehearsal.Walkthroughs.Beacon;
using Velquist.Tests.Game.Framework;

namespace Velquist.Tests.Game.Scenes.Beacon;

public class ConsoleTests
{
    [Fact]
    public void FollowingTheHandRepairsTheFirstDrive() => Fresh.Run(() =>
    {
        var (player, console) = OpenRepairPage(0);
        var presses = "";
        // The cap of ten presses turns a hint that never repairs the drive into a failed
        // comparison below instead of an endless loop.
        while (console.StateIndex == 0 && presses.Length < 10)
        {
            player.WaitUntil(() => console.cursorHint!.IsShowing);
            // The hint's first point must coincide with exactly one button, otherwise `Single`
            // throws. The character after "DPad" stands for the direction, so "DPadRight" adds an
            // R.
            var button = console.consoleButtons.Single(button => button.Node.Position == console.cursorHint!.points[0]);
            presses += button.Node.Name["DPad".Length];
            player.Tap(button);
            player.WaitForControl();
        }

        Assert.Equal("RRRLLD", presses);
    });

    [Fact]
    public void APadOpensTheRepairPageAndItsCrossSlidesTheDrive() => Fresh.Run(() =>
    {
        PadSteps.PlugIn();
        var (player, _) = BeaconSave.Open(data => data.OnTop(0));
        var console = player.WaitForPanel<BeaconConsolePanel>();
        TerminalLegs.AwaitButton(player, "ButtonRight");
        player.Select(console.Node.Descendant("ButtonRight"));
        TerminalLegs.AwaitButton(player, "DPadUp");
        (int X, int Y)[] solution = [(1, 0), (1, 0), (1, 0), (-1, 0), (-1, 0), (0, -1)];
        // A centred axis follows each direction, which makes twelve steps out of six. Without it
        // the first three rights would be one long hold with nothing to tell the presses apart.
        foreach (var (x, y) in solution.SelectMany(way => new[] { way, (0, 0) }))
        {
            InputQueue.SetPadAxis(Pad.DPAD_X, x);
            InputQueue.SetPadAxis(Pad.DPAD_Y, y);
            player.Frames(2);
        }

        player.WaitUntil(() => console.StateIndex == 1);
    });

    [Fact]
    public void ARestartShowsTheNextDriveWhichCanBeUndoneAndReset() => Fresh.Run(() =>
    {
        var (player, console) = OpenRepairPage(5);
        var display = console.RepairPage.hardDriveTextMesh;
        // Read from the data and not from the console, so the comparison proves that a save with
        // five repaired drives shows the one at index 5.
        var fresh = BeaconConsoleHardDriveDataReader.Read()[5].GetScreenText();
        Assert.Equal(fresh, display.Text);
        Assert.StartsWith("REPAIRED 45%", console.RepairPage.progressTextMesh.Text);

        // The move has to change the picture first, or the undo after it would prove nothing.
        TerminalLegs.Press(player, "DPadUp");
        Assert.NotEqual(fresh, display.Text);
        TerminalLegs.Press(player, "ButtonUndo");
        Assert.Equal(fresh, display.Text);

        // Leaves with a half-solved drive. The page must have put the drive back by the time the
        // main screen shows, so the drive itself is compared, not the display.
        TerminalLegs.Steer(player, HardDriveSolutions.Directions("RRD"));
        TerminalLegs.Press(player, TerminalLegs.A);
        Assert.Equal(fresh, console.RepairPage.Drive.GetScreenText());
        Assert.Equal(BeaconConsolePanel.Screen.Main, console.screen);
    });

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2.3f)]
    public void LeavingDuringPowerOnLeavesItDarkAndSilent(float delay) => Fresh.Run(() =>
    {
        var (player, _) = BeaconSave.Open(data => data.OnTop(0));
        var console = player.WaitForPanel<BeaconConsolePanel>();
        player.Wait(delay);
        ValleyLegs.StepBack(player);
        // Long enough for any step of the power-on that outlived the panel to light the screen or
        // start the writing sound.
        player.Wait(8);
        Assert.Empty(console.GetConsoleButtons());
        Assert.False(console.ActiveScreen.screenWritingFX.IsPlaying());
        Assert.Equal(Vector2.Zero, console.screenRenderer.Node.LocalScale);
    });

    [Fact]
    public void TheHospitalOpensOnFiveDirectionsInARowAndLaysTheGhost() => Fresh.Run(() =>
    {
        var (player, _) = BeaconSave.Open(data => data.OnTop(BeaconConsolePanel.DRIVES_REPAIRED));
        var console = TerminalLegs.Open(player);
        var ghost = ((BeaconMainConsoleScreen)console.ActiveScreen).ghostText;
        player.WaitUntil(() => ghost.Alpha > 0.5f);

        TerminalLegs.Press(player, TerminalLegs.A);
        // The last five of these eight are RUDUR, which opens the hospital in the next test. Here
        // they follow a false start, RUD, and the console must still report the About screen.
        TerminalLegs.Steer(player, HardDriveSolutions.Directions("RUDRUDUR"));
        Assert.Equal(BeaconConsolePanel.Screen.About, console.screen);
        TerminalLegs.Press(player, TerminalLegs.B);

        TerminalLegs.VisitHospital(player);
        Assert.True(PlayerData.SharedInstance.foundHospital);
        TerminalLegs.Open(player);
        player.Wait(2);
        Assert.Equal(0, ghost.Alpha);
    });

    [Fact]
    public void TheHospitalsChoicesAreLitLikeEverythingElseThatCanBeTouched() => Fresh.Run(() =>
    {
        var (player, _) = BeaconSave.Open(data => data.OnTop(BeaconConsolePanel.DRIVES_REPAIRED));
        var console = TerminalLegs.Open(player);
        TerminalLegs.Press(player, TerminalLegs.A);
        TerminalLegs.Steer(player, HardDriveSolutions.Directions("RUDUR"));
        var hospital = Assert.IsType<BeaconHospitalConsoleScreen>(console.ActiveScreen);
        player.WaitUntil(() => !hospital.Writing);

        // The text is complete only when writing has ended. A trailing underscore would keep the
        // last choice from matching the pattern, which ends at the closing tag.
        var lines = hospital.textMesh.Text.TrimEnd('_').Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Everything from the first coloured line on counts as a choice, so plain text after the
        // choices fails the pattern. A tag inside the prose before them is caught by the last
        // assertion.
        var choices = lines.SkipWhile(line => !line.StartsWith("<color", StringComparison.Ordinal)).ToArray();
        Assert.NotEmpty(choices);
        Assert.All(choices, line => Assert.Matches("^<color=cyan>[↑→↓←] = .+</color>$", line));
        Assert.DoesNotContain("<color", string.Concat(lines.Except(choices)));
    });

    [Fact]
    public void EveryHospitalSceneHasItsWordsAndLeadsToAnEnding() => Fresh.Run(() =>
    {
        BeaconSave.Open(data => data.AtBeacon(BeaconHandler.State.InValley));
        var scenes = BeaconConsoleHospitalSceneDataReader.Read();
        var reached = new HashSet<string>();
        Walk("1", 0);
        Assert.Equal(scenes.Keys.Order(), reached.Order());

        void Walk(string id, int depth)
        {
            // A route without repeats through n scenes has depths 0 to n - 1, so reaching depth n
            // means that some scene came round twice. With no loops, each route must stop at a
            // scene without links.
            Assert.True(depth < scenes.Count, $"{id} lies on a loop");
            Assert.NotNull(Localization.Find($"Beacon.Console.Hospital.{id}"));
            reached.Add(id);
            foreach (var link in scenes[id].links)
            {
                Assert.NotNull(Localization.Find($"Beacon.Console.Hospital.{id}.{link.direction}"));
                Walk(link.id, depth + 1);
            }
        }
    });

    [Fact]
    public void TheGarbleIsRepeatableAndKeepsTheLength()
    {
        const string TEXT = "the quick brown fox, jumping over a lazy dog!\nwhy? because.";
        var garbled = Leet.LEET(TEXT);
        Assert.Equal(garbled, Leet.LEET(TEXT));
        Assert.Equal(TEXT.Length, garbled.Length);
        // The text has 59 characters, so between 4 and 11 of them may differ. Pairing by position
        // is sound because the lengths were compared first.
        Assert.InRange(TEXT.Zip(garbled).Count(pair => pair.First != pair.Second), 4, TEXT.Length / 5);
    }

    private static (Player, BeaconConsolePanel) OpenRepairPage(int repaired)
    {
        var (player, _) = BeaconSave.Open(data => data.OnTop(repaired));
        var console = TerminalLegs.Open(player);
        TerminalLegs.Press(player, TerminalLegs.B);
        // Waiting for the cross lets callers press or read the page at once.
        TerminalLegs.AwaitButton(player, "DPadUp");
        return (player, console);
    }
}
