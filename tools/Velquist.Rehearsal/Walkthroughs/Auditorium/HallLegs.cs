/*
 * Moves the android between the things in the hall by name and checks how each one answers. The
 * legs follow the order of the chapter: Enter, TurnOnPower, ShoveChair, then the stations and the
 * film from the other classes, and at last Leave. They share no state of their own, but read the
 * hall's panel afresh through Hall, which waits for the beacon scene.
 */
using Velquist.Game.Scenes.Auditorium;
using Velquist.Game.Scenes.Beacon;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Walkthroughs.Beacon;

namespace Velquist.Rehearsal.Walkthroughs.Auditorium;

/// <summary>Walking about the hall. Each leg does nothing when the game is already past it.</summary>
public static class HallLegs
{
    public static AuditoriumPanel Hall(Player player) => player.WaitForScene<BeaconHandler>().auditoriumPanel;

    public static void Enter(Player player)
    {
        // ValleyLegs.EnterHall would first ride down and settle in the valley, so it is skipped
        // when the android is already inside.
        if (player.WaitForScene<BeaconHandler>().state != BeaconHandler.State.Auditorium)
        {
            ValleyLegs.EnterHall(player);
        }
    }

    public static void TurnOnPower(Player player)
    {
        var hall = Hall(player);
        if (hall.state != AuditoriumPanel.State.FuseBox)
        {
            return;
        }

        player.WaitForControl();
        player.Checkpoint("auditorium-dark");
        Visit(player, "Projector");
        player.Wait(1);
        player.Checkpoint("auditorium-dark-projector");
        // Without power the projector must do nothing: the hall stays in its FuseBox state and the
        // player is left free.
        player.Expect(hall.state == AuditoriumPanel.State.FuseBox && !player.IsBusy);
        Visit(player, "FuseBox");
        player.Watch((4.4f, "auditorium-fuse-box"));
        player.WaitForControl();
        player.Checkpoint("auditorium-lit");
    }

    public static void ShoveChair(Player player)
    {
        var hall = Hall(player);
        // The guard reads the saved progress, since the chair has a flag of its own there.
        if (hall.Progress.androidKickedChair)
        {
            return;
        }

        Visit(player, "Projector");
        // A free player straight after the visit shows that the projector did not open. It is
        // tried before the chair is kicked for that reason.
        player.Expect(!player.IsBusy, "the projector to be locked");
        Visit(player, "Chair");
        player.WaitForControl();
        player.Checkpoint("auditorium-chair");
        Visit(player, "Poster");
        player.WaitForControl();
        player.Checkpoint("auditorium-poster");
        player.TapScreen(Screen.Size / 2);
    }

    public static void Leave(Player player)
    {
        // Settle waits for control, so this can directly follow the end of the film.
        var beacon = ValleyLegs.Settle(player);
        if (beacon.state != BeaconHandler.State.Auditorium)
        {
            return;
        }

        // The first touch is only remarked on.
        Visit(player, "Door");
        Visit(player, "Door");
        // The state is awaited before control, as the player may still have control for a moment
        // after the visit.
        player.WaitUntil(() => beacon.state == BeaconHandler.State.InValley);
        player.WaitForControl();
    }

    public static void Visit(Player player, string name) => player.Visit(player.WaitForPanel<AuditoriumPanel>(), name);
}
