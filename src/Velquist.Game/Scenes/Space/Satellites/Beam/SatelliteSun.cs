namespace Velquist.Game.Scenes.Space.Satellites.Beam;

/// <summary>A sun or a black hole. Its last circle collider is the range of its pull; any other is its body.</summary>
public sealed class SatelliteSun : LabelledBody, ITriggerListener
{
    public float gravity = 5;

    /// <summary>The force on something at that offset from a sun. It falls with the distance, not with its square.</summary>
    public static Vector2 Pull(Vector2 offset, float gravity) =>
        offset.LengthSquared() is > 0 and var squared ? offset * (-gravity / squared) : Vector2.Zero;

    public void OnBeamTouch() => BlinkLabel();

    public void OnTriggerStay(Collider other) => other.Body?.AddForce(Pull(other.Node.Position - Node.Position, gravity));
}
