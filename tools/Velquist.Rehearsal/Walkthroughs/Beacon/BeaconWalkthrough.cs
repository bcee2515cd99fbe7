using Velquist.Game.Framework.Saves;
using Velquist.Game.Scenes.Beacon;
using Velquist.Rehearsal.Playing;

namespace Velquist.Rehearsal.Walkthroughs.Beacon;

/// <summary>From the laboratory's door to the moment when the view rises to the satellites.</summary>
public sealed class BeaconWalkthrough : Walkthrough
{
    public override string Name => "beacon";

    /// <summary>Everything that the android does on Earth before it aligns the satellites.</summary>
    public static void PlayToSatellites(Player player)
    {
        ValleyLegs.DescendFromCliff(player);
        ValleyLegs.RideUp(player);
        LockLegs.OpenLock(player);
        TerminalLegs.RepairDrives(player);
        TerminalLegs.VisitHospital(player);
        TerminalLegs.ReplaceMessage(player);
        TerminalLegs.Align(player);
    }

    protected override void Prepare(PlayerData data) => data.AtBeacon(BeaconHandler.State.Intro);

    protected override void Play(Player player) => PlayToSatellites(player);
}
