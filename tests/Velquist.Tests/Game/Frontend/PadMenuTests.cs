/*
 * Takes a gamepad alone from the controls screen through the options menu, a slider and a dialog,
 * and back out. Choose does the work: it steers the pad's pointer onto a control, then holds and
 * releases select, with Push setting the stick for both.
 */
using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Frontend.Controls;
using Velquist.Game.Frontend.Menus;
using Velquist.Rehearsal.Playing;

namespace Velquist.Tests.Game.Frontend;

public class PadMenuTests
{
    [Fact]
    public void APadAloneWorksTheControlsScreenTheMenuAndADialog() => Fresh.Run(() =>
    {
        OptionsData.SharedInstance.controlType = ControlType.Gamepad;
        var player = StoryStandIn.Launch("Controls");
        var controls = player.WaitForPanel<ControlsPanel>();
        Choose(player, controls.privacyToggle);
        Choose(player, controls.continueButton);

        Choose(player, player.WaitForScene<StoryStandIn>().kit.OptionsButton);
        var menu = player.WaitForPanel<OptionsPanel>();
        Choose(player, menu.tabButtons[2]);
        Choose(player, menu.musicVolumeSlider, whileHeld: -Vector2.UnitX);
        Assert.Equal(0.5f, OptionsData.SharedInstance.musicVolume, 0.05f);

        Choose(player, menu.tabButtons[0]);
        Choose(player, menu.resetGameButton);
        Choose(player, menu.resetGamePanel.noButton);
        Choose(player, menu.backGameButton);
        Assert.False(player.Handler!.InOptions());
    });

    private static void Choose(Player player, Control control, Vector2 whileHeld = default)
    {
        // The direction is worked out afresh in each frame, because the pointer moves and the
        // target may too. After 600 frames without reaching the control the test fails.
        for (var frame = 0; player.Handler!.gamepad.targetBehaviour != control; frame++)
        {
            player.Expect(frame < 600, $"the pad to reach {control}");
            Push((Sight.Locate(control.Node) - Sight.Locate(Gamepad.thumbstickPosition)).Normalized());
            player.Frames(1);
        }

        // Replaces the steering before select goes down, or the last push would carry on during
        // the hold. A slider is dragged by passing a direction here.
        Push(whileHeld);
        InputQueue.SetPadButton(Pad.SELECT, true);
        player.Wait(0.5f);
        Push(Vector2.Zero);
        InputQueue.SetPadButton(Pad.SELECT, false);
        // Lets the release be noticed before the next control is sought.
        player.Frames(2);
    }

    private static void Push(Vector2 stick)
    {
        InputQueue.SetPadAxis(Pad.STICK_X, stick.X);
        InputQueue.SetPadAxis(Pad.STICK_Y, stick.Y);
    }
}
