namespace Velquist.Game.Puzzles.Heart;

/// <summary>The needle on the tray. It trembles in the red at first, and climbs with every step of the repair.</summary>
public sealed class HeartGauge : Component, ILateFrameHook
{
    private const float EMPTY_ANGLE = 195;
    private const float DEGREES_PER_STEP = -22.5f;
    private const float DEGREES_PER_SECOND = 30;
    private const float TREMOR_DEGREES = 2.5f;
    private const float TREMOR_RADIANS_PER_SECOND = 7;

    public required HeartPanel heart;

    private float reading = EMPTY_ANGLE;

    public void OnLateFrame()
    {
        reading = Math.Max(EMPTY_ANGLE + (DEGREES_PER_STEP * (int)heart.state), reading - (DEGREES_PER_SECOND * Clock.DeltaTime));
        Node.LocalAngle = reading + (TREMOR_DEGREES * MathF.Sin(TREMOR_RADIANS_PER_SECOND * (float)Clock.Time));
    }
}
