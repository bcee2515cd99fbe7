namespace Velquist.Game.Scenes.Room.Layout;

/// <summary>
/// The laboratory's sorting orders. Its art files set the rest: the far hall -300, the wall -200, the skeleton -20 to 22,
/// the android 70 to 105 and the foreground 600. The repairs have 23 to 69 and 110 to 499.
/// </summary>
internal static class Orders
{
    public const int STAIRS = -280;
    public const int VAULT_DOOR = -150;
    public const int LAMPS = -100;
    public const int CABLES = -62;
    public const int PROPS = -60;
    public const int SPARKS = 24;
    public const int PLUGS = 68;
    public const int AIR = 510;
}
