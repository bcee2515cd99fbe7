/*
 * Covers the way from launch to the first playable scene: reminders, the wait for the social
 * client, the first settings, the studio logo and the title. Tests set up Platform or the shared
 * save data first and then launch through StoryStandIn, since the opening scene acts on them at
 * once. Durations are read from Clock.Time, with a small tolerance for frames.
 */
using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Frontend.Logo.Layout;
using Velquist.Rehearsal.Walkthroughs.Start;

namespace Velquist.Tests.Game.Frontend;

public class StartUpTests
{
    [Theory]
    [InlineData(12, 59, 1)]
    [InlineData(13, 0, 2)]
    public void RemindersCountFromTodayUntilOneOClockAndOnlyOnce(int hour, int minute, int firstAfterDays) => Fresh.Run(() =>
    {
        // The last day of a month, so the reminders have to cross into the next one. At 12:59 the
        // first is due on 1 February at 12:30, at 13:00 on 2 February.
        var today = new DateTime(2030, 1, 31);
        Platform.Now = () => today.AddHours(hour).AddMinutes(minute);
        var player = StoryStandIn.Launch("Intro");
        player.Frames(1);
        Assert.Equal("Controls", Scene.Name);

        // A second pass through the intro must not add to the schedule: the list below still has
        // six entries.
        Scene.Load("Intro");
        player.Frames(2);
        var reminders = Platform.Notifications.Scheduled;
        Assert.Equal(today.AddDays(firstAfterDays).AddHours(12.5), reminders[0].DeliveryTime);
        Assert.Equal([0, 3, 6, 13, 29, 59], reminders.Select(each => (each.DeliveryTime - reminders[0].DeliveryTime).Days));
        Assert.Equal("Notifications.1d.1".Localize(), reminders[0].Body);
    });

    [Fact]
    public void AClientThatNeverAnswersHoldsTheGameUpForEightSeconds() => Fresh.Run(() =>
    {
        Platform.Social = new DeafClient();
        var player = StoryStandIn.Launch("Intro");
        player.WaitUntil(() => Scene.Name == "Controls");
        Assert.Equal(8, Clock.Time, 0.1f);
    });

    [Fact]
    public void ConfirmingTheFirstSettingsWritesBothFiles() => Fresh.Run(() =>
    {
        MenuSteps.ConfirmFirstSettings(StoryStandIn.Launch("Intro"));
        Assert.True(new SaveFile<PlayerData>(PlayerData.GetSaveFileName()).Read()!.setInitialOptions);
        Assert.True(new SaveFile<OptionsData>(OptionsData.GetSaveFileName()).Read()!.textHintsOn);
    });

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 1)]
    public void TheStudioLogoLeadsToTheSavedScene(bool click, float seconds) => Fresh.Run(() =>
    {
        PlayerData.SharedInstance.setInitialOptions = true;
        // Progress in Beacon must not decide where the game goes on. The saved gameScene does, and
        // it is still Room. Without setInitialOptions above, the intro would lead to Controls.
        PlayerData.SharedInstance.gameState[GameScene.Beacon].stateIndex = 1;
        var player = StoryStandIn.Launch("Intro");
        if (click)
        {
            player.TapScreen(Screen.Size / 2);
        }

        player.WaitUntil(() => Scene.Name == "Room");
        Assert.Equal(seconds, Clock.Time, 0.25f);
    });

    [Theory]
    [InlineData("DemoVideo", "Beacon")]
    [InlineData("SaveIcon", "Controls")]
    public void TheScenesOffTheRoadLeadBackOntoIt(string scene, string next) => Fresh.Run(() =>
        StoryStandIn.Launch(scene).WaitUntil(() => Scene.Name == next, limit: 30));

    [Fact]
    public void TheTitleKeepsTheSceneBusyUntilAllOfItShows() => Fresh.Run(() =>
    {
        var player = StoryStandIn.Launch();
        var logo = GameLogoLayout.Build(Scene.Root);
        // There is no title picture for this language, so the English one is expected to show.
        OptionsData.SharedInstance.activeLanguageCode = "xx";
        logo.Show();
        player.WaitUntil(() => !player.IsBusy);
        // Three seconds and 0.15 more for each part of the constellation: 10 parts would make 4.5
        // seconds.
        Assert.Equal(3 + 0.15f * logo.constellationParts.Length, Clock.Time, 0.25f);
        Assert.All([logo.text, logo.Node.Art("EN"), .. logo.constellationParts], picture => Assert.Equal(1, picture.Alpha));
        Assert.Equal((60, new Vector2(-615, 215)), (logo.text.HoleRadius, logo.text.HoleCenter));
    });

    /// <summary>
    /// Reports itself as not initialised and never calls onComplete, so only the game's own time
    /// limit can end the wait.
    /// </summary>
    private sealed class DeafClient : ISocialClient
    {
        public bool IsInitialized => false;

        public void Initialize(Action onComplete)
        {
        }

        public void ActivateApp() => Assert.Fail("It never started.");

        public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null)
        {
        }
    }
}
