using Velquist.Game.Framework.Saves;
using Velquist.Game.Scenes.Beacon;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Walkthroughs.Beacon;

namespace Velquist.Rehearsal.Walkthroughs.Spaceship;

/// <summary>From the valley to the ship's console, through its six systems, and back.</summary>
public sealed class SpaceshipWalkthrough : Walkthrough
{
    public override string Name => "spaceship";

    protected override void Prepare(PlayerData data) => data.AtBeacon(BeaconHandler.State.InValley);

    protected override void Play(Player player) => SpaceshipLegs.ReadyShip(player);
}
