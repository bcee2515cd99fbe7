namespace Velquist.Game.Scenes.Auditorium.ScreenTest;

/// <summary>The focus lever, which slides in a straight slot between two local positions.</summary>
public sealed class AuditoriumScreenTestLever : SceneObject
{
    public required Vector2 topPosition;
    public required Vector2 bottomPosition;

    public void Move(float diffY)
    {
        var y = Math.Clamp(Node.LocalPosition.Y + diffY, bottomPosition.Y, topPosition.Y);
        var share = (y - bottomPosition.Y) / (topPosition.Y - bottomPosition.Y);
        Node.LocalPosition = new(float.Lerp(bottomPosition.X, topPosition.X, share), y);
    }
}
