namespace Velquist.Game.Puzzles.Brain.Layout;

/// <summary>A lobe of the brain. Its name, and the order of its races in Brain.svg, are part of the save keys.</summary>
/// <param name="Patterns">What its connector asks of each selector; 0 for anything.</param>
public sealed record Lobe(string Name, int[] Patterns, float ViewSize, Race[] Races);
