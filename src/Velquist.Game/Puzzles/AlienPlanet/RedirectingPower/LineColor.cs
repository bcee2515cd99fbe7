using Velquist.Game.Framework.Saves;

namespace Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;

/// <summary>The two kinds of power.</summary>
[SavedAs("RedirectingPower.LineColor")]
public enum LineColor
{
    Yellow = 0,
    Purple = 1,
}
