/*
 * Plays a small scene through simulated input and checks how its handler shares control between
 * the current panel, cut scenes, the options and the exit dialog. KitScene supplies the scene and
 * the pointer and key actions, and Fixture moves time on, so nothing happens between two steps
 * unless a test lets it. Panel.Calls and Handler.Touches show which input got through to the
 * scene, and currentPanel shows who has the turn.
 */
using Velquist.Game.Framework;
using Velquist.Game.Framework.Layout;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Toolkit.Animation;
using static Velquist.Tests.Game.Framework.KitScene;

namespace Velquist.Tests.Game.Framework;

public class SceneHandlerTests
{
    [Fact]
    public void ACutSceneShowsTheBandsAndIgnoresThePlayerUntilItEnds() => Fresh.Run(() =>
    {
        var scene = Open();
        scene.Handler.RunWorking("film", new DelayAnimation(1));
        Click(PieceAt);
        Escape();
        // Half of the one-second film has passed; the click and Escape came while it ran and must
        // leave no trace.
        Fixture.Seconds(0.5f);
        Assert.True(scene.Kit.Bands.AreIn);
        Assert.Empty(scene.Panel.Calls);
        Assert.Same(scene.Panel, scene.Handler.currentPanel);

        Fixture.Seconds(1);
        Assert.True(scene.Kit.Bands.AreOut);
        // The same piece can be dragged once the film is over, which shows that control has come
        // back.
        Press(PieceAt);
        MoveTo(EmptySpace);
        Release();
        Assert.True(Vector2.Distance(EmptySpace, scene.Panel.piece.Node.Position) < 0.01f);
    });

    [Fact]
    public void ACutSceneTakesTheHelpButtonAwayAndDimsTheGearUntilThePointerMoves() => Fresh.Run(() =>
    {
        var scene = Open();
        var gear = scene.Kit.OptionsButton.Node.Require<CanvasGroup>();
        // The help button fades through the group on its parent node, whereas the gear has a group
        // of its own.
        var help = scene.Kit.HintBox!.HintButton.Node.Parent!.Require<CanvasGroup>();

        // The move that sets a film going, such as a drop, does not wake the gear; one during the film does.
        MoveTo(EmptySpace);
        scene.Handler.RunWorking("film", new DelayAnimation(5));
        // The film lasts 5 seconds, and the checks fall at about 1, 3.5 and 7.5 seconds: dimmed,
        // woken by the pointer, and over.
        Fixture.Seconds(1);
        Assert.Equal((0.3f, 0f), (gear.Alpha, help.Alpha));

        Fixture.Seconds(2);
        MoveTo(EmptySpace + new Vector2(40, 0));
        Fixture.Seconds(0.5f);
        Assert.Equal(1, gear.Alpha);

        Fixture.Seconds(4);
        Assert.Equal((1f, 1f), (gear.Alpha, help.Alpha));
    });

    [Fact]
    public void EscapeInMidDragDoesNothing() => Fresh.Run(() =>
    {
        var scene = Open();
        Press(PieceAt);
        // Escape would otherwise open the exit dialog and take the turn from the panel while it
        // holds the piece.
        Escape();
        Release();
        Assert.Equal(["began", "ended"], scene.Panel.Calls);
        Assert.Same(scene.Panel, scene.Handler.currentPanel);
    });

    [Fact]
    public void OnlyATapThatNobodyTakesPulsesTheHints() => Fresh.Run(() =>
    {
        var scene = Open();
        Click(PieceAt);
        Fixture.Seconds(0.5f);
        Assert.Equal(0, scene.Panel.Pulse.Alpha);

        Click(EmptySpace);
        Fixture.Seconds(0.5f);
        // A second tap during the pulse must not start another: one animation remains.
        Click(EmptySpace);
        Assert.Equal(1, scene.Panel.GetAnimationsCount());
        Assert.Equal(0.9f, scene.Panel.Pulse.Alpha);
        Assert.Equal(0.36f, scene.Panel.Pulse.Node.WorldScale.X, 0.001f);

        Fixture.Seconds(1.2f);
        Assert.Equal(0, scene.Panel.Pulse.Alpha);
    });

    [Fact]
    public void AClickOnAButtonNeverReachesTheSceneButOneOnAHiddenButtonDoes() => Fresh.Run(() =>
    {
        var scene = Open();
        scene.Handler.returnButton.Toggle(true);
        Click(scene.Handler.returnButton);
        Assert.Empty(scene.Panel.Calls);
        Assert.Equal(0, scene.Handler.Touches);

        // A hidden button no longer takes the click, so the same spot now belongs to the scene.
        scene.Handler.returnButton.Toggle(false);
        Click(scene.Handler.returnButton);
        Assert.Equal(["began", "ended"], scene.Panel.Calls);
    });

    [Fact]
    public void TheOptionsFreezeACutSceneAndGiveItBackHoweverOftenTheWindowIsMinimised() => Fresh.Run(() =>
    {
        MusicManager? music = null;
        var scene = Open(root => music = root.AddMusic("Wind", play: true));
        var calls = 0;
        scene.Handler.RunWorking("film", new BlockAnimation(1, () => calls++));
        Click(scene.Kit.OptionsButton);
        // Minimises and restores the window twice. Four seconds go by, yet the one-second film
        // must not move on, because restoring the window does not close the options.
        foreach (var paused in new[] { true, false, true, false })
        {
            InputQueue.SetPaused(paused);
            Fixture.Seconds(1);
        }

        Assert.True(scene.Handler.InOptions() && scene.Kit.Bands.AreOut);
        Assert.False(scene.Kit.OptionsButton.Node.ActiveInScene);
        Assert.Equal(0, calls);

        Escape();
        // Long enough for the menu to fade away but short of the film's one second, so the bands
        // are back and the film is still running.
        Fixture.Seconds(0.6f);
        Assert.True(scene.Kit.Bands.AreIn && scene.Kit.OptionsButton.Node.ActiveInScene);
        Assert.False(scene.Kit.OptionsMenu!.Node.ActiveInScene);

        Fixture.Seconds(1);
        // The film picks up where it stopped and calls its block exactly once.
        Assert.Equal((1, false), (calls, scene.Handler.Working()));
        Assert.Same(scene.Panel, scene.Handler.currentPanel);
        Assert.True(music!.IsPlaying());
        Assert.Equal(OptionsData.SharedInstance.musicVolume, music.audioSource.Volume);
        Assert.Empty(scene.Panel.Calls);
    });

    [Fact]
    public void OptionsReopenedWhileTheyFadeOutStayOpen() => Fresh.Run(() =>
    {
        var scene = Open();
        Click(scene.Kit.OptionsButton);
        Escape();
        // Clicked while the menu is still fading out; the end of that fade must not hide the menu
        // that was just reopened.
        Click(scene.Kit.OptionsButton);
        Fixture.Seconds(1);
        Assert.True(scene.Kit.OptionsMenu!.Node.ActiveInScene);
        Assert.Equal(1, scene.Kit.OptionsMenu.Group.Alpha);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheExitDialogPausesTheSceneAndNoLeavesThePanelAsItWas(bool answerWithEscape) => Fresh.Run(() =>
    {
        var scene = Open();
        var fired = false;
        scene.Panel.Run(new BlockAnimation(0.5f, () => fired = true));
        Escape();
        // A click beside the answers must not close the dialog.
        Click(EmptySpace);
        InputQueue.SetPaused(true);
        // Twice the time the panel's block needs, so it would have fired had the dialog not paused
        // it.
        Fixture.Seconds(1);
        Assert.IsAssignableFrom<DialogPanel>(scene.Handler.currentPanel);
        Assert.False(fired);

        // The dialog's answer lies right over the piece.
        (answerWithEscape ? Escape : (Action)(() => Click(PieceAt)))();
        Fixture.Seconds(1);
        // Answering no lets the paused block finish, while the click that gave the answer does not
        // pass through to the piece beneath.
        Assert.True(fired);
        Assert.Empty(scene.Panel.Calls);
        Assert.Equal(0, scene.Handler.Touches);

        Click(PieceAt);
        Assert.Equal(["began", "ended"], scene.Panel.Calls);
    });

    [Fact]
    public void TheSceneRestoresUntilEverythingHasStartedAndSavesPanelsUnderTheirKeys() => Fresh.Run(() =>
    {
        var scene = Open();
        Assert.True(scene.Handler.WasRestoringAtStart);
        Assert.False(scene.Handler.RestoringState);

        scene.Panel.SaveState(3);
        // The new panel sits on a node named "Twin" and still reads step 3, because the state is
        // stored under "RecordingPanel" and not under the node's name.
        Assert.Equal(3, AddPanel(Scene.Root, "Twin").StateIndex);
        Assert.Equal(3, PlayerData.SharedInstance.gameState[GameScene.Room].GetState("RecordingPanel")?.stateIndex);
    });

    [Fact]
    public void APanelCollectsTheActivePulsesOfItsOwnElements() => Fresh.Run(() =>
    {
        Open();
        // Stays inactive while the tree is built, so that the panel starts with its children
        // already in place.
        var node = Scene.Root.Add("Outer", active: false);
        var onPanel = node.AddPulse();
        var onElement = node.Add("Element").AddPulse();
        var inactive = node.Add("Element").AddPulse();
        var inChildPanel = AddPanel(node, "Child").Node.AddPulse();
        var nested = AddPanel(node.Add("Group"), "Nested");
        var onNestedPanel = nested.Node.AddPulse();
        var panel = node.Attach(new RecordingPanel { piece = nested.piece });
        inactive.Active = false;
        node.Active = true;

        panel.PulseInteractive();
        Fixture.Seconds(0.5f);
        Node[] all = [onPanel, onElement, inactive, inChildPanel, onNestedPanel, nested.Pulse.Node];
        // Left out are the pulse on the panel's own node, the inactive one and the one on a panel
        // directly below. The pulse added to the nested panel's node under "Group" is collected,
        // but not that panel's own Pulse.
        Assert.Equal([onElement, onNestedPanel], all.Where(pulse => pulse.Art().Alpha > 0));
    });

    [Fact]
    public void AMissingClipIsReportedAndTheCutSceneGoesOn() => Fresh.Run(() =>
    {
        var handler = Open().Handler;
        // Were the missing clip to throw here, the film would not end and the player would stay
        // locked out.
        handler.RunWorking("film", new BlockAnimation(0.1f, () => handler.Play("NoSuchClip")));
        Fixture.Seconds(0.2f);
        Assert.False(handler.Working());
        Assert.Equal(["NoSuchClip.ogg"], Content.Missing);
    });

    /// <summary>A sound asked for "only while my panel is current" is dropped under another panel, and cannot cut one off there.</summary>
    [Theory]
    [InlineData(false, "other", true, true)]
    [InlineData(true, "other", false, false)]
    [InlineData(true, "own", true, true)]
    [InlineData(true, "none", true, false)]
    public void APanelsSoundsFollowItsTurn(bool ifActive, string current, bool plays, bool stops) => Fresh.Run(() =>
    {
        var scene = Open();
        var other = AddPanel(Scene.Root, "Other");
        // With ifActive set, playing is refused only while another panel is current, but stopping
        // works only while the piece's own panel is. With no current panel the sound therefore
        // plays and cannot be stopped this way.
        scene.Handler.SetCurrentPanel(current switch { "own" => scene.Panel, "other" => other, _ => null }, run: false);
        var piece = scene.Panel.piece;
        var sounds = scene.Kit.AudioSource;

        piece.Play("Click1", ifActive);
        Assert.Equal(plays, sounds.IsPlaying);

        // Played without the condition, so that there is a sound to stop in each case.
        piece.Play("Click1");
        piece.Stop(ifActive);
        Assert.Equal(stops, !sounds.IsPlaying);
    });

    [Fact]
    public void AFrameAllocatesNothingWhetherIdleHeldOrInACutScene() => Fresh.Run(() =>
    {
        var scene = Open();
        scene.Panel.Run(new SequenceAnimation(repeat: true, new RotateAnimation(scene.Panel.piece.Node, 0.1f, 90)));
        // Lets the first frames and the first tag query make whatever they allocate once, before
        // measuring starts.
        Fixture.Seconds(1);
        scene.Panel.GetAnimationCountOfTag("warm-up");
        Assert.Equal(0, Allocated(() =>
        {
            Fixture.Frames(100);
            scene.Panel.GetAnimationCountOfTag("any");
        }));

        // A finger held still on the piece: the panel follows it every frame.
        Press(PieceAt);
        Assert.Equal(0, Allocated(() => Fixture.Frames(100)));
        Release();

        // The bands slide in over the first of these frames.
        scene.Handler.RunWorking("film", new DelayAnimation(10));
        // This frame may allocate as the bands start moving, so it is left out of the measurement.
        Fixture.Frames(1);
        Assert.Equal(0, Allocated(() => Fixture.Frames(100)));
    });

    /// <summary>
    /// Counts bytes on the current thread only. The delegate passed in is created before the first
    /// reading, so it does not add to the result.
    /// </summary>
    private static long Allocated(Action frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        frames();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
