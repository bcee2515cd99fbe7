namespace Velquist.Game.Scenes.Room.VaultDoor;

/// <summary>Passes on to a ring what enters its collider.</summary>
public sealed class VaultDoorWheelCollider : Component, ITriggerListener
{
    public required VaultDoorWheel wheel;

    public void OnTriggerEnter(Collider other) => wheel.OnTriggerEnter(other);
}
