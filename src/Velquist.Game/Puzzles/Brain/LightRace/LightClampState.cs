using Velquist.Game.Framework.Saves;

namespace Velquist.Game.Puzzles.Brain.LightRace;

/// <summary>A clamp's saved local position.</summary>
[SavedAs("LightClampState")]
public sealed class LightClampState
{
    public float x;
    public float y;
}
