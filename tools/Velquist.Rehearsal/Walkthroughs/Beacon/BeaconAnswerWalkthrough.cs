using Velquist.Game.Framework.Saves;
using Velquist.Game.Scenes.Beacon.Terminal;
using Velquist.Game.Scenes.Beacon.Top;
using Velquist.Rehearsal.Playing;

namespace Velquist.Rehearsal.Walkthroughs.Beacon;

/// <summary>Back from the satellites, with the film seen and the ship ready: the wait, the answer, and the take-off.</summary>
public sealed class BeaconAnswerWalkthrough : Walkthrough
{
    public override string Name => "beacon-answer";

    /// <summary>From anywhere in the beacon scene, once the satellites, the hall and the ship are done.</summary>
    public static void PlayToTakeoff(Player player)
    {
        TerminalLegs.ReturnFromSatellites(player);
        TerminalLegs.AwaitAnswer(player);
        TerminalLegs.ReadAnswer(player);
        ValleyLegs.RideDown(player);
        ValleyLegs.TakeOff(player);
    }

    protected override void Prepare(PlayerData data)
    {
        data.OnTop(BeaconConsolePanel.DATA_REPLACED, BeaconTopPanel.State.SatelliteTransitionIn);
        data.WithSatellitesAligned();
        data.WithShipReady();
        data.watchedAuditoriumMovie = true;
    }

    protected override void Play(Player player) => PlayToTakeoff(player);
}
