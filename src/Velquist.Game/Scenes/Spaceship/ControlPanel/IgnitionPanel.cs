namespace Velquist.Game.Scenes.Spaceship.ControlPanel;

/// <summary>The last lever. Pulled all the way down, it readies the engines, and the ship lowers its lift.</summary>
public sealed class IgnitionPanel : LeverPanel
{
    private const float PULL_RATE = 50;

    public required Spaceship spaceship;

    public override float PointLightIntensity => 0.4f;

    public override float AreaLightIntensity => 0.25f;

    protected override float SnapDistance => NEAR_SNAP_DISTANCE;

    public override void OnUpdate()
    {
        if (!on)
        {
            return;
        }

        if (selectedLever is null)
        {
            lever.Y += SPRING_SPEED * Clock.DeltaTime;
            return;
        }

        Drag(lever, PULL_RATE);
        if (lever.Lift <= 0)
        {
            Ignite();
        }
    }

    public override void RestoreStateComplete()
    {
        base.RestoreStateComplete();
        lever.Y = lever.minY;
        spaceship.Ignite();
        spaceship.LowerLift();
    }

    /// <summary>This lever has no ratchet.</summary>
    protected override void OnGrab()
    {
    }

    private void Ignite()
    {
        MarkSolved();
        Play("SpaceshipControlPanelIgnition");
        Haptics.Play(HapticType.Success);
        spaceship.Ignite();
        handler.StartWorking(WorkingTag, displayBands: true);

        // The busy period ends before the report, because the scene refuses to leave the console while it lasts.
        Run(new SequenceAnimation(
            CameraToShip(),
            new BlockAnimation(3.5f, spaceship.LowerLift),
            new BlockAnimation(5, () =>
            {
                transitionCamera.Node.Active = false;
                handler.StopWorking();
            }),
            Report()));
    }
}
