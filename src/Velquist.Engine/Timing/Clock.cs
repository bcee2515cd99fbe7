namespace Velquist.Engine.Timing;

/// <summary>Game time. Logic steps at a fixed rate whatever the display does.</summary>
public static class Clock
{
    public const int FRAMES_PER_SECOND = 60;
    public const float UNSCALED_DELTA_TIME = 1f / FRAMES_PER_SECOND;
    public const float PHYSICS_STEP = 0.02f;
    public const float MAX_SCALE = 20;

    private static double time;
    private static double physicsTime;

    /// <summary>How fast scaled time runs. A change takes effect at the next frame.</summary>
    public static float Scale { get; set => field = Math.Clamp(value, 0, MAX_SCALE); } = 1;

    /// <summary>The scaled length of this frame, in seconds.</summary>
    public static float DeltaTime { get; private set; } = UNSCALED_DELTA_TIME;

    public static long Frame { get; private set; }

    /// <summary>Scaled seconds since the game started.</summary>
    public static float Time => (float)time;

    public static float UnscaledTime => (float)((double)Frame / FRAMES_PER_SECOND);

    internal static void Advance()
    {
        Frame++;
        DeltaTime = UNSCALED_DELTA_TIME * Scale;
        time += DeltaTime;
    }

    internal static bool TakePhysicsStep()
    {
        if (physicsTime + PHYSICS_STEP > time)
        {
            return false;
        }

        physicsTime += PHYSICS_STEP;
        return true;
    }
}
