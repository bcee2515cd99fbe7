namespace Velquist.Game.Puzzles.Brain.LightRace;

/// <summary>Passes on to a clamp whatever touches a further trigger of its own.</summary>
public sealed class LightClampCollider : Component, ITriggerListener
{
    public required LightClamp lightClamp;

    public void OnTriggerEnter(Collider other) => lightClamp.CheckCollision(other);

    public void OnTriggerStay(Collider other) => lightClamp.CheckCollision(other);
}
