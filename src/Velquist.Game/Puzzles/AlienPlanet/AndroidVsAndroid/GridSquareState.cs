namespace Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid;

/// <summary>What stands on a cell.</summary>
public enum GridSquareState
{
    Empty,
    Block,
    Player,
    Enemy,
    Exit,
}
