namespace Velquist.Game.Scenes.Auditorium.Layout;

/// <summary>The sorting orders of the hall, from the back. The android walks at about -2000.</summary>
public static class HallOrder
{
    public const int THEATRE = -3800;
    public const int BOOTH = -3500;
    public const int DESK = -3300;

    /// <summary>The projector's light passes behind the screen-test desk, which stands between the lens and the screen.</summary>
    public const int BEAM = DESK - 1;
    public const int PROJECTOR = -3200;
    public const int CHAIRS = -2300;
}
