/*
 * Takes the android between the cliff, the valley, the top of the beacon, the hall and the ship.
 * Settle comes before most decisions, since the scene's state is worth reading only when no cut
 * scene is about to change it. RideUp and RideDown act on the one state they start from, and
 * EnterFromValley uses RideDown to reach the valley from the top. After an entrance is used, the
 * new state is awaited first and control second.
 */
using Velquist.Game.Scenes.Beacon;
using Velquist.Game.Scenes.Beacon.Top;
using Velquist.Game.Scenes.Room.Walking;
using Velquist.Rehearsal.Playing;

namespace Velquist.Rehearsal.Walkthroughs.Beacon;

/// <summary>Getting about the beacon scene. Each leg does nothing when the game is already past it.</summary>
public static class ValleyLegs
{
    /// <summary>
    /// Given as the limit to waits that may span a whole cut scene.
    /// </summary>
    private const float LONG_CUT_SCENE = 90;

    /// <summary>Waits until the beacon scene takes input, however long its opening runs.</summary>
    public static BeaconHandler Settle(Player player)
    {
        var beacon = player.WaitForScene<BeaconHandler>();
        player.WaitForControl(LONG_CUT_SCENE);
        return beacon;
    }

    public static void DescendFromCliff(Player player)
    {
        var beacon = player.WaitForScene<BeaconHandler>();
        if (beacon.state == BeaconHandler.State.Intro)
        {
            player.Watch((6, "beacon-cliff-walk"), (5.5f, "beacon-cliff-edge"), (6.3f, "beacon-pulse"), (10.6f, "beacon-beam"));
        }

        // The state is read again after settling, because the opening watched above leads on to
        // the logo. A game saved at the logo joins here.
        if (Settle(player).state == BeaconHandler.State.Logo)
        {
            player.Checkpoint("beacon-title");
            player.TapScreen(Screen.Size / 2);
            player.Watch((7, "beacon-walk-down"), (14, "beacon-dune"));
            Settle(player);
            player.Checkpoint("beacon-valley");
        }
    }

    public static void RideUp(Player player)
    {
        var beacon = Settle(player);
        if (beacon.state == BeaconHandler.State.InValley)
        {
            Visit(player, "Elevator");
            // The android has to walk to the elevator first, so the delays below count from the
            // start of the ride.
            player.WaitUntil(() => beacon.elevatorTimelineGoingUp.IsPlaying);
            player.Watch((0.9f, "beacon-elevator"), (3, "beacon-elevator-ride"));
            Settle(player);
            player.Checkpoint("beacon-top");
        }
    }

    public static void RideDown(Player player)
    {
        var beacon = Settle(player);
        if (beacon.state == BeaconHandler.State.BeaconTop)
        {
            // Visit needs a walking panel, so the lock or the console must be left before the door
            // can be reached.
            StepBack(player);
            Visit(player, "ElevatorDoorTop");
            // Until the state changes the player might still have control at the top, and Settle
            // alone could return too soon.
            player.WaitUntil(() => beacon.state == BeaconHandler.State.InValley);
            Settle(player);
        }
    }

    public static void EnterHall(Player player) =>
        EnterFromValley(
            player, "AndroidDoor", BeaconHandler.State.Auditorium, (2, "beacon-hall-door"), (5.5f, "beacon-hall-front"));

    /// <summary>
    /// No moments are given, so EnterFromValley has nothing to watch and goes on to await the
    /// state.
    /// </summary>
    public static void UseControlPanel(Player player) =>
        EnterFromValley(player, "ControlPanel", BeaconHandler.State.UsingSpaceshipControlPanel);

    /// <summary>Ends a moment before the satellites scene is loaded.</summary>
    public static void TakeOff(Player player)
    {
        var beacon = Settle(player);
        // The ship is looked for wherever the android is walking, so RideDown should come before
        // this, as it does in PlayToTakeoff.
        Visit(player, "Spaceship");
        player.WaitUntil(() => beacon.state == BeaconHandler.State.ExitingEarth);
        player.Watch((17, "beacon-boarding"));
        // The boarding can outlast an ordinary wait, hence the longer limit.
        player.WaitUntil(() => beacon.takeoffTimeline.IsPlaying, limit: LONG_CUT_SCENE);
        player.Watch((2.5f, "beacon-takeoff"), (3.2f, "beacon-climb"), (3, "beacon-leaving-earth"), (4.5f, "beacon-far-off"));
    }

    /// <summary>Leaves the lock or the console, if the android is at one.</summary>
    public static void StepBack(Player player)
    {
        var beacon = Settle(player);
        // Standing is the one state at the top with no panel to leave; from any other the return
        // button is tapped.
        if (beacon.beaconTopPanel.state != BeaconTopPanel.State.Standing)
        {
            player.Tap(beacon.returnButton);
            player.WaitUntil(() => beacon.beaconTopPanel.state == BeaconTopPanel.State.Standing);
            Settle(player);
        }
    }

    /// <summary>Goes to a thing in whichever area the android is walking.</summary>
    public static void Visit(Player player, string name) => player.Visit(player.WaitForPanel<AndroidWalkingPanel>(), name);

    private static void EnterFromValley(
        Player player, string entrance, BeaconHandler.State place, params (float, string)[] moments)
    {
        // Does nothing unless the android is at the top, so one that is already at the place stays
        // there and the check below skips the visit.
        RideDown(player);
        var beacon = Settle(player);
        if (beacon.state != place)
        {
            Visit(player, entrance);
            player.Watch(moments);
            // Awaited even after the moments, whose delays alone don't prove that the android has
            // arrived.
            player.WaitUntil(() => beacon.state == place);
            Settle(player);
        }
    }
}
