namespace Velquist.Game.Framework.Saves;

/// <summary>The device that the game is played with.</summary>
[SavedAs("ControlType")]
public enum ControlType
{
    Mouse = 0,
    Gamepad = 1,
}
