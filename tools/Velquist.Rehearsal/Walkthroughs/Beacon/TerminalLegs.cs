/*
 * Works the beacon's console by pressing its buttons by name. The legs follow the story's order:
 * drives, hospital, message, satellites, then the return, the wait and the answer. Most of them
 * compare the console's saved index with a milestone to see whether they are due, and then call
 * Open to reach the main page. Press, Steer and AwaitButton do the work on every page, and a press
 * should follow a wait for the page's buttons.
 */
using Velquist.Game.Framework.Saves;
using Velquist.Game.Scenes.Beacon;
using Velquist.Game.Scenes.Beacon.Terminal;
using Velquist.Game.Scenes.Beacon.Top;
using Velquist.Game.Toolkit.Geometry;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Solvers;

namespace Velquist.Rehearsal.Walkthroughs.Beacon;

/// <summary>The beacon console. Each leg does nothing when the game is already past it.</summary>
public static class TerminalLegs
{
    /// <summary>
    /// The names of the two buttons' nodes. What a press does depends on the page that is showing.
    /// </summary>
    public const string A = "ButtonLeft";
    public const string B = "ButtonRight";
    /// <summary>
    /// The delay between a page's button coming on and its checkpoint.
    /// </summary>
    private const float LIGHTING_UP = 0.8f;

    public static void RepairDrives(Player player)
    {
        if (Progress(player) >= BeaconConsolePanel.DRIVES_REPAIRED)
        {
            return;
        }

        var console = Open(player);
        player.Watch((LIGHTING_UP, "beacon-console"));
        Press(player, B);
        // The index also counts the repaired drives, so a console at 1 starts with drive 1, whose
        // checkpoint is "beacon-drive-2".
        for (var drive = console.StateIndex; drive < BeaconConsolePanel.DRIVES_REPAIRED; drive++)
        {
            AwaitButton(player, "DPadUp");
            player.Watch((LIGHTING_UP, $"beacon-drive-{drive + 1}"));
            Steer(player, HardDriveSolutions.For(drive));
            // The next turn must not steer before this drive has been counted.
            player.WaitUntil(() => console.StateIndex > drive);
        }
    }

    public static void VisitHospital(Player player)
    {
        // The visit is optional and leaves the index alone, so foundHospital is what tells whether
        // it has been made. It fits between the repair and the new message.
        if (PlayerData.SharedInstance.foundHospital || Progress(player) != BeaconConsolePanel.DRIVES_REPAIRED)
        {
            return;
        }

        var console = Open(player);
        Press(player, A);
        AwaitButton(player, "DPadUp");
        player.Watch((LIGHTING_UP, "beacon-about"));
        // The way is cut into runs of five, four and two presses, with a checkpoint after each of
        // the first two.
        Steer(player, HardDriveSolutions.Directions("RUDUR"));
        player.Watch((3, "beacon-hospital"));
        Steer(player, HardDriveSolutions.Directions("UUUR"));
        player.Watch((4, "beacon-hospital-glitch"));
        Steer(player, HardDriveSolutions.Directions("UU"));
        player.WaitUntil(() => console.screen == BeaconConsolePanel.Screen.Main);
    }

    public static void ReplaceMessage(Player player)
    {
        if (Progress(player) != BeaconConsolePanel.DRIVES_REPAIRED)
        {
            return;
        }

        var console = Open(player);
        var beacon = ValleyLegs.Settle(player);
        Press(player, B);
        // The same button is pressed on two pages in a row, so the second page must be lit before
        // the next press.
        AwaitButton(player, B);
        player.Watch((LIGHTING_UP, "beacon-replace"));
        Press(player, B);
        player.Watch((5, "beacon-erasing"));
        // The main rig going off marks the start of the cut scene. The first checkpoint below has
        // a delay of 0 and so comes at that very moment.
        player.WaitUntil(() => !beacon.MainRig.Enabled);
        player.Watch(
            (0, "beacon-plugged-in"), (1.7f, "beacon-first-copy"), (3.5f, "beacon-dive"), (10, "beacon-grief"));
        // The index changes first and the button comes on later; both are awaited before the page
        // is closed.
        player.WaitUntil(() => console.StateIndex == BeaconConsolePanel.DATA_REPLACED);
        AwaitButton(player, A);
        player.Watch((LIGHTING_UP, "beacon-written"));
        Press(player, A);
    }

    /// <summary>Ends a moment before the satellites scene is loaded.</summary>
    public static void Align(Player player)
    {
        // The console's index does not tell whether the satellites are aligned, so their own state
        // is asked.
        if (BeaconConsolePanel.SatellitesState >= BeaconConsolePanel.SATELLITES_ALIGNED)
        {
            return;
        }

        var top = ValleyLegs.Settle(player).beaconTopPanel;
        Open(player);
        Press(player, B);
        player.Watch((5, "beacon-align"));
        player.WaitUntil(() => top.state == BeaconTopPanel.State.SatelliteTransitionOut);
        player.Watch((10, "beacon-rising"), (6, "beacon-to-satellites"));
    }

    /// <summary>Comes down from the satellites and closes the console. If the film has been seen, the wait follows.</summary>
    public static void ReturnFromSatellites(Player player)
    {
        var top = player.WaitForScene<BeaconHandler>().beaconTopPanel;
        if (top.state == BeaconTopPanel.State.SatelliteTransitionIn)
        {
            player.Watch((6, "beacon-from-satellites"));
        }

        // A standing android has already left the console, and any other index means that this
        // page is not the one to close.
        if (top.consolePanel.StateIndex == BeaconConsolePanel.DATA_REPLACED && top.state != BeaconTopPanel.State.Standing)
        {
            AwaitButton(player, B);
            player.Watch((LIGHTING_UP, "beacon-all-systems"));
            Press(player, B);
            // The console is closed once the top panel is current again, which the legs that
            // follow rely on.
            player.WaitUntil(() => player.CurrentPanel == top);
        }
    }

    public static void AwaitAnswer(Player player)
    {
        var beacon = player.WaitForScene<BeaconHandler>();
        var top = beacon.beaconTopPanel;
        // Greater values count too, so the wait is also skipped once the answer has been read.
        if (top.consolePanel.StateIndex >= BeaconConsolePanel.RESPONSE_RECEIVED)
        {
            return;
        }

        if (beacon.state == BeaconHandler.State.InValley)
        {
            // The elevator is visited directly, because RideUp would go on to wait for control at
            // the top and mark its own checkpoints.
            ValleyLegs.Visit(player, "Elevator");
        }

        // The delay of the next checkpoint counts from the sky's fast turning, not from the ride
        // or the closing of the console.
        player.WaitUntil(() => top.skyState == BeaconTopPanel.SkyState.RotatingFast);
        player.Watch((8, "beacon-waiting"));
        player.WaitUntil(() => top.consolePanel.StateIndex == BeaconConsolePanel.RESPONSE_RECEIVED);
        player.Watch((3.5f, "beacon-red-light"));
    }

    public static void ReadAnswer(Player player)
    {
        if (Progress(player) != BeaconConsolePanel.RESPONSE_RECEIVED)
        {
            return;
        }

        var console = Open(player);
        Press(player, B);
        // The answer is written out bit by bit, so the checkpoint waits for the whole text.
        player.WaitUntil(() => !console.ActiveScreen.Writing);
        player.Checkpoint("beacon-answer");
        Press(player, B);
    }

    /// <summary>Goes to the console, if the android is not at it, and waits for its main page.</summary>
    public static BeaconConsolePanel Open(Player player)
    {
        // Does nothing unless the android is in the valley, so Open can be called from either
        // place.
        ValleyLegs.RideUp(player);
        if (player.CurrentPanel is BeaconTopPanel)
        {
            ValleyLegs.Visit(player, "Console");
        }

        // This button coming on is taken as the sign that the main page is ready.
        AwaitButton(player, A);
        return player.WaitForPanel<BeaconConsolePanel>();
    }

    public static void Press(Player player, string button) => player.Choose(player.WaitForPanel<BeaconConsolePanel>(), button);

    public static void Steer(Player player, GridDirection[] directions)
    {
        foreach (var direction in directions)
        {
            // The direction's name completes the button's name, so Up presses "DPadUp".
            Press(player, $"DPad{direction}");
        }
    }

    public static void AwaitButton(Player player, string name)
    {
        // The name must be that of a button on the console, as First throws when none matches.
        var button = player.WaitForPanel<BeaconConsolePanel>().consoleButtons.First(button => button.Node.Name == name);
        // A lit button is not enough: a press while the player is busy could come too early.
        player.WaitUntil(() => button.On && !player.IsBusy);
    }

    /// <summary>
    /// Settling comes first, so a leg's guard may itself wait for a cut scene to end before it
    /// reads the index.
    /// </summary>
    private static int Progress(Player player) => ValleyLegs.Settle(player).beaconTopPanel.consolePanel.StateIndex;
}
