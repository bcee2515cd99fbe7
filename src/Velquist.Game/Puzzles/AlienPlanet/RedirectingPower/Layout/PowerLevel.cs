namespace Velquist.Game.Puzzles.AlienPlanet.RedirectingPower.Layout;

/// <summary>One pane of the window. Its name finds its picture and its hints, and is its key in the save.</summary>
public sealed record PowerLevel(string Name, params Channel[] Channels);
