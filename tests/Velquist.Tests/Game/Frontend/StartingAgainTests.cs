/*
 * Starts a new game from the middle of each listed chapter without leaving the process, to show
 * that nothing of the old game survives in memory or on disk. The test begins a chapter, resets it
 * through the menu, compares the save with a fresh one, then confirms the first settings and plays
 * on until Room comes up.
 */
using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Frontend.Controls;
using Velquist.Game.Frontend.Dialogs;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Walkthroughs.Start;

namespace Velquist.Tests.Game.Frontend;

public class StartingAgainTests
{
    /// <summary>
    /// Lets the chapter run for a while, so that the reset meets a scene in motion.
    /// </summary>
    private const float SETTLING_SECONDS = 3;

    /// <summary>One walkthrough for each chapter, each opening in the middle of the story.</summary>
    public static TheoryData<string> Chapters =>
    [
        "lab", "eye", "brain", "heart", "beacon", "auditorium", "spaceship", "satellites", "travel",
        "planet", "language", "grid", "power", "ending",
    ];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void StartingAgainFromAnyChapterBeginsANewGameInTheSameProcess(string chapter) => Fresh.Run(() =>
    {
        var player = new Player();
        Walkthrough.Named(chapter).Begin(player);
        player.Wait(SETTLING_SECONDS);

        player.Tap(MenuSteps.OpenOptions(player).resetGameButton);
        player.Tap(player.WaitForPanel<ResetGamePanel>().yesButton);
        player.WaitForPanel<ControlsPanel>();
        // Compared before the first settings are confirmed, because confirming them writes to this
        // file.
        Assert.Equal(NewGameFile(), File.ReadAllBytes(PlayerData.GetSaveFileName()));

        MenuSteps.ConfirmFirstSettings(player);
        player.WaitUntil(() => Scene.Name == nameof(GameScene.Room), limit: 600);
        Assert.Equal(GameScene.Room, PlayerData.SharedInstance.gameScene);
    });

    /// <summary>The progress file that a first launch writes.</summary>
    private static byte[] NewGameFile()
    {
        // A name of its own keeps this from overwriting the game's save, which would then be
        // compared with itself.
        var path = Path.Combine(Platform.DataFolder, "new-game.gd");
        var fresh = new PlayerData();
        fresh.Init();
        new SaveFile<PlayerData>(path).Write(fresh);
        return File.ReadAllBytes(path);
    }
}
