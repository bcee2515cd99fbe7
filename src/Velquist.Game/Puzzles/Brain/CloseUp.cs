namespace Velquist.Game.Puzzles.Brain;

/// <summary>The races share two cameras, which move from plate to plate: the camera alone does not say which board is shown.</summary>
public static class CloseUp
{
    /// <summary>In the world's units: far less than any two boards lie apart.</summary>
    private const float CENTRED = 1;

    /// <summary>Whether one of the cameras is live and centred on the board.</summary>
    public static bool Shows(Node board, VirtualCamera[] cameras) =>
        SceneHandler.SharedInstance.ActiveVirtualCamera is { } live
        && Array.IndexOf(cameras, live) >= 0
        && Vector2.Distance(live.Node.Position, board.Position) < CENTRED;
}
