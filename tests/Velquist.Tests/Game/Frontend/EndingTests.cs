/*
 * Plays the end of the story through to the credits and the next launch, and reads credits data
 * under a foreign number format. Each test works inside Fresh.Run, and the playing ones drive a
 * Player until a scene or condition comes up, with handlers on Stepped watching what happens in
 * between. Saves takes the data folder as bytes, which serves both to compare the save before and
 * after the film and to carry it from one Fresh.Run into another.
 */
using System.Globalization;
using System.Xml.Linq;
using Velquist.Game;
using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Frontend.Credits;
using Velquist.Game.Frontend.End;
using Velquist.Game.Scenes.Room;
using Velquist.Game.Toolkit.Text;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Walkthroughs.Lab;

namespace Velquist.Tests.Game.Frontend;

public class EndingTests
{
    [Fact]
    public void TheFilmSpeaksItsLinesInOrderAndOnlyItsEndTouchesTheSave() => Fresh.Run(() =>
    {
        var player = new Player();
        Walkthrough.Named("ending").Begin(player);
        var end = player.WaitForScene<EndHandler>();
        var savedBefore = Saves();
        AudioTextConsole[] voices = [end.outsideVoiceTextConsole, end.android3DTextConsole];
        List<string> spoken = [];
        // Except drops the keys already in spoken, so a line that stays on a console for many
        // steps is listed once, at the step where it first appears. The query reads spoken itself,
        // so it is finished into a list before AddRange extends that one.
        player.Stepped += () => spoken.AddRange([.. voices.SelectMany(voice => voice.lines ?? []).Except(spoken)]);

        player.WaitUntil(() => end.sceneTransition.exiting, limit: 150);
        Assert.Equal(
            "OutsideVoice.1 OutsideVoice.2 OutsideVoice.3 OutsideVoice.4 Android.1 "
            + "OutsideVoice.5 Android.2 OutsideVoice.6 Android.3 OutsideVoice.7",
            string.Join(' ', spoken.Select(key => key["End.".Length..])));
        Assert.Equal(savedBefore, Saves());

        // Unplugged long before, the cable has nothing left to draw.
        Assert.All(end.connectorCable.particleSystems, emitter => Assert.Equal(0, emitter.Count));

        var room = player.WaitForScene<RoomHandler>();
        var cover = room.sceneTransition.renderer;
        // WithAlpha(1) leaves the progress of the fade out of the comparison, so only the colour
        // has to match.
        Assert.Equal(EndHandler.DAYLIGHT, cover.Color.WithAlpha(1));

        // The morning goes out of the cover, which is an ordinary one again for the laboratory's own exit.
        player.WaitUntil(() => cover is { Alpha: 0, Blend: Blend.Normal }, limit: 6);
        Assert.Equal(Color.White, cover.Tint);
    });

    [Fact]
    public void TheLaunchAfterTheCreditsFindsANewGame()
    {
        var saved = Fresh.Run(() =>
        {
            Assert.Null(Walkthrough.Named("ending").Attempt(new Player()));
            Stage.Quit();
            return Saves();
        });
        // The second run gets nothing from the first but the saved bytes, and they are on disk
        // before PlayerData.SharedInstance is first used here.
        Fresh.Run(() =>
        {
            Directory.CreateDirectory(Platform.DataFolder);
            foreach (var (name, bytes) in saved)
            {
                File.WriteAllBytes(Path.Combine(Platform.DataFolder, name), bytes);
            }

            Assert.False(PlayerData.SharedInstance.finishedGame);
            Assert.Equal(GameScene.Room, PlayerData.SharedInstance.gameScene);
            Stage.Start(SceneCatalogue.Layouts, nameof(GameScene.Room), seed: 1);
            var player = new Player();
            var room = player.WaitForScene<RoomHandler>();
            LabWalkthrough.WatchIntro(player, room);
            player.WaitUntil(() => room.state == RoomHandler.State.ConsolePowerButton);
        });
    }

    [Fact]
    public void TheCreditsRollWithoutBandsOrGearWhichComesBackAfterTheLogo() => Fresh.Run(() =>
    {
        var player = new Player();
        Walkthrough.Named("ending").Begin(player);
        player.WaitForScene<EndHandler>();
        var room = player.WaitForScene<RoomHandler>(limit: 200);
        var credits = room.credits!.Require<Credits>();
        var gear = room.kit.OptionsButton.Node;
        var intruded = false;
        // The flag latches: one step with a band in view or the gear active keeps it true until
        // the assertion, even if the next step is in order.
        player.Stepped += () => intruded |= !room.kit.Bands.AreOut || gear.Active;

        player.WaitUntil(() => credits.gameLogo.text.Alpha == 1 && !player.IsBusy);
        Assert.False(intruded);
        player.WaitUntil(() => gear.Active, limit: 10);
    });

    [Fact]
    public void CreditsAreReadAlikeWhereTheDecimalMarkIsAComma() => Fresh.Run(() =>
    {
        // InvariantCulture is read-only, so a clone is changed. With the separators swapped, a
        // culture-bound parse would take the point in "4.5" for a group mark and return 45.
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (commas.NumberFormat.NumberDecimalSeparator, commas.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = commas;

        var pages = CreditsDataReader.Read(XElement.Parse("""
            <Any>
              <Page><Title>Credits.Game</Title><Duration>4.5</Duration><NamesFontSize>30.5</NamesFontSize></Page>
              <Page><Title>Unknown</Title><Names><A>a</A></Names><Names><B>b</B></Names><Duration>1</Duration></Page>
              <Page><Names/><Duration>2</Duration></Page>
            </Any>
            """));

        // The first title is a key with a text, the second has none and stays as it is, and the
        // third page has no title. Names from several Names elements are joined in order, and a
        // page without NamesFontSize gets 24. A page without a Duration throws.
        Assert.Equal(
            [("A GAME BY", "", 4.5f, 30.5f), ("Unknown", "ab", 1, 24), (null, "", 2, 24)],
            pages.Select(page => (page.title, string.Concat(page.names), page.duration, page.namesFontSize)));
        Assert.Throws<FormatException>(() => CreditsDataReader.Read(XElement.Parse("<Any><Page/></Any>")));
    });

    /// <summary>
    /// Keyed by bare file name, so that the files can be written back under another data folder.
    /// </summary>
    private static Dictionary<string, byte[]> Saves() =>
        Directory.GetFiles(Platform.DataFolder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
}
