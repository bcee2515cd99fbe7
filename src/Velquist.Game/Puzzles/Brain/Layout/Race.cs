namespace Velquist.Game.Puzzles.Brain.Layout;

/// <summary>A light race. Its lanes are the guides Name1, Name2... of Brain.svg.</summary>
/// <param name="Speeds">Each lane's, in cached points per physics step.</param>
/// <param name="Clamps">Where each clamp starts: a lane, counted from 0, and a share of its length.</param>
/// <param name="Hints">The last word of its hints' category.</param>
public sealed record Race(string Name, int[] Speeds, (int Lane, float Along)[] Clamps, string? Hints = "LightRace")
{
    public bool IsExample { get; init; }

    /// <summary>Where the hand shows the first clamp being dragged to, in the race that teaches this.</summary>
    public (int Lane, float Along)? Demonstration { get; init; }
}
