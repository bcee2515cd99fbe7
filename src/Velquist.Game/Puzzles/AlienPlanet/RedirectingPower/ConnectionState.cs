using Velquist.Game.Framework.Saves;

namespace Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;

/// <summary>The saved lines of one connection.</summary>
[SavedAs("RedirectingPower.ConnectionState")]
public sealed class ConnectionState : ICheckedOnLoad
{
    public LineState[]? lineStates;

    bool ICheckedOnLoad.IsSound() => lineStates is null || lineStates.All(line => line is not null);
}
