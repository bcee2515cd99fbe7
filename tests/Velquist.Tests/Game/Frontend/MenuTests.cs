/*
 * Exercises the options menu and the rating dialog over StoryStandIn, an otherwise empty scene, so
 * that no story content interferes. Each test launches it inside Fresh.Run, taps controls through
 * the Player and then checks the shared settings, the clock, the sounds or the files on disk. Most
 * of the cases concern timing: input that comes before an animation is over, or a menu that opens
 * while a cut scene, a fade or music is under way. OpenOptions and ShowTab come from MenuSteps.
 */
using Velquist.Game.Framework;
using Velquist.Game.Framework.Layout;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Frontend.Dialogs;
using Velquist.Game.Frontend.Dialogs.Layout;
using Velquist.Game.Toolkit.Animation;
using static Velquist.Rehearsal.Walkthroughs.Start.MenuSteps;

namespace Velquist.Tests.Game.Frontend;

public class MenuTests
{
    /// <summary>
    /// What the scene is in the middle of when the player asks for a new game. Each case would
    /// spoil the new game if it were allowed to carry on.
    /// </summary>
    public enum Interruption
    {
        /// <summary>
        /// Writes state 5 again every 0.01 seconds, so a single save after the reset would show up
        /// as a state index other than 0.
        /// </summary>
        CutSceneSaves,
        /// <summary>
        /// Loads Beacon after 0.4 seconds, in competition with the reset's own change of scene.
        /// </summary>
        CutSceneLoads,
        /// <summary>
        /// Has a fade of 6 seconds before its load, while the test allows the reset only 2.
        /// </summary>
        SlowFadeOut,
    }

    [Fact]
    public void HastyTabSwitchesLeaveOneLiveTabAndNoBusyScene() => Fresh.Run(() =>
    {
        var player = StoryStandIn.Launch();
        var menu = OpenOptions(player);
        // The taps follow each other without a wait, so each switch begins while the one before
        // may still be fading.
        foreach (var index in new[] { 1, 3, 2 })
        {
            player.Tap(menu.tabButtons[index]);
        }

        player.Wait(0.5f);
        Assert.Equal([(0, false), (0, false), (1, true), (0f, false)], menu.tabs.Select(tab => (tab.Alpha, tab.BlocksPointer)));
        // Going back straight after another switch closes the menu in mid-switch, which must not
        // leave the scene busy for good.
        player.Tap(menu.tabButtons[0]);
        player.PressBack();
        player.Wait(1);
        Assert.False(player.IsBusy);
    });

    [Fact]
    public void TheExitButtonKeepsWhatWasJustChanged() => Fresh.Run(() =>
    {
        var player = StoryStandIn.Launch();
        var menu = OpenOptions(player);
        player.Tap(menu.subtitlesToggle);
        ShowTab(player, menu, 1);
        player.Tap(menu.mobileResolutionToggles[2]);
        player.Tap(menu.resolutionButtons[1].Button);
        ShowTab(player, menu, 2);
        player.Tap(menu.fxVolumeSlider);
        player.Tap(menu.exitGameButton);

        // Read from disk through a new SaveFile, since the shared instance would show the changes
        // even if the exit had not written them. The tap on the slider just before the exit is the
        // latest change, and it lands at 0.5.
        var saved = new SaveFile<OptionsData>(OptionsData.GetSaveFileName()).Read()!;
        Assert.True(Stage.HasQuit && !saved.subtitlesOn);
        Assert.Equal(0.5f, saved.fxVolume, 0.01f);
        Assert.Equal(OptionsData.MobileScreenResolution.Res50, saved.mobileScreenResolution);
        Assert.Equal((0.5f, 1080, true), (Display.RenderScale, Display.PictureHeight, Display.FullScreen));
    });

    [Fact]
    public void SoundsComeBackFromTheMenuAsTheyWent() => Fresh.Run(() =>
    {
        var player = StoryStandIn.Launch();
        var (lowered, ending) = (Scene.Root.AddLoop("Wind", play: true), Scene.Root.AddLoop("Wind", play: true));
        var kept = Scene.Root.AddMusic("ThemeSatellites", play: true, keep: true);
        lowered.VolumeMultiplier = 0.2f;
        // This fade of 6 seconds is still running when the menu opens. The sound must finish
        // fading after the menu closes and not be brought back with the others.
        ending.Fade(false, 6);
        var menu = OpenOptions(player);
        Assert.False(lowered.IsPlaying() || kept.IsPlaying());

        ShowTab(player, menu, 2);
        player.Tap(menu.musicVolumeSlider);
        Assert.InRange(menu.musicVolumeExample.audioSource.Time, 40, 41);
        player.Wait(1.5f);
        player.Press();
        Assert.Equal(0.5f, menu.musicVolumeExample.audioSource.Volume, 0.01f);
        player.Release();
        player.Tap(menu.backGameButton);
        player.Wait(6);
        // In order: the lowered loop and the kept music play again, the fading loop has ended, and
        // the menu's own example is silent.
        Assert.Equal([true, true, false, false],
            new AudioSourceManager[] { lowered, kept, ending, menu.musicVolumeExample }.Select(sound => sound.IsPlaying()));
        // The loop keeps its multiplier of 0.2, while the music takes up the 0.5 that was chosen
        // in the menu.
        Assert.Equal(0.2f, lowered.audioSource.Volume, 0.01f);
        Assert.Equal(0.5f, kept.audioSource.Volume, 0.01f);
    });

    [Fact]
    public void MinimisingTwiceInACutSceneHoldsItAndItsMusicUntilTheMenuCloses() => Fresh.Run(() =>
    {
        var player = StoryStandIn.Launch();
        var (handler, panel, endings) = (player.Handler!, player.CurrentPanel, 0);
        var music = GlobalTemplates.ThemeSpaceshipLiftoff.Instantiate();
        music.Play();
        handler.RunWorking("film", new BlockAnimation(2, () => endings++));
        player.Wait(1);
        // The film has run 1 of its 2 seconds by now. The four waits add 8 more, so it would have
        // ended if the menu that minimising opens did not hold it.
        foreach (var minimised in new[] { true, false, true, false })
        {
            InputQueue.SetPaused(minimised);
            player.Wait(2);
        }

        Assert.Equal((0, false, true), (endings, music.IsPlaying(), handler.overlayCamera.FreezesCamerasBelow));
        player.PressBack();
        player.Wait(0.5f);
        Assert.Equal((true, 1, false), (music.IsPlaying(), music.audioSource.Volume, handler.overlayCamera.FreezesCamerasBelow));
        // One second before the menu and half a second after it make about 1.5. Time spent in the
        // menu would put the music far beyond 2. The next wait takes the film past its 2 seconds,
        // and it ends once.
        Assert.InRange(music.audioSource.Time, 1.5f, 2);
        Assert.True(handler.kit.Bands.AreIn);
        player.Wait(1);
        Assert.Equal((1, panel, false), (endings, player.CurrentPanel, player.IsBusy));
    });

    [Theory]
    [InlineData(Interruption.CutSceneSaves)]
    [InlineData(Interruption.CutSceneLoads)]
    [InlineData(Interruption.SlowFadeOut)]
    public void StartingAgainWinsOverWhateverTheSceneWasDoing(Interruption interruption) => Fresh.Run(() =>
    {
        var player = StoryStandIn.Launch();
        var handler = player.Handler!;
        var music = GlobalTemplates.ThemeSatellites.Instantiate();
        var loadNext = new BlockAnimation(0.4f, () => Scene.Load("Beacon"));
        // A setting and a piece of progress are both changed from a new game's values: the reset
        // must keep the first and wipe the second.
        OptionsData.SharedInstance.subtitlesOn = false;
        PlayerData.SharedInstance.setInitialOptions = true;
        if (interruption == Interruption.SlowFadeOut)
        {
            handler.sceneTransition.fadeDuration = 6;
            handler.sceneTransition.Exit(loadNext);
        }
        else
        {
            var keepSaving = new SequenceAnimation(repeat: true, new BlockAnimation(0.01f, () => handler.SaveState(5)));
            handler.RunWorking("late", interruption == Interruption.CutSceneLoads ? loadNext : keepSaving);
        }

        var menu = OpenOptions(player);
        player.Tap(menu.resetGameButton);
        player.Tap(menu.resetGamePanel.yesButton);
        // Once yes is chosen, the back button must not close the panel and call the reset off.
        player.PressBack();
        Assert.Same(menu.resetGamePanel, player.CurrentPanel);

        player.WaitUntil(() => Scene.Name == "Controls", limit: 2);
        Assert.Equal(0, PlayerData.SharedInstance.gameState[GameScene.Room].stateIndex);
        Assert.True(music.IsDestroyed && !OptionsData.SharedInstance.subtitlesOn);
    });

    [Fact]
    public void DecliningToStartAgainLeavesTheMenuOpenAndTheHardResetErasesTheSettingsToo() => Fresh.Run(() =>
    {
        var player = StoryStandIn.Launch();
        var menu = OpenOptions(player);
        player.Tap(menu.resetGameButton);
        // Back on the question means no. The toggle that follows still answers, and the clock
        // still stands at 0, so the menu underneath is open.
        player.PressBack();
        player.Tap(menu.subtitlesToggle);
        Assert.Equal((0, false), (Clock.Scale, OptionsData.SharedInstance.subtitlesOn));

        menu.hardResetGameButton.Node.Active = true;
        player.Tap(menu.hardResetGameButton);
        player.WaitUntil(() => Scene.Name == "Controls", limit: 2);
        // The tap above had turned subtitles off, so true here means that the settings went back
        // to their defaults.
        Assert.True(OptionsData.SharedInstance.subtitlesOn);
    });

    [Theory]
    [InlineData("Dialog.Rate.Yes", true, 1)]
    [InlineData("Dialog.Rate.Later", false, 0)]
    [InlineData("Dialog.Rate.Never", true, 0)]
    public void EveryAnswerAboutRatingHidesTheStars(string answer, bool forGood, int pagesOpened) => Fresh.Run(() =>
    {
        var pages = new List<Uri>();
        Platform.OpenPage = pages.Add;
        var player = StoryStandIn.Launch();
        // The node is inactive, so the dialog has to find components that ask for a rating even
        // where they are switched off.
        var stars = Scene.Root.Add("Area", active: false).Attach(new Stars());
        var dialog = DialogLayout.AddRateDialog(player.Handler!.kit);
        dialog.Node.Parent!.Active = true;
        player.Handler.SetCurrentPanel(dialog);
        player.Tap(dialog.Node[answer]);

        Assert.Equal((true, 1), (stars.Hidden, Clock.Scale));
        Assert.Equal(forGood, new SaveFile<PlayerData>(PlayerData.GetSaveFileName()).Read()!.dontAskToRate);
        // Counts a page only if its address leads to a file that exists, so opening a broken path
        // fails the first case.
        Assert.Equal(pagesOpened, pages.Count(page => File.Exists(page.LocalPath)));
    });

    [Fact]
    public void ChoosingALanguageRewritesEvenHiddenTexts() => Fresh.Run(() =>
    {
        // A second language, in a content folder of this test's own. The global bundle is opened before the move.
        var texts = Localization.Read("en");
        _ = Content.Global;
        Content.Root = Platform.DataFolder;
        foreach (var code in new[] { "en", "xx" })
        {
            var folder = Directory.CreateDirectory(Path.Combine(Content.Root, "Localization", code));
            // One dictionary serves both languages. It is written out in each round, so each
            // bundle holds its own code under this key and the English texts under the rest.
            texts["Options.Sensitivity"] = code;
            File.WriteAllText(Path.Combine(folder.FullName, "all.json"), System.Text.Json.JsonSerializer.Serialize(texts));
        }

        var player = StoryStandIn.Launch();
        var menu = OpenOptions(player);
        player.Tap(menu.languageScrollRect.Content.Children[0]);
        Assert.Equal("xx", OptionsData.SharedInstance.activeLanguageCode);
        Assert.Equal("xx", menu.Node.Descendant("ThumbstickSensitivity")["Text"].Require<TextRenderer>().Text);
    });

    /// <summary>
    /// Records that an answer reached the scene's IAsksForRating component.
    /// </summary>
    private sealed class Stars : Component, IAsksForRating
    {
        public bool Hidden { get; private set; }

        public void HideRateGameCommentObject() => Hidden = true;
    }
}
