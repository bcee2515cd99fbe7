/*
 * Saves game progress and settings to disk, damages or interrupts the files, and checks what the
 * next load makes of them. Loading happens on the first use of SharedInstance after it was set to
 * null, so each test saves, drops the instance and then reads through it. A save moves the file
 * before it to ".backup", and the recovery tests count on that one step of difference.
 */
using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Scenes.Auditorium;

namespace Velquist.Tests.Game.Framework.Saves;

public class SaveFileTests
{
    private static string SavePath => PlayerData.GetSaveFileName();

    /// <summary>
    /// Looks the scene up in SharedInstance at each use, so after Restart it is this property that
    /// triggers the load; a reference kept from before would still show the old state.
    /// </summary>
    private static SceneState Beacon => PlayerData.SharedInstance.gameState[GameScene.Beacon];

    [Fact]
    public void AMilestoneSurvivesARestartButNotAReset() => Fresh.Run(() =>
    {
        Beacon.SetState("AuditoriumPanel", new AuditoriumState { androidKickedChair = true });
        SaveSteps(1, 2);
        Assert.True(Assert.IsType<AuditoriumState>(Beacon.GetState("AuditoriumPanel")).androidKickedChair);
        Assert.NotEmpty(PlayerData.SharedInstance.texts);

        PlayerData.SharedInstance.Reset();
        // The order of these asserts matters: Reset leaves the folder empty, and the save file is
        // there again only after Beacon has asked for SharedInstance.
        Assert.Empty(Directory.GetFiles(Platform.DataFolder));
        Assert.Equal(0, Beacon.stateIndex);
        Assert.True(File.Exists(SavePath));
    });

    [Theory]
    [InlineData("truncated")]
    [InlineData("zero-filled")]
    [InlineData("empty")]
    [InlineData("foreign")]
    [InlineData("bit-flipped")]
    public void ADamagedSaveIsKeptAsideAndTheBackupUsed(string damage) => Fresh.Run(() =>
    {
        // Leaves step 2 in the save and step 1 in the backup, so reading 1 below proves that the
        // backup was used.
        SaveSteps(1, 2);
        var whole = File.ReadAllBytes(SavePath);
        // "foreign" is a well-formed file with settings instead of progress as its root, and
        // "empty" takes the default arm.
        var damaged = damage switch
        {
            "truncated" => whole[..^40],
            "zero-filled" => new byte[whole.Length],
            "foreign" => SaveFormatTests.Bytes(new OptionsData()),
            "bit-flipped" => [(byte)(whole[0] ^ 1), .. whole[1..]],
            _ => [],
        };

        // Twice over: recovering must spend neither the backup nor the file kept the first time.
        for (var launch = 1; launch <= 2; launch++)
        {
            File.WriteAllBytes(SavePath, damaged);
            Restart();
            Assert.Equal(1, Beacon.stateIndex);
            Assert.Equal(damaged, File.ReadAllBytes($"{SavePath}.unreadable-{launch}"));
        }

        // With both files damaged nothing is left to recover, and a new game starts at step 0.
        File.WriteAllBytes(SavePath, damaged);
        File.WriteAllBytes(SavePath + ".backup", damaged);
        Restart();
        Assert.Equal(0, Beacon.stateIndex);
    });

    [Theory]
    [InlineData("while writing")]
    [InlineData("with the old backup gone")]
    [InlineData("with the save moved to the backup")]
    public void AnInterruptedSaveLeavesTheOldState(string moment) => Fresh.Run(() =>
    {
        SaveSteps(1, 2);
        // A partly written ".new" file stands for a save cut short; it must neither be loaded nor
        // get in the way of the next save.
        File.WriteAllBytes(SavePath + ".new", File.ReadAllBytes(SavePath)[..100]);
        if (moment == "with the old backup gone")
        {
            File.Delete(SavePath + ".backup");
        }
        else if (moment == "with the save moved to the backup")
        {
            // Now step 2 exists only in the backup, where it has replaced step 1, so loading has
            // to fall back on it when the save is missing.
            File.Move(SavePath, SavePath + ".backup", overwrite: true);
        }

        Assert.Equal(2, Beacon.stateIndex);
        SaveSteps(3);
        Assert.Equal(3, Beacon.stateIndex);
    });

    [Fact]
    public void AFolderThatCannotBeWrittenIsLoggedAndTheGamePlaysOn() => Fresh.Run(() =>
    {
        var log = new List<string>();
        Log.Written += log.Add;
        // The new path is then created as a plain file, so nothing can be written beneath it.
        Platform.DataFolder = Path.Combine(Platform.DataFolder, "a file");
        File.WriteAllText(Platform.DataFolder, "");

        Beacon.stateIndex = 4;
        PlayerData.SharedInstance.Save();

        Assert.Equal(4, Beacon.stateIndex);
        Assert.Contains(log, line => line.Contains("Cannot write"));
    });

    [Fact]
    public void TheFirstRunIsAnInstallAndTheNextALaunchWithUnknownSettingsReplaced() => Fresh.Run(() =>
    {
        var log = new List<string>();
        // Must be attached before the first use of OptionsData.SharedInstance, whose load logs the
        // install line expected below.
        Log.Written += log.Add;
        var first = OptionsData.SharedInstance;
        first.mobileScreenResolution = (OptionsData.MobileScreenResolution)9;
        first.activeLanguageCode = "xx";
        first.hapticFeedbackOn = false;
        (first.thumbstickSensitivity, first.musicVolume, first.fxVolume) = (1.8e19f, -3, 7);
        first.Save();

        OptionsData.SharedInstance = null!;
        var second = OptionsData.SharedInstance;

        Assert.Equal(["attribution: af_app_install", "attribution: af_app_launch"], log);
        Assert.Equal(OptionsData.MobileScreenResolution.Res100, second.mobileScreenResolution);
        Assert.Equal("en", second.activeLanguageCode);
        // Values out of range are pulled to the nearest limit: 1.8e19 to the maximum, -3 to 0 and
        // 7 to 1.
        Assert.Equal((OptionsData.MAX_THUMBSTICK_SENSITIVITY, 0f, 1f), (second.thumbstickSensitivity, second.musicVolume, second.fxVolume));
        Assert.False(Haptics.Enabled);
    });

    /// <summary>
    /// Saves once per step, so the last step ends up in the save and the one before it in the
    /// backup, then restarts so that the next read comes from disk.
    /// </summary>
    private static void SaveSteps(params int[] steps)
    {
        foreach (var step in steps)
        {
            Beacon.stateIndex = step;
            PlayerData.SharedInstance.Save();
        }

        Restart();
    }

    private static void Restart() => PlayerData.SharedInstance = null!;
}
