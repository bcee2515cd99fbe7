using Velquist.Game.Framework.Saves;
using Velquist.Game.Scenes.Beacon;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Walkthroughs.Beacon;

namespace Velquist.Rehearsal.Walkthroughs.Auditorium;

/// <summary>From the valley into the dark hall, through its stations and the film, and out again.</summary>
public sealed class AuditoriumWalkthrough : Walkthrough
{
    public override string Name => "auditorium";

    /// <summary>From anywhere in the beacon scene. It ends in the valley, with the film seen.</summary>
    public static void PlayChapter(Player player)
    {
        player.WaitForScene<BeaconHandler>();
        if (!PlayerData.SharedInstance.watchedAuditoriumMovie)
        {
            HallLegs.Enter(player);
            HallLegs.TurnOnPower(player);
            HallLegs.ShoveChair(player);
            StationLegs.TuneScreen(player);
            StationLegs.ThreadProjector(player);
            FilmLegs.WatchFilm(player);
        }

        HallLegs.Leave(player);
    }

    protected override void Prepare(PlayerData data) => data.AtBeacon(BeaconHandler.State.InValley);

    protected override void Play(Player player) => PlayChapter(player);
}
