/*
 * Captures a connection's lines in their finished form and tells whether saved lines suit a
 * connection.
 */
using Velquist.Game.Framework.Saves;

namespace Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;

/// <summary>The saved lines of one connection.</summary>
[SavedAs("RedirectingPower.ConnectionState")]
public sealed class ConnectionState : ICheckedOnLoad
{
    public LineState[]? lineStates;

    public static ConnectionState Finished(Connection connection) =>
        new() { lineStates = [.. connection.lines.Select(LineState.Finished)] };

    /// <summary>
    /// A null array does not fit, but an empty one does.
    /// </summary>
    public bool Fits(Connection connection) => lineStates?.All(line => line.Fits(connection)) == true;

    /// <summary>
    /// A null entry is refused because Fits calls into each one.
    /// </summary>
    bool ICheckedOnLoad.IsSound() => lineStates is null || lineStates.All(line => line is not null);
}
