namespace Velquist.Game.Scenes.Beacon.Layout;

/// <summary>Where things stand in the beacon scene, in world units.</summary>
public static class BeaconPlaces
{
    public static readonly Vector2 Tower = new(-790, 9300);
    public static readonly Vector2 Elevator = new(-786, 3006);
    public static readonly Vector2 Console = new(-1330, 15586);
    public static readonly Vector2 Lock = new(-1765, 15640);

    // The android's way into the hall.
    public static readonly Vector2 OutsideHallDoor = new(-2665, 3088);
    public static readonly Vector2 InHallDoor = new(-2760, 3098);
    public static readonly Vector2 HallEntrance = new(-3690, 3300);
    public static readonly Vector2 InHall = new(-3800, 3300);

    /// <summary>Beside the ship's console, and so out of its close-up.</summary>
    public static readonly Vector2 AtControlPanel = new(636, 3036);
    public static readonly Rect ControlPanel = Rect.Between(new(680, 3070), new(820, 3210));
    public static readonly Rect Spaceship = Rect.Between(new(860, 3220), new(1820, 3760));
}
