using Velquist.Game.Framework.Saves;

namespace Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;

/// <summary>The lines of a solved puzzle, connection by connection. There are none until it is solved.</summary>
[SavedAs("RedirectingPower.PuzzleState")]
public sealed class PuzzleState : PanelState
{
    public ConnectionState?[]? connectionStates;

    public void Finished(PuzzlePanel puzzlePanel) =>
        connectionStates = [.. puzzlePanel.connections.Select(ConnectionState.Finished)];

    /// <summary>False if the lines were saved from another layout.</summary>
    public bool Fits(IReadOnlyList<Connection> connections) =>
        connectionStates?.Length == connections.Count
        && connectionStates.Zip(connections).All(pair => pair.First?.Fits(pair.Second) != false);
}
