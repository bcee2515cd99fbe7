namespace Velquist.Game.Scenes.Beacon.Constellations;

/// <summary>A figure in the sky. It is carried round as the sky turns, but stays upright so that it can be read.</summary>
public sealed class Constellation : SceneObject
{
    public required Star[] stars;

    public void Toggle(bool visible)
    {
        if (visible)
        {
            handler.RegisterForWorkingUpdate(this);
        }
        else
        {
            handler.UnregisterForWorkingUpdate(this);
        }
    }

    public override void OnWorkingUpdate()
    {
        var sum = Vector2.Zero;
        foreach (var star in stars)
        {
            sum += star.Node.LocalPosition;
        }

        Node.RotateAround(Node.ToWorld(sum / stars.Length), -Node.Angle);
    }
}
