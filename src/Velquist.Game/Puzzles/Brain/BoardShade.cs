using Velquist.Game.Scenes.Room.Repairs;

namespace Velquist.Game.Puzzles.Brain;

/// <summary>Dims all round a board while a close-up is centred on it, so that its neighbours read as the setting.</summary>
public sealed class BoardShade : CloseUpShade
{
    protected override bool Watched => CloseUp.Shows(Node, cameras);
}
