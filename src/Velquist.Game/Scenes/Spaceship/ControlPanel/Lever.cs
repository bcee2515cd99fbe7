namespace Velquist.Game.Scenes.Spaceship.ControlPanel;

/// <summary>A handle that slides along its local y, between two stops.</summary>
public sealed class Lever : SceneObject
{
    public required float minY;
    public required float maxY;

    public float Y
    {
        get => Node.LocalPosition.Y;
        set => Node.LocalPosition = Node.LocalPosition with { Y = Math.Clamp(value, minY, maxY) };
    }

    /// <summary>How far it stands above its lower stop.</summary>
    public float Lift => Y - minY;
}
