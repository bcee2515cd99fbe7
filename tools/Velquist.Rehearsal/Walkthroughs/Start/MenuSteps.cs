/*
 * Drives the first controls screen and the options menu through the same taps and drags a player
 * would make, checking the screen's answer along the way. The steps keep no state of their own and
 * act on whatever panel is showing, so the caller must already be in the right scene. ShowTab
 * needs the panel that OpenOptions returns, and a slider should be on the visible tab before
 * DragHandle reaches for it.
 */
using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Frontend.Controls;
using Velquist.Game.Frontend.Dialogs;
using Velquist.Game.Frontend.Menus;
using Velquist.Rehearsal.Playing;

namespace Velquist.Rehearsal.Walkthroughs.Start;

/// <summary>How a player works the first screen and the options menu.</summary>
public static class MenuSteps
{
    /// <summary>Takes a new player through the controls screen. Anyone else is past it already.</summary>
    public static void ConfirmFirstSettings(Player player)
    {
        if (PlayerData.SharedInstance.setInitialOptions)
        {
            return;
        }

        var panel = player.WaitForPanel<ControlsPanel>();
        player.Wait(1.2f);
        player.Checkpoint("start-controls");
        player.Tap(panel.continueButton);
        // Continue was tapped before the privacy box was ticked, so the scene must not be leaving
        // yet.
        player.Expect(!player.Handler!.sceneTransition.exiting, "Continue to wait for the privacy terms");
        player.Expect(panel.privacyBeckon.Alpha > 0 && panel.continueLit.Alpha == 0, "The box, not Continue, to glow");

        // Back must raise the exit dialog; answering no returns to the same controls panel, which
        // the taps below still use.
        player.PressBack();
        var exit = player.WaitForPanel<ExitGamePanel>();
        player.Wait(0.6f);
        player.Checkpoint("start-exit-dialog");
        player.Tap(exit.noButton);

        player.Tap(panel.textHintsToggle);
        player.Tap(panel.privacyToggle);
        player.Wait(0.6f);
        player.Checkpoint("start-controls-accepted");
        player.Expect(panel.privacyBeckon.Alpha == 0 && panel.continueLit.Alpha == 1, "Continue to light up");
        player.Tap(panel.continueButton);
        player.WaitUntil(() => Scene.Name == nameof(GameScene.Beacon));
    }

    public static OptionsPanel OpenOptions(Player player)
    {
        player.Tap(player.Handler!.kit.OptionsButton);
        player.Wait(0.6f);
        return player.WaitForPanel<OptionsPanel>();
    }

    public static void ShowTab(Player player, OptionsPanel menu, int index)
    {
        player.Tap(menu.tabButtons[index]);
        player.Wait(0.4f);
        player.Expect(menu.tabs[index] is { Alpha: 1, Interactable: true });
    }

    public static void DragHandle(Player player, Slider slider, float pixels)
    {
        player.MoveOnScreen(Sight.Locate(slider.Handle));
        player.Press();
        // The offset counts from where the press landed and is horizontal only: -100 drags the
        // handle 100 screen pixels to the left.
        player.GlideOnScreen(Touch.Position + new Vector2(pixels, 0));
        player.Release();
    }
}
