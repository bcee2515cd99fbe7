/*
 * Starts a saved game in the beacon scene's ColdIntro state, then lets FilmLegs.WatchColdIntro
 * follow it until the scene is left and check the save.
 */
using Velquist.Game.Framework.Saves;
using Velquist.Game.Scenes.Beacon;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Walkthroughs.Beacon;

namespace Velquist.Rehearsal.Walkthroughs.Auditorium;

/// <summary>The first half minute of a new game.</summary>
public sealed class ColdIntroWalkthrough : Walkthrough
{
    public override string Name => "cold-intro";

    protected override void Prepare(PlayerData data) => data.AtBeacon(BeaconHandler.State.ColdIntro);

    protected override void Play(Player player) => FilmLegs.WatchColdIntro(player);
}
