/*
 * Plays two stretches of the lab with a gamepad: from the intro to the pulled cables, and from the
 * walk to the opened vault door. Each test plugs the pad in before the lab opens, and ends by
 * waiting for the room to reach its next state. Circle turns a grabbed ring for the door test.
 */
using Velquist.Game.Framework;
using Velquist.Game.Scenes.Room;
using Velquist.Game.Scenes.Room.Cables;
using Velquist.Game.Scenes.Room.Terminal;
using Velquist.Game.Scenes.Room.VaultDoor;
using Velquist.Rehearsal.Playing;
using Velquist.Tests.Game.Framework;
using State = Velquist.Game.Scenes.Room.RoomHandler.State;

namespace Velquist.Tests.Game.Scenes.Room;

public class PadLabTests
{
    [Fact]
    public void APadStartsTheIntroWorksTheConsoleAndPullsTheCables() => Fresh.Run(() =>
    {
        PadSteps.PlugIn();
        var (player, room) = Lab.Open(State.Starting, "EyePanel", "HeartPanel", "BrainPanel");
        player.WaitForControl();
        player.HoldSelect(true);
        player.HoldSelect(false);
        player.Select(player.WaitForPanel<ConsolePowerButtonPanel>().powerButton.Node);

        player.Read(room.consolePanel);
        player.Select(room.consolePanel.Node[RoomConsolePanel.RIGHT_BUTTON]);
        // Copied first, since pulled plugs leave AttachedPlugs; reversed, since the first plug
        // holds on until the others are out.
        foreach (var plug in player.WaitForPanel<AndroidCablePanel>().AttachedPlugs.Reverse().ToArray())
        {
            player.Select(plug.Node);
        }

        player.WaitUntil(() => room.state == State.AndroidWalking);
    });

    [Fact]
    public void APadWalksToTheDoorAndOpensIt() => Fresh.Run(() =>
    {
        PadSteps.PlugIn();
        var (player, room) = Lab.Open(State.AndroidWalking);
        player.WaitForControl();
        for (var walks = 0; walks < 2; walks++)
        {
            player.SteerTo(room.mainCamera.ViewportToWorld(new(0.85f, 0.05f)));
            player.HoldSelect(true);
            player.HoldSelect(false);
            player.Wait(7);
        }

        player.Select(room.androidWalkingPanel.Node[RoomHandler.VAULT_DOOR]);
        var door = player.WaitForPanel<VaultDoorPanel>();
        // Pairing each ring with the next one leaves the last ring unturned. The grab lands
        // halfway between the two radii, on the outer ring's own band.
        foreach (var (wheel, inner) in door.wheels.Zip(door.wheels.Skip(1)))
        {
            player.Grab(wheel.Node, new(0, (wheel.radius + inner.radius) / 2));
            Circle(player, wheel);
            player.HoldSelect(false);
            player.WaitUntil(() => wheel.state == VaultDoorWheel.State.InPlace, limit: 5);
        }

        player.WaitUntil(() => room.state == State.ClimbingStairs);
    });

    private static void Circle(Player player, VaultDoorWheel wheel)
    {
        for (var frame = 0; frame < 600 && Angles.Delta(wheel.Node.Angle, 0) is var left && Math.Abs(left) > 5; frame++)
        {
            // A half tilt at right angles to the spoke leads the pointer around the ring, towards
            // the side given by the sign of what is left.
            var outwards = (Gamepad.thumbstickPosition - wheel.Node.Position).Normalized();
            player.Tilt(outwards.Rotated(MathF.CopySign(90, left)) * 0.5f);
        }

        player.Tilt(Vector2.Zero);
        player.Wait(0.5f);
    }
}
