namespace Velquist.Game.Scenes.AlienPlanet.Layout;

/// <summary>
/// The places, colours and sorting orders that the planet's layouts share. The scenery's own orders are in its art.
/// </summary>
public static class Planet
{
    public const int BACKDROP_ORDER = -20000;

    /// <summary>Behind the temple's wall and in front of its hollow, for a thousand orders.</summary>
    public const int TEMPLE_WORKS_ORDER = -8400;
    public const int SCREEN_ORDER = -6950;
    public const int EFFECTS_ORDER = 800;

    /// <summary>The origin of the scenery's art: where the android's feet would be in front of the temple's middle.</summary>
    public static readonly Vector2 GROUND = new(0, 21250);
    public static readonly Vector2 TEMPLE = new(0, 23300);

    /// <summary>
    /// The android's neck as it lies by the wreck. The alien that mends it flies to fixed places beside this one.
    /// </summary>
    public static readonly Vector2 FALLEN_NECK = new(-37900, 21300);

    public static readonly Color LIFE = Color.Hex("#d7ffb0");
    public static readonly Color CRYSTAL = Color.Hex("#b58cff");
    public static readonly Color HOSTILE = Color.Hex("#ff4d5e");
    public static readonly Color POWER = Color.Hex("#5fe9ff");
    public static readonly Color HEART = Color.Hex("#ffb454");
}
