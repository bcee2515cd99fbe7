namespace Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;

/// <summary>Draws an ornament: two arms that wind in to the origin and out again.</summary>
public sealed class SpiralGenerator : Component
{
    private const int ARM_POSITIONS = 80;
    private const float STEP_DEGREES = 7.5f;
    private const float GROWTH = 10.5f;

    public required LineRenderer targetLineRenderer;

    protected override void OnCreate()
    {
        var arm = Enumerable.Range(0, ARM_POSITIONS)
            .Select(index => index * STEP_DEGREES)
            .Select(angle => Angles.Direction(angle) * GROWTH * MathF.Sqrt(float.DegreesToRadians(angle)));
        targetLineRenderer.Points = [.. arm.Reverse(), .. arm.Select(point => -point)];
    }
}
