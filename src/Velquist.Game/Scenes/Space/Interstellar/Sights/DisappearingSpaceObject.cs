namespace Velquist.Game.Scenes.Space.Interstellar.Sights;

/// <summary>A sight of the journey: it comes into view through a camera of its own, and then it dies.</summary>
public abstract class DisappearingSpaceObject : SceneObject
{
    public Camera? camera;

    public enum State
    {
        Waiting,
        Appearing,
        Disappearing,
        Disappeared,
    }

    public State state { get; protected set; }

    public virtual void Appear()
    {
        Node.Active = true;
        camera?.Node.Active = true;
        state = State.Appearing;
    }

    public virtual void Disappear() => state = State.Disappearing;

    /// <summary>An angle in radians one frame further round an orbit, kept within a turn of zero.</summary>
    protected static float Orbited(float angle, float speed) => (angle + (speed * Clock.DeltaTime)) % MathF.Tau;

    protected static Vector2 OnEllipse(float a, float b, float angle) => new(a * MathF.Cos(angle), b * MathF.Sin(angle));

    protected override void OnDisabled()
    {
        base.OnDisabled();
        camera?.Node.Active = false;
    }
}
