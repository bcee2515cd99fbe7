using Velquist.Game.Framework.Saves;

namespace Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;

/// <summary>The lines of a solved puzzle, connection by connection. There are none until it is solved.</summary>
[SavedAs("RedirectingPower.PuzzleState")]
public sealed class PuzzleState : PanelState
{
    public ConnectionState?[]? connectionStates;
}
