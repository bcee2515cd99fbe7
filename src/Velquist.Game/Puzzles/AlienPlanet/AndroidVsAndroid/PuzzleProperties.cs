namespace Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid;

/// <summary>Where a level is shown, and how it is framed.</summary>
public sealed class PuzzleProperties
{
    public required Node screen;

    /// <summary>The camera that feeds the screen.</summary>
    public required Camera camera;
    public required float cameraSize;

    /// <summary>How far the camera stands from the middle of the board.</summary>
    public Vector2 offset;

    /// <summary>The level's world units in one unit of the screen.</summary>
    public required float multiplier;

    /// <summary>The size of the player's own view while the level is played.</summary>
    public required float virtualCameraSize;
}
