namespace Velquist.Game.Puzzles.AlienPlanet.RedirectingPower.Layout;

/// <summary>
/// One connection of a level. It is named for the junctions at its start and its end, like its guide in the level's picture.
/// </summary>
/// <param name="Power">The colour of the line that lies in it at first.</param>
/// <param name="Length">How far that line reaches from the channel's start, or from its end if negative.</param>
/// <param name="Goal">The colour that must reach its end.</param>
public sealed record Channel(string Name, LineColor? Power = null, float Length = 0, LineColor? Goal = null)
{
    /// <summary>The distance between the points of a guide.</summary>
    public const float STEP = 1.25f;

    public bool GoalAtStart { get; init; }
}
