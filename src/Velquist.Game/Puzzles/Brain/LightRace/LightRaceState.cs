using Velquist.Game.Framework.Saves;

namespace Velquist.Game.Puzzles.Brain.LightRace;

/// <summary>Where a race's clamps stood when it was won: one slot per clamp, all empty until then.</summary>
[SavedAs("LightRaceState")]
public sealed class LightRaceState : PanelState
{
    public LightClampState?[] lightClampStates = [];

    public LightRaceState()
    {
    }

    public LightRaceState(LightRacePanel lightRace) => lightClampStates = new LightClampState?[lightRace.lightClamps.Length];

    public void Finished(LightRacePanel lightRace) => lightClampStates = Array.ConvertAll(
        lightRace.lightClamps, clamp => new LightClampState { x = clamp.Node.LocalPosition.X, y = clamp.Node.LocalPosition.Y });
}
