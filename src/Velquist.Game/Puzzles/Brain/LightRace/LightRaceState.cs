using Velquist.Game.Framework.Saves;

namespace Velquist.Game.Puzzles.Brain.LightRace;

/// <summary>Where a race's clamps stood when it was won: one slot per clamp, all empty until then.</summary>
[SavedAs("LightRaceState")]
public sealed class LightRaceState : PanelState
{
    public LightClampState?[] lightClampStates = [];
}
