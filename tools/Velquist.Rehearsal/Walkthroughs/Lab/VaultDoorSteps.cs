using Velquist.Game.Scenes.Room;
using Velquist.Game.Scenes.Room.VaultDoor;
using Velquist.Rehearsal.Playing;

namespace Velquist.Rehearsal.Walkthroughs.Lab;

/// <summary>Turning the vault door's rings, from the outside in.</summary>
public static class VaultDoorSteps
{
    private const float DEGREES_A_FRAME = 2;
    private const float HALF_BAND = 85;
    private const float NEAR_ENOUGH = 5;

    public static void Open(Player player, RoomHandler room)
    {
        var door = player.WaitForPanel<VaultDoorPanel>();
        player.Wait(1);
        foreach (var wheel in door.wheels[..^1])
        {
            player.Checkpoint($"lab-door-{wheel.Node.Name.ToLowerInvariant()}");
            Turn(player, wheel, to: 0);
            player.WaitUntil(() => wheel.state == VaultDoorWheel.State.InPlace, limit: 5);
            player.Wait(1.5f);
        }

        player.WaitUntil(() => room.ActiveVirtualCamera == door.zoomOutCamera);
        player.Wait(3);
        player.Checkpoint("lab-door-sparks");
    }

    /// <summary>
    /// Circles the shorter way until the ring is near an angle, holds still so that it will not spin on, and lets go.
    /// </summary>
    public static void Turn(Player player, VaultDoorWheel wheel, float to)
    {
        Hold(player, wheel, to, NEAR_ENOUGH);
        player.Release();
    }

    /// <summary>As <see cref="Turn"/>, without letting go.</summary>
    public static void Hold(Player player, VaultDoorWheel wheel, float to, float within)
    {
        var bearing = 90f;
        Vector2 Grip() => wheel.Node.Position + ((wheel.radius - HALF_BAND) * Angles.Direction(bearing));
        player.PressAt(Grip());
        while (Angles.Delta(wheel.Node.Angle, to) is var left && Math.Abs(left) > within)
        {
            player.Expect(Math.Abs(bearing) < 1000, $"{wheel} to turn");
            bearing += MathF.CopySign(DEGREES_A_FRAME, left);
            player.GlideTo(Grip(), frames: 1);
        }

        player.Wait(0.5f);
    }
}
