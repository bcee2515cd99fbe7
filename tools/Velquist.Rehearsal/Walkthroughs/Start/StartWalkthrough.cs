using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Frontend.Controls;
using Velquist.Game.Frontend.Dialogs;
using Velquist.Game.Frontend.Logo;
using Velquist.Game.Frontend.Menus;
using Velquist.Rehearsal.Playing;

namespace Velquist.Rehearsal.Walkthroughs.Start;

/// <summary>A first launch: the controls screen, the opening, the studio's logo, every page of the menu, and starting again.</summary>
public sealed class StartWalkthrough : Walkthrough
{
    private const float OPENING_PATIENCE = 600;

    public override string Name => "start";

    protected override bool StartsFromSave => false;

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
        player.Expect(!player.Handler!.sceneTransition.exiting, "Continue to wait for the privacy terms");

        player.PressBack();
        var exit = player.WaitForPanel<ExitGamePanel>();
        player.Wait(0.6f);
        player.Checkpoint("start-exit-dialog");
        player.Tap(exit.noButton);

        player.Tap(panel.textHintsToggle);
        player.Tap(panel.privacyToggle);
        player.Wait(0.6f);
        player.Checkpoint("start-controls-accepted");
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
        player.GlideOnScreen(Touch.Position + new Vector2(pixels, 0));
        player.Release();
    }

    protected override void Play(Player player)
    {
        ConfirmFirstSettings(player);
        player.WaitUntil(() => Scene.Name != nameof(GameScene.Beacon), OPENING_PATIENCE);
        if (player.Handler is HalvorineHandler)
        {
            player.Wait(3.8f);
            player.Checkpoint("start-studio-logo");
        }

        player.WaitUntil(() => Scene.Name == nameof(GameScene.Room));
        player.Wait(2);
        TourOptions(player);
        StartAgain(player);
    }

    private static void TourOptions(Player player)
    {
        var menu = OpenOptions(player);
        player.Checkpoint("start-options-gameplay");
        ShowTab(player, menu, 1);
        player.Checkpoint("start-options-video");
        ShowTab(player, menu, 2);
        DragHandle(player, menu.musicVolumeSlider, -100);
        player.Expect(OptionsData.SharedInstance.musicVolume < 0.8f);
        player.Checkpoint("start-options-audio");
        ShowTab(player, menu, 3);
        player.Checkpoint("start-options-about");
        ShowTab(player, menu, 0);
        player.Tap(menu.backGameButton);
        player.Wait(1);
        player.Expect(Clock.Scale == 1 && !player.Handler!.InOptions());
    }

    private static void StartAgain(Player player)
    {
        player.Tap(OpenOptions(player).resetGameButton);
        var reset = player.WaitForPanel<ResetGamePanel>();
        player.Wait(0.6f);
        player.Checkpoint("start-reset-dialog");
        player.Tap(reset.yesButton);
        player.WaitForPanel<ControlsPanel>();
        player.Expect(!PlayerData.SharedInstance.setInitialOptions && OptionsData.SharedInstance.musicVolume < 0.8f);
    }
}
