namespace Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid;

/// <summary>A place and an orthographic size from which the temple's wall is watched between levels.</summary>
public readonly record struct WallView(Vector2 At, float Size);
