namespace Velquist.Game.Scenes.Spaceship;

/// <summary>Holds its node on another, however its own parent is moved or spun.</summary>
public sealed class Pin(Node place) : Component, ILateFrameHook
{
    public void OnLateFrame() => Node.Position = place.Position;
}
