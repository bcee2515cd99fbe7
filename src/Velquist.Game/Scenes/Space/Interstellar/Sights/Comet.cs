/*
 * Flies a comet by advancing its angle at each update and placing the node on the ellipse to
 * match. Disappear does not stop the flight: it shrinks the core over disappearTime, while the
 * updates starve the trails.
 */
namespace Velquist.Game.Scenes.Space.Interstellar.Sights;

/// <summary>A comet on a tilted ellipse, which melts away in flight.</summary>
public sealed class Comet : DisappearingSpaceObject
{
    private const float TRAIL_DECLINE_PER_FRAME = 5;

    public required Node core;
    public required ParticleEmitter[] trails;
    public required Vector2 basePosition;
    public required float disappearTime;
    public required float ellipseA;
    public required float ellipseB;

    /// <summary>The ellipse's tilt in degrees; the other angles and the speed are in radians.</summary>
    public required float orbitDeviationAngle;

    public required float speed;
    public required float startAngle;

    private float angle;

    public override void Appear()
    {
        base.Appear();
        handler.RegisterForWorkingUpdate(this);
    }

    public override void Disappear()
    {
        base.Disappear();
        Run(new ScaleAnimation(core, disappearTime, 0));
    }

    public override void OnWorkingUpdate()
    {
        angle = Orbited(angle, speed);
        Place();
        if (state == State.Disappearing)
        {
            foreach (var trail in trails)
            {
                // Counted in frames: a rate of 25 is spent in 5 updates and one of 130 in 26.
                // Particles already shed live out their time.
                trail.Rate = MathF.Max(0, trail.Rate - TRAIL_DECLINE_PER_FRAME);
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Puts the comet at its start before any update, so that it does not appear elsewhere
        // first.
        angle = startAngle;
        Place();
    }

    private void Place() =>
        Node.LocalPosition = basePosition + OnEllipse(ellipseA, ellipseB, angle).Rotated(orbitDeviationAngle);
}
