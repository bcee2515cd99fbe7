namespace Velquist.Game.Scenes.Beacon.Constellations;

/// <summary>The stars of one sky figure, copied onto the lock's face without their lines.</summary>
public sealed class LockConstellation : SceneObject
{
    public readonly List<LockStar> lockStars = [];

    public required Constellation constellation;
    public bool complete;

    public IEnumerable<LockStarLink> Links => lockStars.SelectMany(star => star.Links);
}
