namespace Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;

/// <summary>One of the temple's circuits.</summary>
public sealed class PuzzlePanel : SceneHandlerPanel
{
    public required Connection[] connections;

    public override PanelType PanelType => PanelType.Puzzle;
}
