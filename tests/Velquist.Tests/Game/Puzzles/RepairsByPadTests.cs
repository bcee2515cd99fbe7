/*
 * Runs the eye and heart repairs from the room with gamepad control, to show that each can be
 * finished without touch. The saved state index is sampled at each step of the player, and control
 * must end on the console panel.
 */
using Velquist.Game.Framework.Saves;
using Velquist.Game.Scenes.Room;
using Velquist.Game.Scenes.Room.Repairs;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Walkthroughs.Lab;

namespace Velquist.Tests.Game.Puzzles;

public sealed class RepairsByPadTests
{
    [Theory]
    [InlineData(AndroidRepairComponent.Eye, new[] { 0, 1, 2, 3, 4, -1 })]
    [InlineData(AndroidRepairComponent.Heart, new[] { 0, 1, 2, 3, 4, 5, -1 })]
    public void APadPlaysEveryStepAndComesBackToTheConsole(AndroidRepairComponent component, int[] steps) => Fresh.Run(() =>
    {
        OptionsData.SharedInstance.controlType = ControlType.Gamepad;
        var player = new Player();
        Walkthrough.Named(component.ToString().ToLowerInvariant()).Begin(player);
        var room = player.WaitForScene<RoomHandler>();
        var repair = room.GetAndroidRepairPanel(component);
        List<int> saved = [];
        player.Stepped += () => saved.Add(repair.StateIndex);

        LabWalkthrough.Repair(player, room, component);
        player.WaitForControl();

        // `Distinct` keeps first appearances in order, so samples of 0, 0, 1, 1, 2 become 0, 1, 2.
        // The closing -1 is the index after the last step.
        Assert.Equal(steps, saved.Distinct());
        Assert.Same(room.consolePanel, player.CurrentPanel);
    });
}
