namespace Velquist.Game.Scenes.Spaceship.ControlPanel;

/// <summary>A lever for each shield pumps power into its bar, out of the other bars. Every bar must hold enough.</summary>
public sealed class ShieldsPanel : LeverPanel
{
    public const float CHARGED_LEVEL = 0.28f;

    /// <summary>The share of a bar gained in a second, for each unit by which its lever is raised.</summary>
    private const float PUMP_RATE = 0.1f;
    private const float GAMEPAD_DRAG_RATE = 10;
    private const float RESTORED_LEVEL = 0.33f;

    /// <summary>One bar for each lever. Its y scale is its level, from 0 to 1.</summary>
    public required Node[] shieldPowers;
    public required Spaceship spaceship;

    public override float PointLightIntensity => 0.5f;

    public override float AreaLightIntensity => 0.15f;

    private Lever[] levers => inputElements;

    public float Level(int bar) => shieldPowers[bar].LocalScale.Y;

    public override void OnUpdate()
    {
        foreach (var free in levers)
        {
            if (free != selectedLever)
            {
                free.Y -= SPRING_SPEED * Clock.DeltaTime;
            }
        }

        if (selectedLever is null)
        {
            return;
        }

        Drag(selectedLever, Gamepad.InUse ? GAMEPAD_DRAG_RATE : DRAG_RATE);
        var bar = Array.IndexOf(levers, selectedLever);
        var gain = selectedLever.Lift * Clock.DeltaTime * PUMP_RATE;
        SetLevel(bar, Math.Min(Level(bar) + gain, 1));
        if (Level(bar) == 1)
        {
            return;
        }

        DrawFromOthers(bar, gain);
        if (Array.TrueForAll(shieldPowers, static power => power.LocalScale.Y >= CHARGED_LEVEL))
        {
            DropLevers();
            Complete(
                CameraToShip(),
                new BlockAnimation(4.7f, () => spaceship.RaiseShields(true)),
                CameraBack(4),
                Report(REPORT_DELAY));
        }
    }

    public override void RestoreStateComplete()
    {
        base.RestoreStateComplete();
        for (var bar = 0; bar < shieldPowers.Length; bar++)
        {
            SetLevel(bar, RESTORED_LEVEL);
        }

        spaceship.RaiseShields(false);
    }

    /// <summary>Each bar gives up to half in a pass, so those that still hold power make up for one that has run dry.</summary>
    private void DrawFromOthers(int pumpedBar, float amount)
    {
        var total = 0f;
        float totalBefore;
        do
        {
            totalBefore = total;
            for (var bar = 0; bar < shieldPowers.Length; bar++)
            {
                if (bar != pumpedBar)
                {
                    var take = Math.Min(Math.Min(amount / 2, amount - total), Level(bar));
                    SetLevel(bar, Level(bar) - take);
                    total += take;
                }
            }
        }
        while (total < amount && total > totalBefore);
    }

    private void SetLevel(int bar, float level) => shieldPowers[bar].LocalScale = shieldPowers[bar].LocalScale with { Y = level };
}
