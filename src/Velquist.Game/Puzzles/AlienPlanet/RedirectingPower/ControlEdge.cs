namespace Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;

/// <summary>One end of a connection.</summary>
public sealed class ControlEdge : InputTarget
{
    public void ToggleFinalFX(bool visible) => Node.Active = visible;
}
