namespace Velquist.Game.Scenes.Room.Repairs;

/// <summary>The android's three faults, in the order in which the console lists them.</summary>
public enum AndroidRepairComponent
{
    Eye,
    Heart,
    Brain,
}
