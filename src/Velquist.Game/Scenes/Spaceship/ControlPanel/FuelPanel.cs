using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Spaceship.ControlPanel;

/// <summary>A lever that pumps fuel for as long as it is raised, until the gauge reads full and the hose drops off.</summary>
public sealed class FuelPanel : LeverPanel
{
    /// <summary>The sorting order of the fallen hose: in front of the ship and its pad, behind the android.</summary>
    public const int LOOSE_HOSE_ORDER = -700;

    /// <summary>Degrees a second for each unit by which the lever is raised.</summary>
    private const float PUMP_RATE = -7;
    private const float FULL_ANGLE = -42;
    private const float FULL_FROM = -38;
    private const float FULL_TO = -48;
    private const int FIRST_LOOSE_SEGMENT = 3;

    public required Node fuelPointer;
    public required Rope fuelCable;
    public required CircuitTexture spaceshipFuelCircuit;
    public required FXManager fuelFXManager;

    public override float PointLightIntensity => 0.4f;

    public override float AreaLightIntensity => 0.3f;

    public override void OnUpdate()
    {
        fuelPointer.LocalAngle += Clock.DeltaTime * lever.Lift * PUMP_RATE;
        if (Angles.Delta(0, fuelPointer.Angle) is > FULL_TO and < FULL_FROM)
        {
            fuelFXManager.Stop();
            DropLevers();
            Complete(CameraToShip(), new BlockAnimation(4.7f, PopHose), CameraBack(3.5f), Report(REPORT_DELAY));
        }
        else if (selectedLever is null)
        {
            lever.Y -= SPRING_SPEED * Clock.DeltaTime;
        }
        else
        {
            Drag(lever);
        }
    }

    public override void RestoreStateComplete()
    {
        base.RestoreStateComplete();
        fuelPointer.Angle = FULL_ANGLE;
        DisconnectFuelCable();
    }

    protected override void OnGrab()
    {
        base.OnGrab();
        fuelFXManager.Play();
    }

    protected override void OnLetGo() => fuelFXManager.Stop();

    private void PopHose()
    {
        DisconnectFuelCable();
        Play("SpaceshipFuelPop");
        Haptics.Play(HapticType.LightImpact);
    }

    private void DisconnectFuelCable()
    {
        fuelCable.EndHinge.Enabled = false;
        fuelCable.SetSortingOrder(FIRST_LOOSE_SEGMENT, LOOSE_HOSE_ORDER);

        spaceshipFuelCircuit.Turn(false);
    }
}
