namespace Velquist.Game.Scenes.Spaceship;

/// <summary>Keeps a line taut between two moving nodes.</summary>
public sealed class Tether(LineRenderer line, Node from, Node to) : Component, ILateFrameHook
{
    public void OnLateFrame() => line.SetPoints(Node.ToLocal(from.Position), Node.ToLocal(to.Position));
}
