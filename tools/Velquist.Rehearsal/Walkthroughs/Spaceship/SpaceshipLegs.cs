using Velquist.Game.Scenes.Beacon;
using Velquist.Game.Scenes.Spaceship.ControlPanel;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Walkthroughs.Beacon;

namespace Velquist.Rehearsal.Walkthroughs.Spaceship;

/// <summary>Working the ship's console.</summary>
public static class SpaceshipLegs
{
    /// <summary>A solved plate is seen once the bands are in and the way back has faded, before the camera turns.</summary>
    private const float SOLVED_LOOK = 0.6f;

    /// <summary>Solves whichever systems are left, and ends with the android standing in the valley.</summary>
    public static void ReadyShip(Player player)
    {
        var beacon = ValleyLegs.Settle(player);
        var console = beacon.spaceshipControlPanelPanel;
        if (console.state != ControlPanelPanel.State.Complete)
        {
            ValleyLegs.UseControlPanel(player);
        }

        while (console.state != ControlPanelPanel.State.Complete)
        {
            SolveNext(player, console);
        }

        if (ValleyLegs.Settle(player).state == BeaconHandler.State.UsingSpaceshipControlPanel)
        {
            player.Tap(beacon.returnButton);
        }

        player.WaitUntil(() => beacon.state == BeaconHandler.State.InValley && !player.IsBusy);
        player.Checkpoint("spaceship-ready");
    }

    /// <summary>Solves the system whose lamp is blinking, and watches the ship answer.</summary>
    public static void SolveNext(Player player, ControlPanelPanel console)
    {
        var system = console.state;
        var name = "spaceship-" + system.ToString().ToLowerInvariant();
        var panel = player.WaitForPanel<SubPanel>();
        player.Wait(1.2f);
        player.Checkpoint(name);
        switch (panel)
        {
            case PowerPanel power:
                player.Tap(power.inputElements[0]);
                player.Watch((4.6f, name + "-console"), (6.5f, name + "-ship"));
                break;
            case LightsPanel lights:
                FindOrder(player, lights);
                player.Watch((SOLVED_LOOK, name + "-solved"), (7.3f - SOLVED_LOOK, name + "-ship"));
                break;
            case FuelPanel fuel:
                Hold(player, fuel.inputElements[0], 14, () => !fuel.on);
                player.Watch((4.5f, name + "-hose"), (3.5f, name + "-ship"));
                break;
            case RampPanel ramp:
                SetAngle(player, ramp);
                player.Watch((SOLVED_LOOK, name + "-solved"), (8.8f - SOLVED_LOOK, name + "-sunken"), (6, name + "-ship"));
                break;
            case ShieldsPanel shields:
                Balance(player, shields);
                player.Watch((SOLVED_LOOK, name + "-solved"), (8.2f - SOLVED_LOOK, name + "-ship"));
                break;
            case IgnitionPanel ignition:
                Hold(player, ignition.inputElements[0], -15, () => !ignition.on);
                player.Watch((8.3f, name + "-ship"));
                break;
        }

        player.WaitUntil(() => console.state != system);
    }

    /// <summary>Takes a lever, moves the pointer up or down by so much, and keeps it there until the condition holds.</summary>
    public static void Hold(Player player, Lever lever, float pull, Func<bool> until)
    {
        const int PULL_STEPS = 12;
        var grip = lever.Node.Position;
        player.PressAt(grip);
        for (var step = 1; step <= PULL_STEPS && !until(); step++)
        {
            player.GlideTo(grip + new Vector2(0, pull * step / PULL_STEPS), frames: 1);
        }

        player.WaitUntil(until);
        player.Release();
    }

    /// <summary>Finds the order by trial, remembering the switches that stayed lit.</summary>
    private static void FindOrder(Player player, LightsPanel lights)
    {
        // A switch that is already lit cannot be next, so throwing it again starts afresh.
        if (Array.Find(lights.inputElements, thrown => thrown.on) is { } lit && !lights.IsResetting)
        {
            player.Tap(lit);
        }

        player.WaitUntil(() => !lights.IsResetting);
        List<Switch> known = [];
        while (lights.on)
        {
            known.Add(lights.inputElements.Except(known).First(StaysLit));
        }

        bool StaysLit(Switch candidate)
        {
            known.FindAll(earlier => !earlier.on).ForEach(player.Tap);
            player.Tap(candidate);
            player.WaitUntil(() => !lights.IsResetting);
            return candidate.on;
        }
    }

    private static void SetAngle(Player player, RampPanel ramp)
    {
        var direction = Math.Sign(RampPanel.TARGET_ANGLE - ramp.IndicatorAngle);
        Hold(player, ramp.inputElements[0], 3 * direction, () => (RampPanel.TARGET_ANGLE - ramp.IndicatorAngle) * direction < 1);
        player.WaitUntil(() => !ramp.on);
    }

    /// <summary>Tops up the emptiest bar to a little above the line, as often as it takes.</summary>
    private static void Balance(Player player, ShieldsPanel shields)
    {
        while (shields.on)
        {
            var bar = Enumerable.Range(0, shields.shieldPowers.Length).MinBy(shields.Level);
            Hold(player, shields.inputElements[bar], 5, () => !shields.on || shields.Level(bar) > 0.45f);
        }
    }
}
