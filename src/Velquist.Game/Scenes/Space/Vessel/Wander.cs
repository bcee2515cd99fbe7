namespace Velquist.Game.Scenes.Space.Vessel;

/// <summary>One axis of the mothership's drift: a pause, a run out to a random distance, and back again.</summary>
internal sealed class Wander(FloatRange pause, FloatRange bound, FloatRange speed)
{
    private const float MOVING = -1;

    private float targetPosition;
    private float velocity;
    private float timeSinceInterval;
    private float intervalDuration;

    /// <summary>Draws the next run, which goes the other way.</summary>
    public void Reset()
    {
        var direction = targetPosition >= 0 ? 1 : -1;
        intervalDuration = Dice.Range(pause.Min, pause.Max);
        targetPosition = -direction * Dice.Range(bound.Min, bound.Max);
        velocity = direction * Dice.Range(speed.Min, speed.Max);
    }

    /// <summary>The position one frame later.</summary>
    public float Advance(float position)
    {
        if (intervalDuration > 0)
        {
            timeSinceInterval += Clock.DeltaTime;
            if (timeSinceInterval >= intervalDuration)
            {
                timeSinceInterval = 0;
                intervalDuration = MOVING;
            }
        }

        if (intervalDuration < 0)
        {
            position += velocity * Clock.DeltaTime;
        }

        if (MathF.Abs(position) >= MathF.Abs(targetPosition))
        {
            Reset();
        }

        return position;
    }
}
