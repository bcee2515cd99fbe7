namespace Velquist.Game.Scenes.Spaceship.ControlPanel;

/// <summary>A toggle, whose picture is drawn in the off position and flips over when it is thrown.</summary>
public sealed class Switch : SceneObject
{
    /// <summary>From the on position to the off position.</summary>
    public required Vector2 offOffset;
    public bool on;

    public void Turn(bool on)
    {
        if (this.on == on)
        {
            return;
        }

        this.on = on;
        Node.LocalScale *= new Vector2(1, -1);
        Node.LocalPosition += on ? -offOffset : offOffset;
    }
}
