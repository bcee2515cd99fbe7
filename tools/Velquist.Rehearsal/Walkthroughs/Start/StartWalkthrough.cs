/*
 * Plays a launch with no prepared save, from the controls screen through the opening to the room,
 * then tours the options menu and resets the game. The order matters: the tour lowers the music
 * volume, and the reset at the end checks that this lower volume is still there while the
 * first-time setup is asked for again.
 */
using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Frontend.Controls;
using Velquist.Game.Frontend.Dialogs;
using Velquist.Game.Frontend.Logo;
using Velquist.Rehearsal.Playing;
using static Velquist.Rehearsal.Walkthroughs.Start.MenuSteps;

namespace Velquist.Rehearsal.Walkthroughs.Start;

/// <summary>
/// A first launch: the controls screen, the opening, the studio's logo, every
/// page of the menu, and starting again.
/// </summary>
public sealed class StartWalkthrough : Walkthrough
{
    private const float OPENING_PATIENCE = 600;

    public override string Name => "start";

    protected override bool StartsFromSave => false;

    protected override void Play(Player player)
    {
        ConfirmFirstSettings(player);
        // Any scene other than the beacon ends this wait, so the logo is photographed only if it
        // is what came next.
        player.WaitUntil(() => Scene.Name != nameof(GameScene.Beacon), OPENING_PATIENCE);
        if (player.Handler is HalvorineHandler)
        {
            player.Wait(1);
            player.Checkpoint("start-studio-blurred");
            player.Wait(1.5f);
            player.Checkpoint("start-studio-tuning");
            player.Wait(1.3f);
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
        // Proves that the drag reached the setting itself, and leaves a value that StartAgain
        // checks after the reset.
        player.Expect(OptionsData.SharedInstance.musicVolume < 0.8f);
        player.Checkpoint("start-options-audio");
        ShowTab(player, menu, 3);
        player.Checkpoint("start-options-about");
        ShowTab(player, menu, 0);
        player.Tap(menu.backGameButton);
        player.Wait(1);
        // Leaving the menu must also set the clock back to normal speed, or the game behind it
        // would not run on as before.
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
        // The reset clears the player's progress flag but not the options: a volume dragged below
        // 0.8 must still be below it.
        player.Expect(!PlayerData.SharedInstance.setInitialOptions && OptionsData.SharedInstance.musicVolume < 0.8f);
    }
}
