using Velquist.Game.Framework.Saves;

namespace Velquist.Game.Framework;

/// <summary>The game's scenes. The numbers are stored in the saved game and the names load the scenes.</summary>
[SavedAs("GameScene")]
public enum GameScene
{
    SaveIcon = 0,
    Controls = 1,
    BrightnessAdjustment = 2,
    Halvorine = 3,
    Room = 4,
    DemoVideo = 5,
    Beacon = 6,
    Satellites = 7,
    InterstellarTravel = 8,
    AlienPlanet = 9,
    End = 10,
}
