namespace Velquist.Game.Scenes.AlienPlanet.Figures;

/// <summary>One expression: a local position for each dot of an eye.</summary>
public sealed record AlienEyePattern(params Vector2[] dotPositions);
