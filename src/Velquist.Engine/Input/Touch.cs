namespace Velquist.Engine.Input;

public enum TouchPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>The one touch that the game follows: the left mouse button, or a finger. It ends, but is never cancelled.</summary>
public static class Touch
{
    public static TouchPhase Phase { get; internal set; }

    /// <summary>In <see cref="Cameras.Screen"/> pixels. It follows a hovering mouse too.</summary>
    public static Vector2 Position { get; internal set; }

    public static bool IsDown => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;
}
