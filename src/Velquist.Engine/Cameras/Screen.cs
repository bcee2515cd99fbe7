namespace Velquist.Engine.Cameras;

/// <summary>The picture as the game measures it, whatever the window's size: 16:9, with (0, 0) at the lower left.</summary>
public static class Screen
{
    public const int WIDTH = 1280;
    public const int HEIGHT = 720;
    public const float ASPECT = (float)WIDTH / HEIGHT;

    public static Vector2 Size => new(WIDTH, HEIGHT);
}
