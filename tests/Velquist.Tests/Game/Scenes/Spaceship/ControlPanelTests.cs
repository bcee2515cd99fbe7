/*
 * Plays the console in the valley that readies the spaceship, system by system. OpenAt writes a
 * chosen system into the save and reloads the beacon scene, so a test starts at that system
 * without solving those before it. Tests then work the levers and switches through the scripted
 * player and compare the panels, the ship, the lights and the android with what is expected.
 * Describe and the two Marked methods turn the state of ship and console into text, so that play
 * and reload can be compared as a whole and a failure shows what differs.
 */
using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Scenes.Beacon;
using Velquist.Game.Scenes.Spaceship.ControlPanel;
using Velquist.Game.Toolkit.Effects;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Walkthroughs.Beacon;
using Velquist.Rehearsal.Walkthroughs.Spaceship;
using Velquist.Tests.Game.Framework;
using State = Velquist.Game.Scenes.Spaceship.ControlPanel.ControlPanelPanel.State;

namespace Velquist.Tests.Game.Scenes.Spaceship;

public sealed class ControlPanelTests
{
    /// <summary>Wide enough that the console is a small part of the picture.</summary>
    private const float SHIP_VIEW_SIZE = 300;

    /// <summary>Long enough for the handles to have taken their new brightness.</summary>
    private const float MARKER_FADE = 0.5f;

    /// <summary>
    /// Solves the systems in turn and reloads after each. The ship as played must read the same as
    /// the ship restored from the save, which catches anything that an animation sets but loading
    /// does not.
    /// </summary>
    [Fact]
    public void AReloadAfterEachSystemShowsTheSameShipAndTheNextLampBlinking() => Fresh.Run(() =>
    {
        var (player, beacon) = OpenAt(State.Power);
        // Starts at Lights because solving Power makes Lights the waiting system. The last round
        // reaches Complete, where no plate may be marked.
        for (var next = State.Lights; next <= State.Complete; next++)
        {
            SpaceshipLegs.SolveNext(player, beacon.spaceshipControlPanelPanel);
            player.Wait(0.1f);
            // Described before the handles have faded, which is fine because Describe leaves their
            // brightness out. Marked depends on it, so it has to wait for MARKER_FADE.
            var played = Describe(beacon);
            player.Wait(MARKER_FADE);
            Assert.Equal(Marked(next), Marked(beacon));

            // Loading builds a new scene, so the handler is replaced here; the old one would go on
            // describing the ship that was left behind.
            beacon = Reload(player);

            Assert.Equal(next, beacon.spaceshipControlPanelPanel.state);
            Assert.Equal(played, Describe(beacon));
            player.Wait(MARKER_FADE);
            Assert.Equal(Marked(next), Marked(beacon));
        }
    });

    [Fact]
    public void AWrongSwitchPutsAllOutAndFlipsMeanwhileAreIgnored() => Fresh.Run(() =>
    {
        var (player, _) = OpenAt(State.Lights);
        var lights = player.WaitForPanel<LightsPanel>();
        var flips = lights.inputElements;

        // No order begins with these two, one after the other.
        player.Tap(flips[0]);
        // The first switch alone may already be wrong and start the reset. Tapping the second is
        // needed only if it did not.
        if (!lights.IsResetting)
        {
            player.Tap(flips[1]);
        }

        Assert.True(lights.IsResetting);
        // Calls the panel directly, so the flip surely arrives during the reset and the panel
        // itself has to refuse it.
        lights.OnTouchEnded(flips[3].Node.Position);
        Assert.False(flips[3].on);
        player.Wait(1);
        Assert.DoesNotContain(flips, flip => flip.on);
        Assert.All(lights.flipTargets, indicator => Assert.Equal(0, indicator.IntensityMultiplier));
    });

    [Fact]
    public void TheRampStopsAtBothEndsAndIsSetOnlyOnceTheLeverIsLetGo() => Fresh.Run(() =>
    {
        var (player, _) = OpenAt(State.Ramp);
        var ramp = player.WaitForPanel<RampPanel>();
        var lever = ramp.inputElements[0];
        // Each pull is held for 6 s, longer than the travel takes, so the angle rests against its
        // stop: 58 at the top and 0 at the bottom.
        foreach (var (pull, stop) in new[] { (12, 58), (-12, 0) })
        {
            var end = Clock.Time + 6;
            SpaceshipLegs.Hold(player, lever, pull, () => Clock.Time > end);
            player.Wait(1);
            Assert.Equal(stop, ramp.IndicatorAngle, 0.01f);
        }

        var grip = lever.Node.Position;
        player.PressAt(grip);
        // Pulls the lever until the ramp is past 28, then brings it back to its rest point without
        // letting go. The ramp stays at an accepted angle for 2 s, yet the panel must remain on
        // until the release.
        player.GlideTo(grip + new Vector2(0, 3), frames: 4);
        player.WaitUntil(() => ramp.IndicatorAngle > 28);
        player.GlideTo(grip, frames: 4);
        player.Wait(2);
        Assert.True(ramp.on);
        player.Release();
        player.Frames(5);
        Assert.False(ramp.on);
    });

    [Fact]
    public void TheRampScreenLeansAsTheDeckDoesAndLiesLevelOnTheMark() => Fresh.Run(() =>
    {
        var (player, beacon) = OpenAt(State.Ramp);
        var ramp = player.WaitForPanel<RampPanel>();
        var silhouette = ramp.rampPosition["Silhouette"];
        // Delta from 0 gives a signed angle, so a node at 350 degrees reads as -10 and can be
        // compared with small leans on either side of level.
        float Lean(Node node) => Angles.Delta(0, node.Angle);

        Assert.True(Lean(ramp.ramp.Node) < -10);
        Assert.Equal(Lean(ramp.ramp.Node), Lean(silhouette), 0.5f);

        SpaceshipLegs.SolveNext(player, beacon.spaceshipControlPanelPanel);
        Assert.InRange(Lean(silhouette), -3, 3);
        player.WaitUntil(() => player.CurrentPanel is not RampPanel);
        Assert.Equal(0, Lean(ramp.ramp.Node), 0.5f);
    });

    [Fact]
    public void PumpingAShieldDrawsItsPowerFromTheOthers() => Fresh.Run(() =>
    {
        var (player, _) = OpenAt(State.Shields);
        var shields = player.WaitForPanel<ShieldsPanel>();

        // Raising shield 1 to a half leaves shield 0 with the other half, since the two must still
        // add up to 1.
        SpaceshipLegs.Hold(player, shields.inputElements[1], 5, () => shields.Level(1) >= 0.5f);
        Assert.Equal(1, shields.Level(0) + shields.Level(1), 0.001f);
        SpaceshipLegs.Hold(player, shields.inputElements[2], 5, () => !shields.on);

        // Both stood at 0.5 and must give up equal amounts to the third, about 0.14 each.
        Assert.Equal(0.36f, shields.Level(0), 0.02f);
        Assert.Equal(0.36f, shields.Level(1), 0.02f);
    });

    [Fact]
    public void ThePlatesAreLabelledInTheCloseUpButNotFromTheShipsSideOfThePad() => Fresh.Run(() =>
    {
        var (player, beacon) = OpenAt(State.Power);
        var power = player.WaitForPanel<PowerPanel>();
        // Listed once, so the same seven labels are checked in the close-up and again after the
        // camera has pulled back.
        var labels = beacon.spaceshipControlPanelPanel.Node.AllBelow<LegibleLabel>().Select(label => label.text).ToList();
        player.Frames(2);
        Assert.Equal(7, labels.Count);
        Assert.All(labels, label => Assert.True(label.Enabled));

        player.Tap(power.inputElements[0]);
        player.WaitUntil(() => Camera.Main!.Size > SHIP_VIEW_SIZE);
        player.Frames(1);
        Assert.All(labels, label => Assert.False(label.Enabled));
    });

    [Fact]
    public void APadReadiesTheShip() => Fresh.Run(() =>
    {
        var (player, beacon) = OpenAt(State.Power, byPad: true);
        SpaceshipLegs.ReadyShip(player);
        Assert.Equal(State.Complete, beacon.spaceshipControlPanelPanel.state);
    });

    /// <summary>
    /// The multiplier switches between dark and lit in one step, while the renderer's intensity
    /// follows it down slowly but up at once. The test reads both to tell the two apart.
    /// </summary>
    [Fact]
    public void ABlinkingLampDiesAwayOverItsDarkPhaseAndALitOneShinesAtOnce() => Fresh.Run(() =>
    {
        var (player, _) = OpenAt(State.Power);
        var lamp = player.WaitForPanel<PowerPanel>().Node["GreenLight/Lamp"].Require<LightTexture>();
        player.WaitUntil(() => lamp.IntensityMultiplier == 0);
        // Read on the step when the multiplier reaches 0, before the glow has had time to fade, so
        // it serves as the full brightness. The next two readings come 0.2 s and 1.3 s later.
        var lit = lamp.spriteRenderer.Intensity;
        player.Wait(0.2f);
        var early = lamp.spriteRenderer.Intensity;
        player.Wait(1.1f);
        var late = lamp.spriteRenderer.Intensity;

        Assert.InRange(early, lit / 3, lit * 0.9f);
        Assert.InRange(late, 0, lit / 10);
        player.WaitUntil(() => lamp.IntensityMultiplier > 0);
        Assert.Equal(lamp.IntensityMultiplier, lamp.spriteRenderer.Intensity);
    });

    [Fact]
    public void TheRampsLightRunsFromTheConsoleAndReachesTheHoistAsItHeaves() => Fresh.Run(() =>
    {
        var (player, beacon) = OpenAt(State.Ramp);
        var ramp = player.WaitForPanel<RampPanel>();
        var light = ramp.feed.followTransform;
        var (console, hoist) = (beacon.spaceshipControlPanelPanel.Node.Position, beacon.spaceshipBase.Descendant("PistonFront").Position);
        // Taken before the lever moves, so that the first change of the deck's angle can be
        // noticed.
        var sunken = ramp.ramp.Node.LocalAngle;

        var lever = ramp.inputElements[0];
        SpaceshipLegs.Hold(player, lever, 3, () => ramp.IndicatorAngle > RampPanel.TARGET_ANGLE);
        player.WaitUntil(() => ramp.feed.lightTexture.IntensityMultiplier > 0);
        Assert.True(Vector2.Distance(light.Position, console) < Vector2.Distance(light.Position, hoist));

        // Stops on the first step at which the deck moves. The light has to be within 60 of the
        // hoist by then, or the deck would seem to rise before its power arrived.
        player.WaitUntil(() => ramp.ramp.Node.LocalAngle != sunken);
        Assert.True(Vector2.Distance(light.Position, hoist) < 60);
    });

    [Fact]
    public void IgnitionLightsTheEnginesAndTheLoweredLiftIsMarkedForBoarding() => Fresh.Run(() =>
    {
        // Restored, the ship's circuits are all on: the engines' glow and the mark are not among them.
        var (player, beacon) = OpenAt(State.Ignition);
        var ship = beacon.spaceship;
        Assert.False(ship.ignitionGlow!.on);
        Assert.False(ship.boardingMark!.on);

        var ignition = player.WaitForPanel<IgnitionPanel>();
        // The panel goes off when its system is done, so this pulls the lever down until ignition
        // has happened. The engines glow at once, but the boarding mark waits for Complete.
        SpaceshipLegs.Hold(player, ignition.inputElements[0], -15, () => !ignition.on);
        Assert.True(ship.ignitionGlow.on);
        Assert.False(ship.boardingMark.on);

        player.WaitUntil(() => beacon.spaceshipControlPanelPanel.state == State.Complete);
        Assert.True(ship.boardingMark.on);
        ship.RaiseLift();
        Assert.False(ship.boardingMark.on);
    });

    /// <summary>
    /// Follows the android's back through three moments: 3 s after the tap, when it works the
    /// console; 9 s after it, when it watches the ship; and after its return to the valley. The arm
    /// and head are measured against their pose before the tap.
    /// </summary>
    [Fact]
    public void TheAndroidWorksThePanelLooksUpAtTheShipAndLeavesWithItsOwnLight() => Fresh.Run(() =>
    {
        var (player, beacon) = OpenAt(State.Power);
        var power = player.WaitForPanel<PowerPanel>();
        var back = beacon.android.back!;
        var rim = back.torso["Rim"].Art();
        var shell = back.torso.Art();
        var restArm = back.rightUpperArm.LocalAngle;

        // The views that the android walks in are lit as the valley lights it, and so is its back once it has left.
        var valleyTint = beacon.android.side.Node.AllBelow<PictureRenderer>().First(part => part.Blend == Blend.Normal).Tint;
        Assert.Equal(0, Angles.Delta(0, back.head.LocalAngle));

        player.Tap(power.inputElements[0]);
        player.Wait(3);
        var (workingArm, workingHead) = (back.rightUpperArm.LocalAngle, Angles.Delta(0, back.head.LocalAngle));
        player.Wait(6);
        // By now the arm must be back within a degree of its rest angle, and the head, whose
        // negative angles turn towards the ship, must have turned further.
        var (watchingArm, watchingHead) = (back.rightUpperArm.LocalAngle, Angles.Delta(0, back.head.LocalAngle));

        Assert.True(Angles.Delta(restArm, workingArm) > 30, "the hand is on the rail while the view holds the console");
        Assert.True(workingHead < 0 && watchingHead < workingHead, "the head turns further towards the ship");
        Assert.Equal(0, Angles.Delta(restArm, watchingArm), 1);
        Assert.Equal(1, rim.Alpha);
        Assert.True(shell.Tint.R < valleyTint.R * 0.8f, "its back is in shade");

        player.WaitUntil(() => !player.IsBusy);
        player.Tap(beacon.returnButton);
        player.WaitUntil(() => beacon.state == BeaconHandler.State.InValley && !player.IsBusy);
        player.Wait(1);
        Assert.Equal(0, rim.Alpha);
        Assert.Equal(valleyTint, shell.Tint);
    });

    /// <summary>
    /// The save is changed after the walkthrough has begun and before the reload, because the scene
    /// takes up the saved state when it loads. The pad is plugged in before the reload as well, so
    /// the scene starts with it.
    /// </summary>
    private static (Player Player, BeaconHandler Beacon) OpenAt(State system, bool byPad = false)
    {
        var player = new Player();
        Walkthrough.Named("spaceship").Begin(player);
        var saved = PlayerData.SharedInstance.gameState[GameScene.Beacon];
        saved.stateIndex = (int)BeaconHandler.State.UsingSpaceshipControlPanel;
        saved.SetState(ControlPanelPanel.STATE_KEY, new() { stateIndex = (int)system });
        if (byPad)
        {
            PadSteps.PlugIn();
        }

        return (player, Reload(player));
    }

    /// <summary>
    /// Returns the handler of the newly loaded scene once it has settled. Handlers from before the
    /// call belong to the old scene and should not be used again.
    /// </summary>
    private static BeaconHandler Reload(Player player)
    {
        Scene.Load(nameof(GameScene.Beacon));
        player.Frames(2);
        return ValleyLegs.Settle(player);
    }

    /// <summary>
    /// Lists what a reload has to restore. Positions, angles and lever lifts are rounded, so the
    /// tiny remainders of an animation do not count as differences. The blinking index is -1 when
    /// no panel is on, as after the last system.
    /// </summary>
    private static string Describe(BeaconHandler beacon)
    {
        var (ship, console) = (beacon.spaceship, beacon.spaceshipControlPanelPanel);
        var hose = console.subPanels.OfType<FuelPanel>().Single().fuelCable;
        var lit = beacon.spaceshipBase.AllBelow<CircuitTexture>().Where(light => light.on).Select(light => light.Node.Name);
        return $"""
            platform {Vector2.Round(ship.liftBase.Position)}, hatch {MathF.Round(ship.bottomDoor.Angle)}
            shield {ship.energyShieldSide.Alpha}, hose {hose.EndHinge.Enabled}
            lit {string.Join(' ', lit)}
            levers {string.Join(' ', console.Node.AllBelow<Lever>().Select(lever => Math.Round(lever.Lift)))}
            blinking {Array.FindIndex(console.subPanels, panel => panel.on)}
            """;
    }

    /// <summary>Which plate is framed, and which plates' handles are at full brightness, on the console as it stands.</summary>
    private static string Marked(BeaconHandler beacon)
    {
        var console = beacon.spaceshipControlPanelPanel;
        var framed = console.subPanels.Where(panel => panel.Node["TurnFrame"].ActiveInScene).Select(panel => panel.Node.Name);
        // A plate counts as bright only when all of its handles are pure white, so one that is
        // still fading keeps it at 0.
        var bright = console.Node.Get<TurnMarker>()!.handles.Select(handles => handles.All(handle => handle.Tint == Color.White));
        return $"framed [{string.Join(' ', framed)}], bright [{string.Join(' ', bright.Select(all => all ? 1 : 0))}]";
    }

    /// <summary>What <see cref="Marked(BeaconHandler)"/> reads while the given system waits for the player, and none after.</summary>
    private static string Marked(State waiting)
    {
        // The text matches only while the plates' nodes bear the names of the states and the
        // handles are listed in the order of the enum. For Lights it frames Lights and puts a
        // single 1 at that system's place.
        var systems = Enum.GetValues<State>().Where(system => system != State.Complete).ToList();
        var framed = systems.Contains(waiting) ? waiting.ToString() : "";
        return $"framed [{framed}], bright [{string.Join(' ', systems.Select(system => system == waiting ? 1 : 0))}]";
    }
}
