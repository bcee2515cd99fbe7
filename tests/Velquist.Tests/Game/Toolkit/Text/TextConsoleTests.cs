/*
 * Tests text that types itself out, alone and together with a voice, music, the options menu and
 * the hint box. The first test steps a typing animation by hand and compares each stage of the
 * text; the others run whole consoles in a scene. Music is expected at half volume while a voice
 * speaks, whichever console is speaking.
 */
using Velquist.Game.Framework.Layout;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Toolkit.Animation;
using Velquist.Game.Toolkit.Text;
using Velquist.Game.Toolkit.Text.Layout;
using Velquist.Tests.Game.Framework;

namespace Velquist.Tests.Game.Toolkit.Text;

public class TextConsoleTests
{
    private const string CLIP = "ElectricWire1";

    [Theory]
    [InlineData("a<color=#f00>b c</color>d", "a_|a<color=#f00>b c</color>_|a<color=#f00>b c</color>d_")]
    [InlineData("ab \n cd", "a_|ab_|ab\n_|ab\nc_|ab\ncd_")]
    [InlineData("a bcdefg", "a_|a\n_|a\nb_|a\nbc_|a\nbcd_|a\nbcde_|a\nbcdef_|a\nbcdefg_")]
    public void TypingBreaksBeforeAWordThatWillNotFitAndTakesAColourRunWhole(string text, string steps) => Fresh.Run(() =>
    {
        KitScene.Open();
        var display = Scene.Root.Add("Text").Attach(new TextRenderer());
        // The box is five cells wide. In the last case the six letters do not fit after "a ", so
        // the line breaks before them; they do not fit on a line of their own either, and are then
        // left unbroken.
        display.Box = display.CellSize * 5;
        var typing = new ConsoleWriteAnimation(display, 0.01f, text, eraseText: true, wrapWords: true);
        var shown = new List<string>();
        typing.Start();
        // The limit of 50 ends the loop if the typing never finishes, and the comparison then
        // fails.
        while (typing.Update() && shown.Count < 50)
        {
            shown.Add(display.Text);
        }

        Assert.Equal(steps.Split('|'), shown);
    });

    [Fact]
    public void MusicStaysAtHalfThroughInterruptionsAndAnswersAndComesBackWhole() => Fresh.Run(() =>
    {
        var kit = KitScene.Open().Kit;
        var music = Scene.Root.AddMusic("Wind", play: true, keep: true);
        var (android, other) = (kit.AddVoice(Speaker.Android), kit.AddVoice(Speaker.TempleAndroid));
        var finished = new List<string>();

        Say(android, "replaced");
        // Starting a new line on the same console drops the first, whose finishing block must not
        // run: "replaced" is missing from the list below.
        Say(android, "second");
        UntilFinished(1);
        // The other console starts as soon as the first has finished, before the music has come
        // back. It must hold at half and not be halved again.
        Say(other, "answer");
        UntilFinished(2);
        Fixture.Seconds(1.1f);
        Assert.Equal(["second", "answer"], finished);
        Assert.Equal(1, music.VolumeMultiplier);

        Say(android, "cut off by the next scene");
        // The load cuts the line off before it can finish, so the music has to be restored without
        // the finishing block. The music itself is kept across the load.
        Scene.Load(Scene.Name);
        Fixture.Frames(1);
        Assert.Equal(1, music.VolumeMultiplier);

        void Say(AudioTextConsole console, string line)
        {
            console.Write([line], translated: true, CLIP, new BlockAnimation(() => finished.Add(line)));
            Fixture.Seconds(0.25f);
            Assert.Equal(0.5f, music.VolumeMultiplier);
        }

        void UntilFinished(int count)
        {
            // Gives up after 600 frames, so a line that never ends fails the test instead of
            // hanging it.
            for (var frame = 0; frame < 600 && finished.Count < count; frame++)
            {
                Fixture.Frames(1);
            }
        }
    });

    [Fact]
    public void TheMenuFreezesTypingAndWithSubtitlesOffOnlyTheVoiceGoesOn() => Fresh.Run(() =>
    {
        var scene = KitScene.Open();
        var console = scene.Kit.AddVoice(Speaker.Android);
        // The line is long enough to be still typing when the menu opens ten frames later.
        console.Write([new string('x', 200)], translated: true, CLIP, onFinished: null);
        Fixture.Frames(10);
        scene.Handler.OptionsButtonClick();
        var typed = console.textMesh.Text;
        Fixture.Seconds(1);
        Assert.Equal(typed, console.textMesh.Text);

        OptionsData.SharedInstance.subtitlesOn = false;
        KitScene.Escape();
        Fixture.Seconds(1);
        Assert.NotEqual(typed, console.textMesh.Text);

        console.Write(["Unseen"], translated: true, CLIP, onFinished: null);
        // A single frame may fall on a quiet stretch of the clip, so the loudest of ten is taken.
        // The samples are read by an explicit call to UpdateAudioSamples.
        var loudest = 0f;
        for (var frame = 0; frame < 10; frame++)
        {
            Fixture.Frames(1);
            console.UpdateAudioSamples();
            loudest = MathF.Max(loudest, console.compressedSamples.Max());
        }

        Assert.Equal(("", 1f), (console.textMesh.Text, loudest));
    });

    [Fact]
    public void TheHintButtonStepsThroughTheHintsAndNoOldOneOutlivesTheMenu() => Fresh.Run(() =>
    {
        var scene = KitScene.Open();
        OptionsData.SharedInstance.textHintsOn = true;
        var box = HintTextConsole.SharedInstance!;
        string[] keys = ["Global.Return", "Controls.TextHints"];
        box.Write(keys);
        Fixture.Seconds(0.3f);

        // The symbol tells what the next press will do: "?" shows a hint, "X" closes the box after
        // the last one. With two hints, the third press closes it and the fourth begins again.
        Assert.Equal((Localization.Text(keys[0]) + "_", "?"), Press());
        Assert.Equal((Localization.Text(keys[1]) + "_", "X"), Press());
        Assert.Equal((null, "?"), Press());
        Press();
        Assert.Equal("X", Press().Symbol);

        // The box is open on its last hint when the menu opens; after the menu closes it must be
        // empty and back at "?", though still active.
        scene.Handler.OptionsButtonClick();
        Fixture.Seconds(1);
        KitScene.Escape();
        Assert.Equal((null, "?"), Look());
        Assert.True(box.Active);
        Assert.DoesNotContain("began", scene.Panel.Calls);

        (string? Text, string Symbol) Press()
        {
            KitScene.Click(box.hintButton);
            return Look();
        }

        (string?, string) Look()
        {
            Fixture.Seconds(1);
            // The text may remain in the box while it is transparent, so only the alpha tells
            // whether a hint can be seen.
            return (box.textMesh.Alpha > 0 ? box.textMesh.Text : null, box.helpSymbolText.Text);
        }
    });
}
