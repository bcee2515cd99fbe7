/*
 * Checks what survives a change of panel, camera or scene, and what must be put back. Each test
 * opens the kit scene, drives its handler and runs frames until the change is done. Reload swaps
 * the scene for a new one of the same name, after which the old handler must no longer be used.
 */
using Velquist.Game.Framework;
using Velquist.Game.Framework.Layout;
using Velquist.Game.Toolkit.Animation;

namespace Velquist.Tests.Game.Framework;

// Going from panel to panel, from camera to camera and from scene to scene.
public class ChangeOfViewTests
{
    [Fact]
    public void ACloseUpBorrowsTheViewUntilATapAndOnlyThePuzzleIsLogged() => Fresh.Run(() =>
    {
        var scene = KitScene.Open();
        var (handler, wide) = (scene.Handler, scene.Handler.ActiveVirtualCamera);
        var closeUp = Scene.Root.Add("CloseUp").Attach(new FocusPanel { focusCamera = Scene.Root.AddCamera("Close", 10) });
        // The tap changes the close-up's state, and this callback then returns the puzzle to the
        // handler.
        closeUp.onStateChanged += _ => handler.SetCurrentPanel(scene.Panel);
        var log = new List<string>();
        Log.Written += log.Add;
        handler.OptionsButtonClick();
        KitScene.Escape();

        var usualBlendTime = handler.MainRig.BlendTime;
        // A blend of 0.1 seconds is over within the 0.2 that follow, so the camera size can be
        // compared exactly.
        handler.SetCamerasBlendTime(0.1f);
        handler.SetCurrentPanel(closeUp);
        Fixture.Seconds(0.2f);
        Assert.Equal(10, handler.mainCamera.Size);
        handler.RestoreCamerasBlendTime();
        KitScene.Click(KitScene.EmptySpace);

        Assert.Equal((wide, usualBlendTime), (handler.ActiveVirtualCamera, handler.MainRig.BlendTime));
        Assert.Equal(["analytics: puzzle RecordingPanel=1", "analytics: puzzle RecordingPanel=0"], log);
    });

    [Fact]
    public void OnlyTheFirstExitCountsAndACancelledFadeInIsSkippedOnce() => Fresh.Run(() =>
    {
        var exits = new List<int>();
        var cover = KitScene.Open().Kit.Transition;
        Fixture.Seconds(0.3f);
        cover.Exit(new BlockAnimation(() => exits.Add(1)));
        // The cover is already leaving, so this call is ignored together with its callback.
        cover.Exit(new BlockAnimation(() => exits.Add(2)));
        Fixture.Seconds(1);
        Assert.Equal([1], exits);
        Assert.Equal(1, cover.renderer.Alpha);

        // The flag is used up by the first reload, which starts uncovered; the second fades in
        // from nearly opaque again.
        SceneTransition.cancel = true;
        Assert.Equal(0, Reload().sceneTransition.renderer.Alpha);
        Assert.InRange(Reload().sceneTransition.renderer.Alpha, 0.9f, 1);
    });

    [Fact]
    public void ADialogOpenedInAScenesLastFrameDoesNotFreezeTheNextAndTheWindBlowsOn() => Fresh.Run(() =>
    {
        var handler = KitScene.Open().Handler;
        var wind = GlobalTemplates.FXWind.Instantiate();
        handler.Back();
        Assert.Equal(0, Clock.Scale);
        // No frame runs between opening the dialog and asking for the load, so the clock is still
        // stopped when the scene changes.
        Reload();
        Assert.Equal((1, wind.Node, true), (Clock.Scale, Scene.Find("FXWind"), wind.IsPlaying()));
    });

    [Fact]
    public void EscapeDoesNothingInTheFrameThatBeginsACutScene() => Fresh.Run(() =>
    {
        var handler = KitScene.Open().Handler;
        // The update that starts the cut-scene and the back press fall in the same frame, and the
        // menu must stay shut.
        handler.RegisterForUpdate(Scene.Root.Add("Trigger").Attach(new CutSceneTrigger()));
        KitScene.Escape();
        Assert.False(handler.InMenu);
    });

    /// <summary>
    /// A load waits for the end of the frame, so the first frame finishes the old scene and the
    /// second runs the new one.
    /// </summary>
    private static SceneHandler Reload()
    {
        Scene.Load(Scene.Name);
        Fixture.Frames(2);
        return SceneHandler.SharedInstance;
    }

    private sealed class CutSceneTrigger : SceneObject
    {
        public override void OnUpdate() => handler.StartWorking("film", displayBands: true);
    }
}
