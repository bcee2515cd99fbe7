namespace Velquist.Engine.Input;

/// <summary>The keyboard, of which the game needs one key, and its authoring tools a few letters.</summary>
public static class Keys
{
    /// <summary>Whether the back key (Escape) went down this frame.</summary>
    public static bool BackPressed { get; internal set; }

    /// <summary>The key that was let go this frame, if any.</summary>
    public static ConsoleKey? Released { get; internal set; }
}
