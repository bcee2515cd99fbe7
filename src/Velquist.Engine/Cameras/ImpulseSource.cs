namespace Velquist.Engine.Cameras;

/// <summary>Shakes every camera rig: a rumble that swells quickly and dies away.</summary>
public sealed class ImpulseSource : Component
{
    private const float ATTACK = 0.08f;
    private const float SIDEWAYS_SHARE = 0.6f;

    private static readonly List<Impulse> impulses = [];

    /// <summary>World units of shake for each unit of velocity.</summary>
    public float Amplitude { get; set; } = 1;

    public float Duration { get; set; } = 1;

    /// <summary>Swings a second.</summary>
    public float Frequency { get; set; } = 9;

    internal static Vector2 Displacement
    {
        get
        {
            impulses.RemoveAll(static impulse => impulse.Source.IsDestroyed || impulse.Age >= impulse.Source.Duration);
            var sum = Vector2.Zero;
            foreach (var impulse in impulses)
            {
                sum += impulse.Source.Swing(impulse.Velocity, impulse.Age);
            }

            return sum;
        }
    }

    public void Fire() => Fire(-Vector2.UnitY);

    public void Fire(Vector2 velocity) => impulses.Add(new(this, velocity, Clock.Time));

    // Two waves whose rates share no beat, so the rumble never looks like a wobble.
    private static float Rumble(float phase) => (0.7f * float.SinPi(2 * phase)) + (0.3f * float.SinPi(3.46f * phase));

    private Vector2 Swing(Vector2 velocity, float age)
    {
        var left = 1 - (age / Duration);
        var strength = Amplitude * Math.Min(1, age / ATTACK) * left * left;
        var along = velocity * Rumble(age * Frequency);
        var across = velocity.Rotated(90) * SIDEWAYS_SHARE * Rumble(age * Frequency * 0.77f);
        return (along + across) * strength;
    }

    private readonly record struct Impulse(ImpulseSource Source, Vector2 Velocity, float StartTime)
    {
        public float Age => Clock.Time - StartTime;
    }
}
