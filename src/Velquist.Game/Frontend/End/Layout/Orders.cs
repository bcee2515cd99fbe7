namespace Velquist.Game.Frontend.End.Layout;

/// <summary>The ending's camera depths and sorting orders, from the back to the front.</summary>
internal static class Orders
{
    public const float CABLE_CAMERA = 1;
    public const float HAND_CAMERA = 2;

    public const int SKY = -100;
    public const int MOTES = -90;
    public const int PLANET = -80;
    public const int CABLE = -70;
    public const int PLUG = -60;
    public const int HAND = -50;
    public const int DOOR = -40;
    public const int STAIRS = -30;
    public const int ANDROID = 0;
    public const int LIGHT = 200;
}
