namespace Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;

/// <summary>A path that power can take.</summary>
public sealed class Connection : SceneObject
{
    public required ControlEdge edge1;
}
