/*
 * Plays the whole room chapter, from the first pulse to the request for the next scene.
 * PlayChapter runs the steps in story order, and the steps before the vault door return at once
 * when the room's state isn't theirs, so a resumed game passes over what is done. Each step
 * therefore has to leave the room in the state that the next one tests for, which is why several
 * end by waiting for it. The repairs themselves are played by EyeRepair, HeartRepair and
 * BrainRepair, reached through FinishOpenRepair.
 */
using Velquist.Game.Framework;
using Velquist.Game.Scenes.Room;
using Velquist.Game.Scenes.Room.Cables;
using Velquist.Game.Scenes.Room.Repairs;
using Velquist.Game.Scenes.Room.Terminal;
using Velquist.Game.Scenes.Room.Walking;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Walkthroughs.Brain;
using Velquist.Rehearsal.Walkthroughs.Eye;
using Velquist.Rehearsal.Walkthroughs.Heart;
using State = Velquist.Game.Scenes.Room.RoomHandler.State;

namespace Velquist.Rehearsal.Walkthroughs.Lab;

/// <summary>The first chapter: from the first tap, through the three repairs, to the top of the stairs.</summary>
public sealed class LabWalkthrough : Walkthrough
{
    public override string Name => "lab";

    /// <summary>Plays the chapter from wherever it stands, until the next scene is asked for.</summary>
    public static void PlayChapter(Player player)
    {
        var room = player.WaitForScene<RoomHandler>();
        WatchIntro(player, room);
        SwitchOnConsole(player, room);
        Repair(player, room, AndroidRepairComponent.Eye);
        Repair(player, room, AndroidRepairComponent.Heart);
        Repair(player, room, AndroidRepairComponent.Brain);
        Reboot(player, room);
        PullCables(player, room);
        LookAround(player, room);
        VaultDoorSteps.Open(player, room);
        ClimbOut(player, room);
    }

    public static void WatchIntro(Player player, RoomHandler room)
    {
        if (room.state != State.Starting)
        {
            return;
        }

        player.WaitForControl();
        player.Wait(3.5f);
        player.Checkpoint("lab-start");
        player.Tap(room.startPulse);
        player.Watch(room.skeletonCamera, 2.2f, "lab-skeleton");
        player.Watch(room.followLightCamera, 2.5f, "lab-skull");
        player.Watch((3.5f, "lab-power-line"));
        player.Watch(room.androidSittingCamera, 4, "lab-powered");
        // SwitchOnConsole tests for this state next and would return without doing anything if the
        // room hadn't reached it yet.
        player.WaitUntil(() => room.state == State.ConsolePowerButton);
    }

    public static void SwitchOnConsole(Player player, RoomHandler room)
    {
        if (room.state != State.ConsolePowerButton)
        {
            return;
        }

        var panel = player.WaitForPanel<ConsolePowerButtonPanel>();
        player.Checkpoint("lab-power-button");
        player.Tap(panel.powerButton);
        Study(player, room, "lab-console-main");
        // The left button is chosen twice, with a pause between to picture the screen that the
        // first choice brings up. OpenRepair copes with whichever screen the second one leaves.
        player.Choose(room.consolePanel, RoomConsolePanel.LEFT_BUTTON);
        Study(player, room, "lab-console-about");
        player.Choose(room.consolePanel, RoomConsolePanel.LEFT_BUTTON);
    }

    /// <summary>
    /// Plays one repair through, unless it is done. A game resumed inside another repair finishes that one first.
    /// </summary>
    public static void Repair(Player player, RoomHandler room, AndroidRepairComponent component)
    {
        FinishOpenRepair(player, room);
        // Tested after the open repair is finished. If that was this very component, it is
        // complete by now and isn't opened a second time. If the room has gone past the console,
        // nothing happens.
        if (room.state == State.UsingConsole && !room.GetAndroidRepairPanel(component).IsComplete)
        {
            OpenRepair(player, room, component);
            FinishOpenRepair(player, room);
        }
    }

    /// <summary>Chooses a repair on the console, and waits until the room has handed over to it.</summary>
    public static void OpenRepair(Player player, RoomHandler room, AndroidRepairComponent component)
    {
        var console = room.consolePanel;
        player.Read(console);
        // The repair is chosen from a screen other than Main, so a console standing at Main is
        // moved on first. It is then read again, because its screen has changed.
        if (console.screen == RoomConsolePanel.Screen.Main)
        {
            player.Choose(console, RoomConsolePanel.RIGHT_BUTTON);
            player.Read(console);
        }

        player.Checkpoint($"lab-console-{component.ToString().ToLowerInvariant()}");
        // The component's value is raised by one before it is added to REPAIR_BUTTON, so a value
        // of 0 asks for number 1.
        player.Choose(console, RoomConsolePanel.REPAIR_BUTTON + ((int)component + 1));
        player.WaitUntil(() => player.CurrentPanel != console);
    }

    public static void Reboot(Player player, RoomHandler room)
    {
        // The state alone doesn't show that the repairs are done. This step relies on the three
        // Repair calls that PlayChapter makes before it.
        if (room.state != State.UsingConsole)
        {
            return;
        }

        Study(player, room, "lab-console-whole");
        player.Choose(room.consolePanel, RoomConsolePanel.RIGHT_BUTTON);
        player.WaitUntil(() => room.state == State.ReleasingCables);
        player.Checkpoint("lab-console-reboot");
    }

    public static void PullCables(Player player, RoomHandler room)
    {
        if (room.state != State.ReleasingCables)
        {
            return;
        }

        var panel = player.WaitForPanel<AndroidCablePanel>();
        player.Wait(2);
        player.Checkpoint("lab-cables");
        // The plugs are copied into an array, last one first, before the first tap, so pulling
        // them can't disturb the loop. Control is waited for before each tap, as the player may
        // not be free straight after the last pull.
        foreach (var plug in panel.AttachedPlugs.Reverse().ToArray())
        {
            player.WaitForControl();
            player.Tap(plug);
        }

        player.WaitUntil(() => room.state == State.AndroidWalking);
        player.Wait(4);
        player.Checkpoint("lab-awake");
    }

    public static void LookAround(Player player, RoomHandler room)
    {
        if (room.state != State.AndroidWalking)
        {
            return;
        }

        var area = player.WaitForPanel<AndroidWalkingPanel>();
        foreach (var name in (string[])["Chair", "Console", "Mainframe", "Skeleton", "Chalkboard", "Shelves"])
        {
            player.Visit(area, name);
            player.Wait(2.2f);
            player.Checkpoint($"lab-{name.ToLowerInvariant()}-remark");
            player.Listen();
            // Not each place need bring up a close-up. Where a FocusPanel is in front it is tapped
            // before the next visit is made.
            if (player.CurrentPanel is FocusPanel closeUp)
            {
                player.Tap(closeUp);
            }
        }

        // The door comes last because PlayChapter goes straight on to VaultDoorSteps.Open.
        player.Visit(area, RoomHandler.VAULT_DOOR);
    }

    public static void ClimbOut(Player player, RoomHandler room)
    {
        // Unlike the earlier steps, this one has no early return: it waits for the stairs, so the
        // door must already be opening or open. It ends when the Beacon scene is requested,
        // without waiting for it to load.
        player.WaitUntil(() => room.state == State.ClimbingStairs);
        player.Checkpoint("lab-door-open");
        player.Watch(room.exitVaultCamera, 9, "lab-climb");
        player.Wait(7);
        player.Checkpoint("lab-daylight");
        player.WaitUntil(() => Scene.Requested == nameof(GameScene.Beacon));
    }

    protected override void Play(Player player) => PlayChapter(player);

    private static void FinishOpenRepair(Player player, RoomHandler room)
    {
        switch (room.state)
        {
            case State.Eye:
                EyeRepair.Play(player, room.eyePanel);
                break;
            case State.Heart:
                HeartRepair.Play(player, room.heartPanel);
                break;
            case State.Brain:
                BrainRepair.Play(player, room.brainPanel);
                break;
            default:
                // With no repair open, the method must return without the wait below. A room in
                // AndroidWalking, for example, is already past the console, and the wait could
                // hold the walkthrough up.
                return;
        }

        // A repair's Play can return before the room is back at the console, and Repair reads the
        // room's state straight after this call.
        player.WaitUntil(() => room.state == State.UsingConsole);
    }

    private static void Study(Player player, RoomHandler room, string checkpoint)
    {
        player.Read(room.consolePanel);
        player.Checkpoint(checkpoint);
        player.Wait(2);
    }
}
